/*
 * Throws seeds with the wand in the courtyard and follows the pet owl until it has dealt with
 * them. SyotyJyvaNumero carries the order: it stands at the number of the seed due next, so it
 * reads 2 once the first is done and 3 after the second. Seeds eaten are counted in LBOValue of
 * the second store, while the stock and the objective live in the run's own store. Owl, wand and
 * label are reached through static instances, which belong to the scene just loaded.
 */
using System.Numerics;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Economy.OwlFood;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The pet owl eats the seeds the wand throws, in the order thrown, against the real web service.</summary>
public sealed class OwlFeedingTests
{
    /// <summary>
    /// Stock and objective must be stored before the load for the scene to start from them. An
    /// objective of 2 is the step that feeding completes; 3 means it is already done.
    /// </summary>
    private static async Task<GameRun> Courtyard(float stock, int objective = 2)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        run.Store.SetFloat("JyviaJaljellaOn", stock);
        run.Store.SetInt("ObjectiveJyvat", objective);
        run.LoadOnline("OutsidePiha");
        return run;
    }

    /// <summary>
    /// Destroyed objects are filtered out, so an empty list means that no thrown seed is left,
    /// eaten or lost.
    /// </summary>
    private static List<string> Seeds(GameRun run) =>
        run.World.Objects.Where(o => !o.IsDestroyed && o.GetComponent<JyvaState>() != null).Select(o => o.Name).ToList();

    [Fact]
    public async Task Two_seeds_are_eaten_in_order_and_counted_once_each()
    {
        await using var run = await Courtyard(2.5f);
        var owl = PolloAnimDetector.instance!;
        var wand = MagicWand.instance!;
        var label = JyvaAmount.instance!.JyvaAmountTxt!;
        Assert.Equal("2.5", label.Text);
        Assert.True(JyvaAmount.instance.SeedIcon!.ActiveSelf);
        // Taken before the first throw, so that the checks below compare growth and do not depend
        // on the starting value.
        int before = run.World.SecondStore.GetInt("LBOValue");

        wand.HeitaHyvaJyva();
        wand.HeitaHyvaJyva();
        // Two throws bring the label from 2.5 to 0; the third, further down, turns it to an empty
        // text and hides the icon.
        Assert.Equal("0", label.Text);
        Assert.True(OI.instance!.playerOnly);
        Assert.True(run.StepUntil(() => owl.syominenKesken, 10f), "the owl never went for a seed");
        Assert.True(run.StepUntil(() => owl.SyotyJyvaNumero == 2, 60f), "the first seed was never eaten");
        Assert.Equal(before + 1, run.World.SecondStore.GetInt("LBOValue"));
        // The flag has to stay up between seeds: the owl goes straight on to the second without a
        // new throw.
        Assert.True(owl.syominenKesken, "the second seed was not looked for after the first");
        Assert.True(run.StepUntil(() => owl.SyotyJyvaNumero == 3, 60f), "the second seed was never eaten");
        Assert.Equal(before + 2, run.World.SecondStore.GetInt("LBOValue"));
        Assert.Equal(3, run.Store.GetInt("ObjectiveJyvat"));
        // The event reaches the service some time after the objective moves to 3, so wait for it
        // first, then check that two seeds did not send it twice.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 355), 10f));
        Assert.Single(run.StoredEvents(), e => e.EventId == 355);
        Assert.Empty(Seeds(run));

        wand.HeitaHyvaJyva();
        Assert.Equal("", label.Text);
        Assert.False(JyvaAmount.instance.SeedIcon!.ActiveSelf, "a seed drawn beside no count");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_seed_that_falls_out_of_the_world_is_skipped(bool whileGoneFor)
    {
        await using var run = await Courtyard(5f, objective: 3);
        var owl = PolloAnimDetector.instance!;
        var wand = MagicWand.instance!;
        int before = run.World.SecondStore.GetInt("LBOValue");

        wand.HeitaHyvaJyva();
        var lost = run.World.Find("Jyva1")!;
        // Covers both moments of loss: the owl already heading for the seed, or the seed gone
        // before it was chosen.
        if (whileGoneFor) Assert.True(run.StepUntil(() => owl.LahinJyvaOn == lost, 10f), "the owl never went for the first seed");
        // Through a gap in the floor: it falls and never stops.
        lost.GetComponent<Engine.Physics.Rigidbody>()!.Velocity = Vector3.Zero;
        // The speed of the throw is cleared and the seed put far below the ground, out of the
        // owl's reach.
        lost.Transform.Position = new Vector3(0f, -200f, 0f);
        wand.HeitaHyvaJyva();
        // The number passes from 1 to 3 although one seed was eaten: the lost one is skipped in
        // the order but adds nothing to LBOValue, which grows by 1 and not 2.
        Assert.True(run.StepUntil(() => owl.SyotyJyvaNumero == 3, 60f), "the seed after the lost one was never eaten");
        Assert.Equal(before + 1, run.World.SecondStore.GetInt("LBOValue"));
        Assert.Empty(Seeds(run));
        Assert.Equal(3, run.Store.GetInt("ObjectiveJyvat"));
    }
}
