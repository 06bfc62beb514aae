using System.Text;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>
/// A conversation script loaded by name from the game's text resources: speaker lines ("Name: text"), option blocks
/// ("{text} [direction]"), labels ("-name") and directions ("[goto label]", "[call name word]", "[end]"); "//" starts a
/// comment. The script is handed out one group at a time.
/// </summary>
public sealed class DialogueScript
{
    private const string Tag = "[Dialogue] ";

    public readonly string? file;
    public readonly string[] lines = [];
    public readonly Dictionary<string, int> labels = new(StringComparer.Ordinal);
    public int position;
    public Dictionary<string, string> variables = new(StringComparer.Ordinal);

    private readonly World world;

    public DialogueScript(World world, string name)
    {
        ArgumentNullException.ThrowIfNull(world);
        this.world = world;
        var text = string.IsNullOrEmpty(name) ? null : world.Resources.Text(name);
        if (text == null)
        {
            Log("File did not load correctly, please check the filename and existance.");
            return;
        }
        file = name;
        lines = Clean(text);
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i][0] != '-') continue;
            if (!labels.TryAdd(lines[i][1..], i)) Log("Label \"" + lines[i][1..] + "\" is there twice in \"" + file + "\"; the first one counts.");
        }
    }

    /// <summary>The script's lines without comments, tabs, outer spaces or empty lines, with a space after each colon.</summary>
    public static string[] Clean(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var kept = new List<string>();
        foreach (var raw in text.Split('\n'))
        {
            int comment = raw.IndexOf("//", StringComparison.Ordinal);
            var line = (comment >= 0 ? raw[..comment] : raw).Trim().Replace("\t", "", StringComparison.Ordinal)
                .Replace(":", ": ", StringComparison.Ordinal);
            if (line.Length > 0) kept.Add(line);
        }
        return [.. kept];
    }

    /// <summary>The next group that is not a jump: one spoken line, one direction, or the options of one block.</summary>
    public DialogueLine[]? NextEntries()
    {
        if (file == null)
        {
            Log("File was not loaded!!");
            return null;
        }
        // A jump always lands on a label line, so more jumps in a row than lines means they go round for ever.
        int jumps = 0;
        while (true)
        {
            var group = ReadGroup();
            if (group == null) continue;
            if (group[0].kind != DialogueLineKind.Goto) return group;
            if (++jumps > lines.Length)
            {
                Log("The jumps in \"" + file + "\" go round without anything to show; the conversation stops here.");
                position = lines.Length;
                return null;
            }
        }
    }

    /// <summary>Index of a label's line, or -1.</summary>
    public int FindLabel(string label) => labels.TryGetValue(label, out int i) ? i : -1;

    /// <summary>Reads a direction: a jump (which moves the reading), a call or the end; none when it does not read.</summary>
    public DialogueLine? ParseDirection(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        int open = text.IndexOf('[', StringComparison.Ordinal);
        if (open >= 0) text = text[(open + 1)..];
        int close = text.IndexOf(']', StringComparison.Ordinal);
        if (close >= 0) text = text[..close];
        var words = text.Split(' ');
        switch (words[0])
        {
            case "":
                Log("Badly constructed direction in \"" + file + "\".");
                return null;
            case "goto":
            {
                var label = words.Length > 1 ? words[1] : "";
                int at = FindLabel(label);
                if (at < 0)
                {
                    Log("Could not find label \"" + label + "\" in \"" + file + "\".");
                    return null;
                }
                position = at;
                return new DialogueLine(DialogueLineKind.Goto, label);
            }
            case "call":
                return new DialogueLine(DialogueLineKind.Call, words.Length > 1 ? words[1] : "") { argument = words.Length > 2 ? words[2] : null };
            case "end":
                return new DialogueLine(DialogueLineKind.Endmark);
            default:
                Log("Instruction \"" + words[0] + "\" in \"" + file + "\" not recognised.");
                return null;
        }
    }

    private DialogueLine[]? ReadGroup()
    {
        if (position >= lines.Length) return [new DialogueLine(DialogueLineKind.Endmark)];
        var line = lines[position++];
        if (line.Length == 0 || line[0] == '-') return null;
        if (line.Contains('{', StringComparison.Ordinal)) return ReadOptionBlock();
        if (!line.Contains('[', StringComparison.Ordinal)) return ReadText(line);
        return ParseDirection(line) is { } direction ? [direction] : null;
    }

    private DialogueLine[]? ReadText(string line)
    {
        int colon = line.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
        {
            Log("A line without a speaker in \"" + file + "\" is passed over: " + line);
            return null;
        }
        var spoken = Substitute(line[(colon + 1)..].Trim());
        return spoken == null ? null : [new DialogueLine(line[..colon].Trim(), spoken)];
    }

    /// <summary>
    /// The options of the block that starts with the line just read. Each step looks one line behind the reading and
    /// moves it on, so the line after the block's last option goes with the block.
    /// </summary>
    private DialogueLine[]? ReadOptionBlock()
    {
        var options = new List<DialogueLine>();
        while (position < lines.Length)
        {
            var line = lines[position - 1];
            if (!line.Contains('{', StringComparison.Ordinal)) break;
            position++;
            var option = ReadOption(line);
            if (option == null) break;
            options.Add(option);
        }
        return options.Count == 0 ? null : [.. options];
    }

    private DialogueLine? ReadOption(string line)
    {
        int open = line.IndexOf('{', StringComparison.Ordinal);
        int close = line.IndexOf('}', StringComparison.Ordinal);
        if (close < 0)
        {
            Log("Option badly constructed (missing \"}\") in \"" + file + "\".");
            return null;
        }
        if (close < open)
        {
            Log("Option badly constructed (\"}\" before \"{\") in \"" + file + "\".");
            return null;
        }
        int bracket = line.IndexOf('[', StringComparison.Ordinal);
        if (bracket < 0)
        {
            Log("Option badly constructed (missing direction) in \"" + file + "\".");
            return null;
        }
        var direction = bracket < line.Length - 1 ? line[bracket..^1] : "";
        return new DialogueLine(DialogueLineKind.Option, line[(open + 1)..close], direction);
    }

    /// <summary>Puts the values of "$$name$$" in; none (the line is passed over) when a name has no value.</summary>
    private string? Substitute(string text)
    {
        var marks = new List<int>();
        for (int i = 0; i + 1 < text.Length; i++)
        {
            if (text[i] == '$' && text[i + 1] == '$') marks.Add(i);
        }
        if (marks.Count == 0) return text;
        if (marks.Count % 2 == 1)
        {
            Log("You have an uneven number of $$ signs in this line.");
            return text;
        }
        var result = new StringBuilder();
        int from = 0;
        for (int m = 0; m < marks.Count; m += 2)
        {
            int start = marks[m];
            int end = marks[m + 1];
            // Overlapping marks ("$$$") enclose no name.
            var name = end >= start + 2 ? text[(start + 2)..end] : "";
            if (start < from || !variables.TryGetValue(name, out var value))
            {
                Log("No value for \"$$" + name + "$$\" in \"" + file + "\"; the line is passed over.");
                return null;
            }
            result.Append(text, from, start - from).Append(value);
            from = end + 2;
        }
        return result.Append(text, from, text.Length - from).ToString();
    }

    private void Log(string message) => world.Log.Warning(Tag + message);
}
