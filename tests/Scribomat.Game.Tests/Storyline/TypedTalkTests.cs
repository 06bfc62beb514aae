/*
 * Runs a typed talk panel on a headless host, one frame at a time, and checks its text, its pauses
 * and its buttons. Open builds a room with the panel and an Ends component, and the tests then
 * drive the panel by clicking its buttons or calling its methods. Watch steps frames and collects
 * the text changes until the continue button shows, so a line has to be under way before it is
 * called. Ends records which handlers the panel called, which is how a test sees the end of a talk
 * or a choice. The delayed-start test builds a scene of its own instead.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The typed talk panel: what shows when, skipping, the end of its lines and its choices.</summary>
public sealed class TypedTalkTests
{
    private const string Room = "TypedTalkRoom";
    /// <summary>
    /// One step of the host in seconds; the timing checks allow 2.5 of these, about 0.042 s, which
    /// is still less than the 0.05 s between two plain letters.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>A scene with one typed panel, switched on, and a story script object that counts its handlers.</summary>
    private static (HeadlessHost Host, ToveloDialogi Panel, Ends Script) Open(string[] lines, bool choices = false, Action<KeyValueStoreSetter>? keys = null)
    {
        // The order matters here: the builder passed to the catalogue fills in the panel, so it
        // can be used only after the room has loaded. Keys are written before the load, so names
        // are in the store by the time a line is typed.
        var scenes = new SceneCatalogue();
        ToveloDialogi? built = null;
        scenes.Add(Room, b =>
        {
            var script = b.Object("Story").AddComponent<Ends>();
            // The handlers are handed over by name, and the order of this array is the order of
            // the choice buttons, which the choices test relies on when it clicks the second
            // child.
            TalkChoice[] answers = choices ? [new("Yes", script.SceneObject, nameof(Ends.Yes)), new("No", script.SceneObject, nameof(Ends.No))] : [];
            built = b.Typed("Talk", "Doda", lines, script.SceneObject, nameof(Ends.Done), answers);
        });
        var host = HeadlessHost.CreateTemporary(scenes);
        keys?.Invoke(new KeyValueStoreSetter(host));
        host.LoadScene(Room);
        host.Step(1);
        built!.SceneObject.SetActive(true);
        return (host, built, host.World.Find("Story")!.GetComponent<Ends>()!);
    }

    internal readonly record struct KeyValueStoreSetter(HeadlessHost Host)
    {
        public void Set(string key, string value) => Host.World.DeviceStore.SetString(key, value);
    }

    /// <summary>Stands in for a story script: its handlers count their calls.</summary>
    public sealed class Ends : Component
    {
        /// <summary>
        /// Keeps the names in call order, so one comparison shows which handler ran, how often, and
        /// that no other did.
        /// </summary>
        public List<string> Called { get; } = [];

        public void Done() => Called.Add("Done");

        public void Yes() => Called.Add("Yes");

        public void No() => Called.Add("No");
    }

    /// <summary>
    /// The sign of a completed line for this class; Watch stops on it.
    /// </summary>
    private static bool Continues(ToveloDialogi p) => p.ButtonContinue!.ActiveSelf;

    /// <summary>Each change of the shown text with its time after the first, until the continue button shows.</summary>
    private static (List<(float At, string Text)> Seen, float Done) Watch(HeadlessHost host, ToveloDialogi panel)
    {
        // Times count from the first text that shows, not from the call, so the frames before the
        // first letter don't matter. The 600 frames allow ten seconds at 1/60 s each, well above
        // the two seconds of the longest line timed here.
        var seen = new List<(float, string)>();
        float? start = null;
        // A value no line shows, so the first text that isn't empty counts as a change.
        string last = "\0";
        for (int i = 0; i < 600; i++)
        {
            host.Step(1);
            float now = host.World.Time.Time;
            if (panel.Shown != last && panel.Shown.Length > 0)
            {
                start ??= now;
                seen.Add((now - start.Value, panel.Shown));
                last = panel.Shown;
            }
            // If no text showed at all, the start is still unset and the duration comes out as 0.
            if (Continues(panel)) return (seen, now - (start ?? now));
        }
        throw new InvalidOperationException("The line never completed.");
    }

    /// <summary>
    /// Each row holds the line, the expected changes as time:text parted by bars, and the time the
    /// continue button shows. In the first row the space after the comma comes 0.15 s after it, a
    /// plain letter 0.05 s after the one before, and the final stop 1.25 s after the "e" (0.35 to
    /// 1.6). An inner "!" waits 0.55 s. A single letter is complete as soon as it shows.
    /// </summary>
    public static TheoryData<string, string, float> Timings => new()
    {
        // Two letters shown together, the comma's own pause and the character's, the long wait before the final stop.
        { "ab, cde.", "0:ab|0.05:ab,|0.2:ab, |0.25:ab, c|0.3:ab, cd|0.35:ab, cde|1.6:ab, cde.", 1.65f },
        // A sentence mark inside the line waits the shorter pause.
        { "Hi! Go.", "0:Hi|0.55:Hi!|0.6:Hi! |0.65:Hi! G|0.7:Hi! Go|1.95:Hi! Go.", 2f },
        { "Yes?", "0:Ye|0.05:Yes|1.3:Yes?", 1.35f },
        { "A", "0:A", 0f },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void A_line_types_with_its_pauses(string line, string expected, float done)
    {
        var (host, panel, _) = Open([line]);
        using (host)
        {
            var (seen, at) = Watch(host, panel);
            // Splitting at the first colon only keeps a colon in the text whole, and the invariant
            // culture reads "0.05" alike on machines that use a decimal comma.
            var want = expected.Split('|').Select(p => p.Split(':', 2)).Select(p => (float.Parse(p[0], CultureInfo.InvariantCulture), p[1])).ToList();
            // The texts are compared as whole lists first, because Zip below stops at the shorter
            // list and would let a missing or extra change pass.
            Assert.Equal(want.Select(w => w.Item2), seen.Select(s => s.Text));
            foreach (var ((wantAt, _), (seenAt, text)) in want.Zip(seen)) Assert.True(Math.Abs(wantAt - seenAt) <= 2.5f * Frame, text + " at " + seenAt);
            Assert.InRange(at, done - 2.5f * Frame, done + 2.5f * Frame);
            Assert.True(panel.WaitInput!.ActiveSelf);
            Assert.False(panel.ButtonSkip!.ActiveSelf);
        }
    }

    [Fact]
    public void An_empty_line_shows_complete_at_once()
    {
        // The first line is the empty one; a single frame has to be enough to complete it, with no
        // letter typed.
        var (host, panel, _) = Open(["", "Next."]);
        using (host)
        {
            host.Step(1);
            Assert.Equal("", panel.Shown);
            Assert.True(Continues(panel));
            Assert.False(panel.typing);
        }
    }

    [Fact]
    public void Skipping_in_a_pause_shows_the_line_a_moment_later_and_types_no_more()
    {
        // At 0.3 s the panel is inside the 0.55 s wait before "!", so only "Hi" shows. The skip
        // takes effect between 0.05 s and 0.12 s after the call.
        var (host, panel, _) = Open(["Hi! Go on now.", "Second."]);
        using (host)
        {
            host.StepSeconds(0.3f);
            Assert.True(panel.ButtonSkip!.ActiveSelf);
            Assert.Equal("Hi", panel.Shown);
            panel.SkippaaTeksti();
            Assert.False(panel.ButtonSkip.ActiveSelf);
            host.StepSeconds(0.05f);
            Assert.Equal("Hi", panel.Shown);
            host.StepSeconds(0.07f);
            Assert.Equal("Hi! Go on now.", panel.Shown);
            Assert.True(Continues(panel));
            // One more second outlasts the pause that was skipped, so typing that was still
            // pending would move the index or change the text.
            int stoppedAt = panel.charIndex;
            host.StepSeconds(1f);
            Assert.Equal(stoppedAt, panel.charIndex);
            Assert.Equal("Hi! Go on now.", panel.Shown);

            // Going on before the skipped line's pause ran out types the next line cleanly.
            panel.SkippaaTeksti();
            host.StepSeconds(0.15f);
            panel.NextDialogi();
            // Each text seen has to be a beginning of "Second."; a letter left over from the first
            // line would break that.
            var (seen, _) = Watch(host, panel);
            Assert.Equal("Second.", seen[^1].Text);
            Assert.All(seen, s => Assert.StartsWith(s.Text, "Second."));
        }
    }

    [Fact]
    public void Past_the_last_line_the_panel_starts_again_and_its_end_calls_the_story()
    {
        // The line index runs one ahead: it is already 2 while "Two." is being typed. The click
        // past the last line calls Done and sets it to 0, but the old text stays until NextDialogi
        // is called again.
        var (host, panel, script) = Open(["One.", "Two."]);
        using (host)
        {
            var next = panel.ButtonContinue!.GetComponent<UiButton>()!;
            Watch(host, panel);
            next.Click();
            Assert.Equal(2, panel.lineIndex);
            Watch(host, panel);
            Assert.Equal("Two.", panel.Shown);
            Assert.Empty(script.Called);
            next.Click();
            Assert.Equal(["Done"], script.Called);
            Assert.Equal(0, panel.lineIndex);
            host.Step(5);
            Assert.Equal("Two.", panel.Shown);
            panel.NextDialogi();
            Watch(host, panel);
            Assert.Equal("One.", panel.Shown);
        }
    }

    [Fact]
    public void A_talk_with_choices_offers_them_after_its_last_line_and_names_show_as_typed()
    {
        // Both PELAAJA and "The Wizard" are replaced from the store, and the tags in the player's
        // name must come through as plain characters.
        var (host, panel, script) = Open(["Hello PELAAJA, I am The Wizard."], choices: true, keys: k =>
        {
            k.Set("Player Name", "<b>Ann</b>");
            k.Set("WizardFullName", "Odo Brightstaff");
        });
        using (host)
        {
            Watch(host, panel);
            Assert.Equal("Hello <b>Ann</b>, I am Odo Brightstaff.", panel.Shown);
            panel.ButtonContinue!.GetComponent<UiButton>()!.Click();
            var choices = panel.GetComponent<PuheenLoppu>()!.Valinnat!;
            Assert.True(choices.ActiveSelf);
            Assert.False(panel.ButtonContinue.ActiveSelf);
            // With choices the continue button opens them instead of calling Done, so the script
            // hears nothing until an answer is clicked.
            Assert.Empty(script.Called);
            choices.Transform.Children[1].SceneObject.GetComponent<UiButton>()!.Click();
            Assert.Equal(["No"], script.Called);
        }
    }

    [Fact]
    public void A_delayed_start_hides_its_talk_and_each_switching_on_schedules_it_again()
    {
        // With a delay of 1 s, switching off and on at 0.5 s adds a second start without
        // cancelling the first. The talk therefore shows at about 1 s and, after being hidden,
        // again at about 1.5 s. The last two seconds show that nothing else is scheduled.
        var scenes = new SceneCatalogue();
        scenes.Add(Room, b =>
        {
            var talk = b.Object("Talk");
            b.Object("Starter").With<AloitaDialogiViive>(s =>
            {
                s.Dialogi = talk;
                s.ChangeTime = 1f;
            });
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene(Room);
        host.Step(1);
        var talk = host.World.FindIncludingInactive("Talk")!;
        var starter = host.World.Find("Starter")!;
        Assert.False(talk.ActiveSelf);
        host.StepSeconds(0.5f);
        starter.SetActive(false);
        starter.SetActive(true);
        host.Step(1);
        host.StepSeconds(0.6f);
        Assert.True(talk.ActiveSelf);
        talk.SetActive(false);
        host.StepSeconds(0.6f);
        Assert.True(talk.ActiveSelf);
        talk.SetActive(false);
        host.StepSeconds(2f);
        Assert.False(talk.ActiveSelf);
    }
}
