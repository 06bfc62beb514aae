/*
 * Checks the butler's one greeting in the dormitories and what it leaves in the store. Dormitories
 * starts a run, lets the test write its keys and only then loads the scene, because the butler
 * chooses between waiting and sleeping from them. Stand puts the player at an exact spot, so that
 * the greeting distance can be tested from both sides.
 */
using System.Numerics;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The dormitories' butler greets a new player once, closer than 3.6, and shows the way to the suite.</summary>
public sealed class ButlerTests
{
    private static async Task<GameRun> Dormitories(Action<Engine.Storage.KeyValueStore> keys)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        keys(run.Store);
        run.LoadOnline("Dormitories");
        return run;
    }

    private static void Stand(GameRun run, Vector3 at)
    {
        var body = run.World.Find("First Person Controller")!;
        // The controller is switched off so that it does not move the body away from the exact
        // spot.
        body.GetComponent<Engine.Physics.CharacterController>()!.Enabled = false;
        body.Transform.Position = at;
    }

    [Theory]
    [InlineData("")]
    [InlineData("Attention Skydash!")]
    public async Task The_butler_greets_once_within_3_6_and_the_suite_letter_waits_behind_another(string waiting)
    {
        await using var run = await Dormitories(s => s.SetString("ViestiPelaajalle", waiting));
        var jeeves = run.Find<JeevesAI>("JeevesAI");
        Assert.True(jeeves.waiting);
        var greeter = jeeves.JeevesTervehtii!.Transform.Position;
        // A flat unit vector from the butler towards the player, so the factors 3.7 and 3.4 are
        // the real distances around the limit of 3.6.
        var away = Vector3.Normalize((run.World.Find("First Person Controller")!.Transform.Position - greeter) with { Y = 0f });
        Stand(run, greeter + away * 3.7f);
        run.Host.Step(3);
        Assert.True(jeeves.waiting);
        Assert.False(jeeves.Dialogi!.ActiveSelf);
        Stand(run, greeter + away * 3.4f);
        run.Host.Step(2);
        Assert.False(jeeves.waiting);
        Assert.True(jeeves.Dialogi.ActiveSelf);

        jeeves.ReLoadScene();
        // The suite's letter is written only when no other letter waits; one already there keeps
        // its place.
        Assert.Equal(waiting.Length == 0 ? "Dormitory Sweet" : waiting, run.Store.GetString("ViestiPelaajalle"));
        Assert.Equal((1, 180, 1, 1), (run.Store.GetInt("Jeeves"), run.Store.GetInt("Room"), run.Store.GetInt("Ranta12"), run.Store.GetInt("NaytaDormitoryObjectivet")));
        Assert.True(run.StepUntil(() => run.Scene == "Swiitti", 5f));
    }

    [Fact]
    public async Task After_the_first_visit_the_butler_sleeps()
    {
        // The same key that the greeting sets to 1, so this scene opens as it would after a first
        // visit.
        await using var run = await Dormitories(s => s.SetInt("Jeeves", 1));
        var jeeves = run.Find<JeevesAI>("JeevesAI");
        Assert.False(jeeves.waiting);
        Assert.True(jeeves.JeevesNukkuu!.ActiveSelf);
        Assert.False(jeeves.JeevesTervehtii!.ActiveSelf);
    }
}
