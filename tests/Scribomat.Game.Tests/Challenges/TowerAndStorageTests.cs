/*
 * Opens castle rooms with chosen story keys in the store and checks which of their objects are
 * active and where their buttons lead. Open does the shared work: it starts a run, writes the
 * keys, loads the room online or offline, and waits until the room is up. The tests then find the
 * room's script in the world, compare its objects with the story step, and go on to use the
 * scroll, portal or goblin where it is there. Each run belongs to the test that opened it, which
 * disposes it.
 */
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The tower room's scroll and portal, and the goblin under the storage's barrels, each by the story's keys.</summary>
public sealed class TowerAndStorageTests
{
    /// <summary>
    /// The keys are stored before the load, so the room already finds them when it sets itself up.
    /// After the scene has changed, three more frames let its objects start before a test looks at
    /// them.
    /// </summary>
    private static async Task<GameRun> Open(string scene, bool online, params (string Key, int Value)[] keys)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (online) run.LoadOnline(scene);
        else run.Load(scene);
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f));
        run.Host.Step(3);
        return run;
    }

    [Fact]
    public async Task The_scroll_leads_to_the_hidden_quote_once_and_is_gone_after()
    {
        // The block ends the first run before the second one starts.
        await using (var run = await Open("TheScribomatTower", online: true))
        {
            var room = run.World.FindObjectOfType<towerRoomOS>()!;
            Assert.True(room.QuoteTrigger!.ActiveSelf);
            Assert.True(room.esine!.ActiveSelf);
            run.World.Find("First Person Controller")!.Transform.Position = room.QuoteTrigger.Transform.Position;
            var button = room.QuoteTrigger.GetComponent<Castle.Triggers.triggerLukittuOvi>()!.lukittuOviNappiCanvasUI!;
            Assert.True(run.StepUntil(() => button.ActiveSelf, 1f), "no button by the scroll");
            // The handler is called from the test and not from within a frame, so this run's world
            // is made current first.
            run.World.MakeCurrent();
            room.HiddenQuote();
            Assert.True(run.StepUntil(() => run.Scene == "showHiddenQuote", 10f));
            Assert.Equal(1, run.Store.GetInt("TowerQuoteFound"));
        }

        // The second visit is a fresh run with the found key set by hand, so it checks what the
        // room does with the key and not whether the first run's store lasts.
        await using var again = await Open("TheScribomatTower", online: false, ("TowerQuoteFound", 1));
        var next = again.World.FindObjectOfType<towerRoomOS>()!;
        Assert.False(next.QuoteTrigger!.ActiveSelf);
        Assert.False(next.esine!.ActiveSelf);
    }

    // The house story's progress and whether the portal is open (else the arch is bricked up).
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public async Task The_tower_portal_opens_past_the_house_storys_seventh_step(int story, bool open)
    {
        await using var run = await Open("TheScribomatTower", online: true, ("ObjectiveRumulsHouse", story));
        var portal = run.World.FindObjectOfType<TowerPortal>()!;
        // The portal and the bricked-up arch must be opposites: at step 7 only the bricks are
        // active, at step 8 only the portal.
        Assert.Equal(open, portal.PortalHommat!.ActiveSelf);
        Assert.Equal(!open, portal.PiilotaTakatukka!.ActiveSelf);
        if (!open) return;
        var trigger = run.World.Find("Trigger Tower Portal")!;
        run.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        var button = trigger.GetComponent<Castle.Triggers.triggerLukittuOvi>()!.lukittuOviNappiCanvasUI!;
        Assert.True(run.StepUntil(() => button.ActiveSelf, 1f), "no button by the portal");
        button.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        Assert.True(run.StepUntil(() => run.Scene == "GrimPrisons", 10f));
    }

    // The painting story's step and whether the goblin sits under the barrels.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public async Task The_goblin_waits_under_the_barrels_in_the_painting_storys_first_four_steps(int painting, bool there)
    {
        await using var run = await Open("TheScribomatHugeVarastoShrink", online: false, ("THEPAINTING", painting), ("Room", 78));
        var room = run.World.FindObjectOfType<ulosTynnyrista>()!;
        // Goblin, trigger and bottle must switch together: all three are off at steps 0 and 5 and
        // on at 1 and 4, the two ends of the range.
        Assert.Equal(there, room.GoblinPaikallaVaiEi!.ActiveSelf);
        Assert.Equal(there, room.GoblinTrigger!.ActiveSelf);
        Assert.Equal(there, room.viinipullo!.ActiveSelf);
        Assert.NotNull(run.World.FindObjectOfType<shrinkRoom>());
        if (!there) return;
        var body = run.World.Find("First Person Controller")!;
        room.AloitaDialogiGoblininKanssa();
        Assert.True(room.Dialogi!.ActiveSelf);
        // The player's body is switched off for the length of the talk, and ending the talk must
        // bring it back.
        Assert.False(body.ActiveSelf);
        room.LopetaDialogiGoblininKanssa();
        Assert.False(room.Dialogi.ActiveSelf);
        Assert.True(body.ActiveSelf);
    }
}
