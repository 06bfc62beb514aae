/*
 * Checks the door triggers on a small scene built in code, with an action panel, one button, a
 * trigger box and five bodies parked out of reach. Open builds and starts that scene, and each
 * test supplies a callback that puts its trigger on the box. MoveTo then puts a body into or out
 * of the box, and Shown reads whether the panel and the button are switched on. EnableCounter and
 * PressCounter are added to scene objects by the tests to count how often the button appears and
 * how often it is pressed.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Walking;

/// <summary>Door triggers: the right body shows the button once, the first to leave hides it, other bodies change nothing.</summary>
public sealed class DoorTriggerTests
{
    /// <summary>
    /// Both points are 1.5 up, and Away lies 20 units off along Z, far beyond the 3-unit box that
    /// the tests centre on Door.
    /// </summary>
    private static readonly Vector3 Door = new(0, 1.5f, 0);
    private static readonly Vector3 Away = new(0, 1.5f, 20f);

    /// <summary>
    /// The callback runs while the scene is being built, after the panel and button exist, because
    /// the trigger needs references to both. It has therefore run by the time Open returns.
    /// </summary>
    private static HeadlessHost Open(Action<SceneBuilder, SceneObject, SceneObject> trigger, bool raceOpen = false)
    {
        var scenes = new SceneCatalogue();
        scenes.Add("TriggerGround", b =>
        {
            var panel = b.ActionPanel();
            // The handler name "Nothing" ties several places together: Shown finds the button as
            // "Nothing Button", and a press calls PressCounter.Nothing on the panel. Renaming it
            // here alone breaks both.
            var button = b.ActionButton(panel, "Open", panel, "Nothing");
            trigger(b, panel, button);
            // Player is listed twice on purpose, so that Body can pick a second one with nth = 1.
            foreach (var name in new[] { BodyNames.Player, BodyNames.Player, BodyNames.Cat, BodyNames.PlayerCat, BodyNames.Broom })
                b.Object(name).At(Away).With<CharacterController>(c => c.Height = 2f);
        });
        var host = HeadlessHost.CreateTemporary(scenes);
        // The race trigger reads its lock when it starts.
        if (raceOpen) host.World.DeviceStore.SetInt("Rallilukko", 1);
        host.LoadScene("TriggerGround");
        host.Step(3);
        return host;
    }

    /// <summary>
    /// Counts from zero among objects of the same name, and throws if there are too few, so a
    /// misspelt body fails the test at once.
    /// </summary>
    private static SceneObject Body(HeadlessHost host, string name, int nth = 0) =>
        host.World.Objects.Where(o => o.Name == name).ElementAt(nth);

    /// <summary>
    /// Sets the position outright instead of walking there. The trigger can only notice in the
    /// steps that follow, so reading Shown without them would give the state from before the move.
    /// </summary>
    private static void MoveTo(HeadlessHost host, SceneObject body, Vector3 p)
    {
        body.Transform.Position = p;
        host.Step(3);
    }

    /// <summary>
    /// The lookup includes inactive objects because both start switched off. Each flag comes from
    /// its own object, so the button can read true while the panel reads false.
    /// </summary>
    private static (bool Panel, bool Button) Shown(HeadlessHost host) =>
        (host.World.FindIncludingInactive(ActionButtonTrigger.PanelName)!.ActiveSelf, host.World.FindIncludingInactive("Nothing Button")!.ActiveSelf);

    [Fact]
    public void Two_players_show_the_button_once_and_the_first_to_leave_hides_it()
    {
        triggerLukittuOvi? t = null;
        // Filled in by the callback during Open, so that the test can also read the trigger's own
        // flag.
        using var host = Open((b, panel, button) => t = b.TriggerBox("Door", Door, new Vector3(3, 3, 3))
            .With<triggerLukittuOvi>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }).GetComponent<triggerLukittuOvi>());
        Assert.Equal((false, false), Shown(host));

        // Added while the button is still hidden, so the count starts at zero and the first
        // showing makes it 1.
        var shows = host.World.FindIncludingInactive("Nothing Button")!.AddComponent<EnableCounter>();
        MoveTo(host, Body(host, BodyNames.Player, 0), Door);
        MoveTo(host, Body(host, BodyNames.Player, 1), Door + new Vector3(0.5f, 0, 0));
        // Thirty more steps with two players inside: a trigger that switched the button off and on
        // again while they stand there would push the count past 1.
        host.Step(30);
        Assert.Equal((true, true), Shown(host));
        Assert.True(t!.lukittuOviNappiEsille);
        Assert.Equal(1, shows.Count);

        // The first to leave hides it; the one still inside brings it back at the next step.
        MoveTo(host, Body(host, BodyNames.Player, 0), Away);
        // One showing from the first entry and one from the return after the first player left
        // make 2, which proves the button really went off in between.
        Assert.Equal(2, shows.Count);
        MoveTo(host, Body(host, BodyNames.Player, 1), Away);
        Assert.Equal((false, false), Shown(host));
        Assert.False(t.lukittuOviNappiEsille);
    }

    // Each kind of door trigger with its button and panel: the body that walks in, the race lock (open when the scene
    // starts, shut, or opened only after the start), what shows while the body is inside and after it has left.
    [Theory]
    [InlineData(nameof(triggerLukittuOvi), BodyNames.Player, "-", true, true, false, false)]
    [InlineData(nameof(triggerLukittuOvi), BodyNames.Cat, "-", false, false, false, false)]
    [InlineData(nameof(triggerLukittuOvi), BodyNames.PlayerCat, "-", false, false, false, false)]
    [InlineData(nameof(triggerLukittuOviCat), BodyNames.PlayerCat, "-", true, true, false, false)]
    [InlineData(nameof(triggerLukittuOviCat), BodyNames.Player, "-", false, false, false, false)]
    [InlineData(nameof(triggerTakaisinHuoneeseen1), BodyNames.Player, "-", true, true, true, false)]
    [InlineData(nameof(triggerTakaisinHuoneeseen), BodyNames.Player, "-", true, true, false, false)]
    [InlineData(nameof(triggerUlosLinnasta), BodyNames.Player, "-", false, true, false, false)]
    [InlineData(nameof(triggerUp), BodyNames.Broom, "-", true, true, false, false)]
    [InlineData(nameof(triggerUp), BodyNames.Player, "-", false, false, false, false)]
    [InlineData(nameof(triggerRalliin), BodyNames.Player, "open", true, true, false, false)]
    [InlineData(nameof(triggerRalliin), BodyNames.Player, "shut", false, false, false, false)]
    [InlineData(nameof(triggerRalliin), BodyNames.Player, "opened later", false, false, false, false)]
    public void A_door_trigger_shows_its_button_for_its_own_body(string trigger, string body, string raceLock,
        bool panelInside, bool buttonInside, bool panelAfter, bool buttonAfter)
    {
        using var host = Open((b, panel, button) =>
        {
            var box = b.TriggerBox("Door", Door, new Vector3(3, 3, 3));
            // The component type must be known at compile time, so the name from the data row is
            // mapped to it case by case. triggerUp and triggerRalliin take the button in a
            // differently named field.
            switch (trigger)
            {
                case nameof(triggerLukittuOvi): box.With<triggerLukittuOvi>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }); break;
                case nameof(triggerLukittuOviCat): box.With<triggerLukittuOviCat>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }); break;
                case nameof(triggerTakaisinHuoneeseen1): box.With<triggerTakaisinHuoneeseen1>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }); break;
                case nameof(triggerTakaisinHuoneeseen): box.With<triggerTakaisinHuoneeseen>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }); break;
                case nameof(triggerUlosLinnasta): box.With<triggerUlosLinnasta>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }); break;
                case nameof(triggerUp): box.With<triggerUp>(x => { x.ActionPanel = panel; x.kynomattiNappiCanvasUI = button; }); break;
                case nameof(triggerRalliin): box.With<triggerRalliin>(x => { x.ActionPanel = panel; x.kynomattiNappiCanvasUI = button; }); break;
                // Without this, a row naming an unlisted trigger would run with an empty box, and
                // rows expecting nothing to show would pass for the wrong reason.
                default: throw new ArgumentException("No trigger " + trigger, nameof(trigger));
            }
        }, raceOpen: raceLock == "open");
        // Open has already stepped the scene, so this write comes after the trigger started. The
        // matching row expects nothing to show, although the store now holds the same value as in
        // the "open" case.
        if (raceLock == "opened later") host.World.DeviceStore.SetInt("Rallilukko", 1);
        Assert.Equal((false, false), Shown(host));
        MoveTo(host, Body(host, body), Door);
        Assert.Equal((panelInside, buttonInside), Shown(host));
        MoveTo(host, Body(host, body), Away);
        Assert.Equal((panelAfter, buttonAfter), Shown(host));
    }

    [Fact]
    public void The_use_key_presses_the_shown_button_once_and_a_second_press_waits_for_the_next_scene()
    {
        using var host = Open((b, panel, button) => b.TriggerBox("Door", Door, new Vector3(3, 3, 3))
            .With<triggerLukittuOvi>(x => { x.ActionPanel = panel; x.lukittuOviNappiCanvasUI = button; }));
        // Goes on the panel because the button was built with the panel as the target of its
        // handler.
        var counter = host.World.FindIncludingInactive(ActionButtonTrigger.PanelName)!.AddComponent<PressCounter>();
        MoveTo(host, Body(host, BodyNames.Player), Door);
        host.TapKey(Key.F);
        host.Step();
        // The body has not moved, so the button's handler could be reached again. The count stays
        // at 1 only if the second tap is held back after the first one called Leave.
        host.TapKey(Key.F);
        host.Step();
        Assert.Equal(1, counter.Count);
    }
}

/// <summary>Counts calls of its handler, which sends the player off as a door does.</summary>
public sealed class PressCounter : Component
{
    public int Count { get; private set; }

    /// <summary>
    /// Called by name through the button, so it has to match the string given to ActionButton in
    /// Open.
    /// </summary>
    public void Nothing()
    {
        Count++;
        World.GetSystem<DoorLatch>().Leave();
    }
}

/// <summary>Counts how often its object was switched on.</summary>
public sealed class EnableCounter : Component
{
    public int Count { get; private set; }

    protected override void OnEnable() => Count++;
}
