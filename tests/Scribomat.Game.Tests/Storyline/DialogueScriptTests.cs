/*
 * Reads small conversation scripts group by group and checks both the groups and the warnings
 * logged on the way. Reader holds a headless world, stores a script's text as a resource and
 * collects the messages that start with "[Dialogue]". Show turns a group into a short string and
 * ReadAll joins those strings up to the end mark, so a whole script can be compared with one
 * expected line. The later tests work without ReadAll, where a script is missing or a chosen
 * direction moves the reading.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Story.Dialogue;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The conversation script reader: small scripts read group by group to their end, with what it logs.</summary>
public sealed class DialogueScriptTests
{
    /// <summary>A world to read scripts in, with what the reader warned about.</summary>
    internal sealed class Reader : IDisposable
    {
        private Reader(HeadlessHost host) => Host = host;

        public HeadlessHost Host { get; }

        public List<string> Warnings { get; } = [];

        public static Reader Open()
        {
            var scenes = new SceneCatalogue();
            scenes.Add("ReaderRoom", _ => { });
            var reader = new Reader(HeadlessHost.CreateTemporary(scenes));
            // Other log messages are dropped here, so the exact comparison of warnings is not
            // upset by unrelated ones.
            reader.Host.World.Log.Logged += e =>
            {
                if (e.Message.StartsWith("[Dialogue]", StringComparison.Ordinal)) reader.Warnings.Add(e.Message);
            };
            reader.Host.LoadScene("ReaderRoom");
            reader.Host.Step(1);
            return reader;
        }

        /// <summary>
        /// The text has to be stored before the script is made, since the script is given only the
        /// name. That name also appears in many of the warnings.
        /// </summary>
        public DialogueScript Script(string text, string name = "TestTalk")
        {
            Host.World.Resources.AddText(name, text);
            return new DialogueScript(Host.World, name);
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// A null group is written "none", which is different from a group holding the end mark,
    /// written "Endmark".
    /// </summary>
    internal static string Show(DialogueLine[]? group) => group == null ? "none" : string.Join(" | ", group.Select(Show));

    /// <summary>
    /// An option's direction is printed as the reader stores it, without its closing bracket: "{No}
    /// [end]" becomes "{No}[end".
    /// </summary>
    internal static string Show(DialogueLine e) => e.kind switch
    {
        DialogueLineKind.Text => e.speaker + "=" + e.text,
        DialogueLineKind.Option => "{" + e.caption + "}" + e.direction,
        DialogueLineKind.Call => "call " + e.caption + (e.argument != null ? "(" + e.argument + ")" : ""),
        _ => e.kind.ToString(),
    };

    /// <summary>Reads groups until the end mark, at most a bound, joined by " / ".</summary>
    private static string ReadAll(DialogueScript s)
    {
        // The group is added before the check, so the end mark or "none" is part of the result.
        // The bound of 20 keeps a script that never ends from hanging the test.
        var seen = new List<string>();
        for (int i = 0; i < 20; i++)
        {
            var g = s.NextEntries();
            seen.Add(Show(g));
            if (g == null || g[0].kind == DialogueLineKind.Endmark) break;
        }
        return string.Join(" / ", seen);
    }

    /// <summary>
    /// Each row gives a label, the script, the expected groups and the expected warning, where an
    /// empty warning means that none may be logged. In the row on swallowed lines, "A: pick" comes
    /// first, then both options as one group. The reading goes on at "A: shown", because the line
    /// right after the block is lost, and it runs past the label to "A: yes".
    /// </summary>
    public static TheoryData<string, string, string, string> Scripts => new()
    {
        { "comments and blanks only", "// nothing\n\n   \t\n", "Endmark", "" },
        { "speaker and trimmed text", "Wizard:Hello there  \n\tDoda :  Hi // a wave\n", "Wizard=Hello there / Doda=Hi / Endmark", "" },
        { "second colon kept with a space", "Wizard: Time:now\n", "Wizard=Time: now / Endmark", "" },
        { "a text line with a bracket is a direction", "Wizard: see [end]\nWizard: after\n", "Endmark", "" },
        { "goto follows at once, labels pass", "-top\nA: one\n[goto skip]\nA: never\n-skip\nA: two\n", "A=one / A=two / Endmark", "" },
        { "call words", "[call Buy carrots two more]\n[call Sit]\n", "call Buy(carrots) / call Sit / Endmark", "" },
        { "space after the bracket", "[ call Buy]\nA: on\n", "A=on / Endmark", "Badly constructed direction in \"TestTalk\"." },
        { "unknown word", "[jump top]\nA: on\n", "A=on / Endmark", "Instruction \"jump\" in \"TestTalk\" not recognised." },
        { "missing label", "[goto nowhere]\nA: on\n", "A=on / Endmark", "Could not find label \"nowhere\" in \"TestTalk\"." },
        { "options swallow the line after the block", "A: pick\n{Yes} [goto yes]\n{No} [end]\nA: swallowed\nA: shown\n-yes\nA: yes\n",
            "A=pick / {Yes}[goto yes | {No}[end / A=shown / A=yes / Endmark", "" },
        { "option without a closing brace swallows the next line too", "{Yes [end]\nA: on\n", "Endmark", "Option badly constructed (missing \"}\") in \"TestTalk\"." },
        { "option without a direction", "{Yes}\nA: on\nA: two\n", "A=two / Endmark", "Option badly constructed (missing direction) in \"TestTalk\"." },
        { "a line without a colon", "just words\nA: on\n", "A=on / Endmark", "A line without a speaker in \"TestTalk\" is passed over: just words" },
        { "uneven dollars kept", "A: $$a$$ $$\n", "A=$$a$$ $$ / Endmark", "You have an uneven number of $$ signs in this line." },
        { "two names filled", "A: $$who$$ has $$n$$ coins\n", "A=Puff has 3 coins / Endmark", "" },
        { "an unknown name passes the line over", "A: $$ghost$$ here\nA: next\n", "A=next / Endmark", "No value for \"$$ghost$$\" in \"TestTalk\"; the line is passed over." },
        { "jumps going round", "-a\n[goto b]\n-b\n[goto a]\n", "none", "The jumps in \"TestTalk\" go round without anything to show; the conversation stops here." },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_reads_group_by_group(string why, string text, string groups, string warning)
    {
        using var reader = Reader.Open();
        var script = reader.Script(text);
        // Set for each row alike; scripts that name neither value are not affected.
        script.variables["who"] = "Puff";
        script.variables["n"] = "3";
        Assert.False(string.IsNullOrEmpty(why));
        Assert.Equal(groups, ReadAll(script));
        // The second test, for "$$", is needed because the warning about uneven signs does not
        // name the script.
        if (warning.Length == 0) Assert.DoesNotContain(reader.Warnings, w => w.Contains("TestTalk", StringComparison.Ordinal) || w.Contains("$$", StringComparison.Ordinal));
        else Assert.Contains("[Dialogue] " + warning, reader.Warnings);
    }

    [Fact]
    public void A_missing_script_says_so_and_gives_nothing()
    {
        using var reader = Reader.Open();
        var script = new DialogueScript(reader.Host.World, "NoSuchTalk");
        Assert.Null(script.NextEntries());
        Assert.Equal(
            ["[Dialogue] File did not load correctly, please check the filename and existance.", "[Dialogue] File was not loaded!!"],
            reader.Warnings);
    }

    [Fact]
    public void A_chosen_options_jump_moves_the_reading_and_the_line_after_the_block_stays_unread()
    {
        using var reader = Reader.Open();
        var script = reader.Script("{Go} [goto there]\n{Stay} [call Wait]\nA: swallowed\nA: after\n-there\nA: there\n");
        var options = script.NextEntries()!;
        Assert.Equal("{Go}[goto there | {Stay}[call Wait", Show(options));
        // Parsing a call direction only returns it and leaves the reading where it was, so the
        // next group is "A=after". Parsing the goto does move the reading, to the label "there".
        Assert.Equal(DialogueLineKind.Call, script.ParseDirection(options[1].direction)!.kind);
        Assert.Equal("A=after", Show(script.NextEntries()));
        Assert.Equal(DialogueLineKind.Goto, script.ParseDirection(options[0].direction)!.kind);
        Assert.Equal("A=there", Show(script.NextEntries()));
        // The cleaned lines carry an extra space after the colon, which is also why "Time:now" is
        // read back as "Time: now" in the table above.
        Assert.Equal(["{Go} [goto there]", "{Stay} [call Wait]", "A:  swallowed", "A:  after", "-there", "A:  there"], script.lines);
        // The result is an index into the cleaned lines, where "-there" is the fifth, and -1
        // stands for a label that is not found.
        Assert.Equal(4, script.FindLabel("there"));
        Assert.Equal(-1, script.FindLabel("here"));
    }
}
