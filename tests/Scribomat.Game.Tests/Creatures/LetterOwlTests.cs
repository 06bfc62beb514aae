/*
 * Loads scenes with chosen store keys and checks who meets the player at the arrival, and which
 * keys the arrival changes. The tests start through Arrive, then step the host and read the world
 * and the store. ViestiPelaajalle holds the letter that waits: with text in it the letter owl
 * comes, at once indoors and after a delay outdoors. Vuoro counts arrivals, and the count decides
 * when a promotion is written to the same slot.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>A letter waiting at an arrival comes by the letter owl, which walks up to the player with it.</summary>
public sealed class LetterOwlTests
{
    /// <summary>
    /// The keys are written between the start and the load, because the arrival acts on what it
    /// finds in the store; a key set after this returns would miss it.
    /// </summary>
    private static async Task<GameRun> Arrive(string scene, Action<Engine.Storage.KeyValueStore> keys)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        keys(run.Store);
        run.LoadOnline(scene);
        return run;
    }

    [Fact]
    public async Task The_letter_owl_replaces_both_owls_and_keeps_in_front_of_the_player_as_they_turn()
    {
        await using var run = await Arrive("TheScribomatHuge", s => s.SetString("ViestiPelaajalle", "Dear Ada,\n\nhello."));
        Assert.Null(run.World.Find("OWLMOVE"));
        Assert.Null(run.World.Find("OWLMOVESNOWY(Clone)"));
        var owl = run.Find<LetterOwlSeekPlayer>("LetterOwl(Clone)");
        Assert.True(owl.seeking);
        var player = run.World.Find("Player")!;
        var body = run.World.Find("First Person Controller")!;

        // 90 and 200 turn the player away from where the owl already stands, so it has to set out
        // again for a new goal.
        foreach (float turn in new[] { 0f, 90f, 200f })
        {
            body.Transform.EulerAngles = new Vector3(0f, turn, 0f);
            // The height is dropped before normalising, so looking up or down does not shorten the
            // 1.4 between player and owl.
            var goal = player.Transform.Position + Vector3.Normalize(player.Transform.Forward with { Y = 0f }) * 1.4f;
            Assert.Equal(goal.X, owl.Goal.X, 3);
            Assert.Equal(goal.Z, owl.Goal.Z, 3);
            // Heights are set to 0 on both sides: only the distance along the floor counts, and
            // the owl's own height may differ from the player's.
            Assert.True(run.StepUntil(() => Vector3.Distance(owl.Transform.Position with { Y = 0f }, goal with { Y = 0f }) < 0.5f, 20f),
                "the letter owl did not come to the spot in front of the player turned " + turn);
        }

        // The player stands by the owl: F reads the letter.
        var button = run.World.Find("ReadLetterButton");
        Assert.NotNull(button);
        Assert.True(button.ActiveInHierarchy);
        run.Host.TapKey(Key.F);
        Assert.True(run.StepUntil(() => run.Scene == "Letter", 5f), "F did not open the letter");
        // Opening the letter stores the scene that was left.
        Assert.Equal("TheScribomatHuge", run.Store.GetString("MinneTakasScene"));
    }

    [Fact]
    public async Task Outdoors_the_letter_owl_comes_four_seconds_after_the_arrival_from_where_the_snowy_owl_sat()
    {
        await using var run = await Arrive("OutsidePiha", s => s.SetString("ViestiPelaajalle", "Attention Skydash!"));
        var snowy = run.World.Find("OWLMOVESNOWY(Clone)");
        Assert.NotNull(snowy);
        // 3.5 s and then 1 s more bracket the four seconds: no letter owl at 3.5, one at 4.5.
        run.Host.StepSeconds(3.5f);
        Assert.Null(run.World.Find("LetterOwl(Clone)"));
        var sat = snowy.Transform.Position;
        run.Host.StepSeconds(1f);
        var owl = run.World.Find("LetterOwl(Clone)");
        Assert.NotNull(owl);
        // The owl has been there for about half a second by now and may have moved, hence a radius
        // and not the exact spot.
        Assert.True(Vector3.Distance(owl.Transform.Position, sat) < 4.5f);
        Assert.Null(run.World.Find("OWLMOVE"));
        // The broom brings this one.
        Assert.True(run.World.FindIncludingInactive("BroomMesh")!.ActiveSelf);
        Assert.False(run.World.FindIncludingInactive("LumiPollo")!.ActiveSelf);
    }

    /// <summary>Arrivals counted before, the scene, and what the arrival does: count kept, promotion offered.</summary>
    [Theory]
    [InlineData(14, "TheScribomatHuge", 0, true)]
    [InlineData(3, "TheScribomatHuge", 4, false)]
    [InlineData(14, "OutsidePiha", 14, false)]
    [InlineData(14, "TheScribomatCastle", 14, false)]
    public async Task Every_fifteenth_arrival_offers_a_promotion_and_leaves_the_owl_where_it_sat(int turns, string scene, int after, bool offered)
    {
        await using var run = await Arrive(scene, s => s.SetInt("Vuoro", turns));
        var owl = run.World.Find("OWLMOVE")!;
        // From 14 the arrival at TheScribomatHuge is the fifteenth, so the count starts over at 0;
        // from 3 it goes to 4. The other two scenes leave 14 as it was and offer nothing.
        Assert.Equal(after, run.Store.GetInt("Vuoro"));
        Assert.Equal(offered ? 1 : 0, run.Store.GetInt("SPVLetter"));
        Assert.Equal(offered ? "Attention Sproutvault!" : "", run.Store.GetString("ViestiPelaajalle"));
        // On a promotion turn the owl is not placed beside the player, and no letter owl comes.
        Assert.Equal(offered, owl.GetComponent<OwlBehaviour>()!.lahtopiste == Vector3.Zero);
        Assert.Null(run.World.Find("LetterOwl(Clone)"));
    }
}
