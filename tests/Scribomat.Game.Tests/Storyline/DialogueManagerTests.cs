/*
 * Drives the conversation manager through short scripts in a bare test room and checks what it
 * hands to its renderer, which calls it runs and how a talk ends. Open builds the room and returns
 * a Talk holding the host, the manager and the recorded calls; Record makes bindings that write
 * into that list. Tests then call DisplayDialogue once to show the first group, and Next or
 * SelectOption to move on. The last test builds its own canvas instead and checks the panel
 * renderer by its visible panels and buttons.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Dialogue;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The conversation manager with a renderer that records what it is handed, and the panel renderer.</summary>
public sealed class DialogueManagerTests
{
    private const string Room = "TalkRoom";

    private sealed class Talk : IDisposable
    {
        public HeadlessHost Host = null!;
        public DialogueManager Manager = null!;
        public RecordingRenderer? Renderer;
        public List<string> Calls = [];

        public int StoredRoom => Host.World.DeviceStore.GetInt("Room");

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Makes a fresh world with the script stored under the name "T" and the manager already
    /// started by one step. Pass renderer false to leave the recording renderer out, or use more to
    /// add further objects to the room. The caller must dispose the result, which closes the host.
    /// </summary>
    private static Talk Open(string script, bool renderer = true, Action<SceneBuilder>? more = null)
    {
        var scenes = new SceneCatalogue();
        // The game's own scenes are needed too, because a finished talk loads OutsideMageTower.
        scenes.AddAll(typeof(GameInfo).Assembly);
        scenes.Add(Room, b =>
        {
            var o = b.Object("DialogueManager");
            if (renderer) o.AddComponent<RecordingRenderer>();
            o.AddComponent<DialogueManager>();
            more?.Invoke(b);
        });
        var talk = new Talk { Host = HeadlessHost.CreateTemporary(scenes) };
        talk.Host.World.Resources.AddText("T", script);
        talk.Host.LoadScene(Room);
        talk.Host.Step(1);
        var o = talk.Host.World.Find("DialogueManager")!;
        talk.Manager = o.GetComponent<DialogueManager>()!;
        talk.Renderer = o.GetComponent<RecordingRenderer>();
        return talk;
    }

    /// <summary>
    /// The tag is separate from the name so that two bindings of the same name can be told apart in
    /// the list. A call without an argument is written with a dash, as in "go:-", and one with an
    /// argument as "second:x".
    /// </summary>
    private static DialogueCall Record(Talk t, string name, string tag, Component? owner = null) =>
        new(name, a => t.Calls.Add(tag + ":" + (a ?? "-"))) { owner = owner };

    [Fact]
    public void A_call_at_the_start_is_only_shown_and_the_group_after_a_call_is_shown_not_run()
    {
        // Opening the talk shows the first call as "none" without running it, and the first Next
        // shows "A=one". The second Next runs Second with x, then reads the following group,
        // Third, and only shows it, again as "none". The third Next shows "A=two", so Second is
        // the one call recorded.
        using var t = Open("[call First]\nA: one\n[call Second x]\n[call Third]\nA: two\n");
        t.Manager.DisplayDialogue("T", [Record(t, "First", "first"), Record(t, "Second", "second"), Record(t, "Third", "third")]);
        Assert.True(t.Renderer!.display);
        t.Manager.Next();
        t.Manager.Next();
        t.Manager.Next();
        Assert.Equal(["none", "A=one", "none", "A=two"], t.Renderer.Received);
        Assert.Equal(["second:x"], t.Calls);
    }

    [Fact]
    public void A_call_before_an_end_line_runs_and_the_end_is_not_carried_out_unless_it_was_the_last_line()
    {
        using var t = Open("A: one\n[call Go]\n[end]\nA: after\n");
        t.Manager.DisplayDialogue("T", [Record(t, "Go", "go")]);
        // This Next runs Go and hands over the end line as an empty group without acting on it, so
        // the talk can still go on to "A: after".
        t.Manager.Next();
        Assert.Equal(["go:-"], t.Calls);
        Assert.Equal("none", t.Renderer!.Received[^1]);
        t.Manager.Next();
        Assert.Equal("A=after", t.Renderer.Received[^1]);
        Assert.NotNull(t.Manager.currentDialogue);

        // Here nothing follows the end line, so the second Next finds the script used up and
        // closes the talk.
        t.Host.World.Resources.AddText("T2", "A: one\n[call Go]\n[end]\n");
        t.Manager.DisplayDialogue("T2", [Record(t, "Go", "go")]);
        t.Manager.Next();
        t.Manager.Next();
        Assert.Null(t.Manager.currentDialogue);
        Assert.False(t.Renderer.display);
        Assert.Equal(DialogueManager.TowerRoom, t.StoredRoom);
        // The room number is stored at once, but the scene change needs further steps to happen.
        t.Host.Step(2);
        Assert.Equal("OutsideMageTower", t.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_conversations_own_call_wins_and_a_binding_whose_owner_is_gone_is_passed_over()
    {
        // Owned appears twice because the first one follows a call that runs and is therefore only
        // shown. The second comes after a text line and does run, by which time its first binding
        // has lost its owner.
        using var t = Open("A: one\n[call Same arg]\n[call Owned]\nA: two\n[call Owned]\nA: three\n", more: b => b.Object("Owner").AddComponent<RecordingRenderer>());
        var owner = t.Host.World.Find("Owner")!.GetComponent<RecordingRenderer>()!;
        t.Manager.globalCalls.Add(Record(t, "Same", "global"));
        // Placed ahead of the living binding of the same name, so "alive" can be reached only if
        // the dead one is skipped.
        t.Manager.globalCalls.Add(Record(t, "Owned", "dead", owner));
        t.Manager.globalCalls.Add(Record(t, "Owned", "alive"));
        // Two local bindings share a name as well; the first in the list is the one that runs.
        t.Manager.DisplayDialogue("T", [Record(t, "Same", "local"), new DialogueCall("Same", () => t.Calls.Add("second local"))]);
        t.Manager.Next();
        t.Host.World.Destroy(owner.SceneObject);
        t.Host.Step(1);
        t.Manager.Next();
        t.Manager.Next();
        Assert.Equal(["local:arg", "alive:-"], t.Calls);
    }

    [Fact]
    public void Picking_an_option_jumps_calls_or_ends_and_a_bad_direction_changes_nothing()
    {
        // "A: gone" is the line right after the option block, which the reader swallows, so it is
        // not shown after any choice. The call option therefore goes on to "A: near".
        using var t = Open("A: pick\n{Jump} [goto far]\n{Call} [call Pick]\n{Bad} [fly]\n{End} [end]\nA: gone\nA: near\n-far\nA: far\n");
        t.Manager.DisplayDialogue("T", [Record(t, "Pick", "pick")]);
        t.Manager.Next();
        Assert.Equal("{Jump}[goto far | {Call}[call Pick | {Bad}[fly | {End}[end", t.Renderer!.Received[^1]);
        // "fly" is no known instruction, so the same options stay up and another can still be
        // picked.
        t.Manager.SelectOption(2);
        Assert.Equal("{Jump}[goto far | {Call}[call Pick | {Bad}[fly | {End}[end", t.Renderer.Received[^1]);
        t.Manager.SelectOption(1);
        Assert.Equal(["pick:-"], t.Calls);
        Assert.Equal("A=near", t.Renderer.Received[^1]);
        // The talk is opened again from the top, because the earlier choice has already moved past
        // the options.
        t.Manager.DisplayDialogue("T", [Record(t, "Pick", "pick")]);
        t.Manager.Next();
        t.Manager.SelectOption(0);
        Assert.Equal("A=far", t.Renderer.Received[^1]);
        t.Manager.DisplayDialogue("T");
        t.Manager.Next();
        t.Manager.SelectOption(3);
        Assert.Null(t.Manager.currentDialogue);
        Assert.Equal(DialogueManager.TowerRoom, t.StoredRoom);
        t.Host.Step(2);
        Assert.Equal("OutsideMageTower", t.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Without_a_renderer_the_manager_says_so_and_still_reads_on()
    {
        using var t = Open("A: one\nA: two\n", renderer: false);
        t.Host.ExpectErrors("No dialogue renderer sits on the manager's object");
        t.Manager.DisplayDialogue("T");
        t.Manager.Next();
        // Both lines have been read, so the position is 2, one past the last index.
        Assert.Equal(2, t.Manager.currentDialogue!.position);
    }

    [Fact]
    public void Calls_and_the_table_of_values_outlive_the_scene_but_not_the_world()
    {
        using var t = Open("A: $$who$$\n");
        t.Manager.variables["who"] = "Doda";
        t.Manager.globalCalls.Add(Record(t, "Kept", "kept"));
        // Loading the room again builds a new manager object, so the value and the binding it
        // finds must have been kept outside the old one. The second world opened below starts
        // empty, which shows that they are held per world and not shared by the whole process.
        t.Host.LoadScene(Room);
        t.Host.Step(1);
        var again = t.Host.World.Find("DialogueManager")!.GetComponent<DialogueManager>()!;
        again.DisplayDialogue("T");
        Assert.Equal("A=Doda", again.SceneObject.GetComponent<RecordingRenderer>()!.Received[^1]);
        Assert.Single(again.globalCalls);
        using var other = Open("A: x\n");
        Assert.Empty(other.Manager.globalCalls);
        Assert.Empty(other.Manager.variables);
    }

    [Fact]
    public void The_panel_renderer_swaps_the_text_panel_for_option_buttons_and_back()
    {
        // Set inside the room's builder, so it stays null until the scene is loaded.
        NewUIRenderer? ui = null;
        var scenes = new SceneCatalogue();
        scenes.Add(Room, b =>
        {
            var canvas = b.ScreenCanvas("Canvas", 1);
            var text = b.Panel("TextPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(600, 120), new Color(0, 0, 0));
            var label = b.Label("TextItem", text, "", 20, TextAnchor.UpperLeft, new Color(1, 1, 1));
            var options = b.Panel("OptionPanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200), new Color(0, 0, 0));
            options.AddComponent<VerticalLayout>();
            // The template is inactive and sits on the canvas, outside the option panel, so it is
            // neither shown nor counted among the buttons made from it.
            var template = b.Button("OptionTemplate", canvas, "", null, null, new Vector2(380, 40)).Inactive();
            var o = b.Object("DialogueManager");
            ui = o.AddComponent<NewUIRenderer>();
            ui.textPanel = text;
            ui.textItem = label;
            ui.optionPanel = options;
            ui.optionButton = template;
            o.AddComponent<DialogueManager>();
        });
        using var host = HeadlessHost.CreateTemporary(scenes);
        // The word PELAAJA in the script is shown as "You", and the "x" line is there to be
        // swallowed after the options.
        host.World.Resources.AddText("T", "Wizard: Hello PELAAJA\n{Who are you?} [goto who]\n{Bye} [end]\nx: swallowed\n-who\nWizard: The wizard.\n");
        host.LoadScene(Room);
        host.Step(1);
        var manager = host.World.Find("DialogueManager")!.GetComponent<DialogueManager>()!;
        manager.DisplayDialogue("T");
        host.Step(1);
        Assert.True(ui!.textPanel!.ActiveSelf);
        Assert.Equal("Wizard: Hello You", ui.textItem!.Text);
        ui.OnNextBtnClick();
        host.Step(1);
        Assert.False(ui.textPanel.ActiveSelf);
        // Children already destroyed are left out, so only the buttons on offer now are compared.
        var buttons = ui.optionPanel!.Transform.Children.Select(c => c.SceneObject).Where(c => !c.IsDestroyed).ToList();
        Assert.Equal(["Who are you?", "Bye"], buttons.Select(b => b.GetComponentInChildren<UiText>()!.Text));
        buttons[0].GetComponent<UiButton>()!.Click();
        host.Step(1);
        Assert.True(ui.textPanel.ActiveSelf);
        Assert.False(ui.optionPanel.ActiveSelf);
        Assert.Equal("Wizard: The wizard.", ui.textItem.Text);
        ui.display = false;
        host.Step(1);
        Assert.False(ui.textPanel.ActiveSelf);
    }
}
