/*
 * Follows the frozen key and the cat flap outside the Grim mountains. Yard() starts an offline
 * run, lets the test prepare it, loads the scene and waits for grimOS. That script holds the key's
 * mesh, trigger and button and stores the pick-up, while Avain melts the ice block.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Game.Castle.Puzzles;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>Outside the Grim mountains: the key frozen in ice, melted and picked up once, and the cat flap into the hall.</summary>
public sealed class GrimYardTests
{
    private static async Task<GameRun> Yard(Action<GameRun>? before = null)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.World.Content.DownloadFrames = 1;
        // Runs before the load, so that stored values are in place when the scene is built from
        // them.
        before?.Invoke(run);
        run.Load("GrimMountainsOutside");
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<grimOS>() != null, 10f));
        run.Host.Step(3);
        return run;
    }

    [Fact]
    public async Task A_melted_block_shows_the_key_whose_pick_up_is_kept_and_the_block_is_gone_next_time()
    {
        // The inner block disposes of the first run before the second one starts.
        await using (var run = await Yard())
        {
            var block = run.World.Find("sulavaAvain")!.GetComponent<Avain>()!;
            var os = run.World.FindObjectOfType<grimOS>()!;
            Assert.False(os.AvainMesh!.ActiveSelf);
            Assert.False(os.AvainTrigger!.ActiveSelf);
            block.StartMelting();
            // The key shows well before the ice is gone: it is checked at 3.4 s, and the block's
            // removal at 3.4 + 8.2 = 11.6 s.
            run.Host.StepSeconds(3.4f);
            Assert.True(os.AvainMesh.ActiveSelf);
            Assert.True(os.AvainTrigger.ActiveSelf);
            run.Host.StepSeconds(8.2f);
            Assert.True(block.IsDestroyed);

            var body = run.World.Find("First Person Controller")!;
            body.Transform.Position = os.AvainTrigger.Transform.Position;
            Assert.True(run.StepUntil(() => os.PickUpButton!.ActiveSelf, 1f), "no pick-up button by the key");
            os.noukiAvain();
            Assert.Equal(1, run.Store.GetInt("OnkAvain"));
            Assert.False(os.AvainMesh.ActiveSelf);
            Assert.False(os.PickUpButton!.ActiveSelf);
        }

        // A new run given the same stored 1 that noukiAvain() wrote, standing in for the next
        // visit: ice and key trigger are both off from the start.
        await using var again = await Yard(r => r.Store.SetInt("OnkAvain", 1));
        var next = again.World.FindObjectOfType<grimOS>()!;
        Assert.False(next.Jaatikko!.ActiveSelf);
        Assert.False(next.AvainTrigger!.ActiveSelf);
    }

    [Fact]
    public async Task The_cat_flap_opens_to_the_cat_only()
    {
        await using var run = await Yard(r => r.Store.SetInt("catPotions", 1));
        var flap = run.World.Find("triggerGrimHallille")!;
        var button = flap.GetComponent<Castle.Triggers.triggerGrimHallille>()!.lukittuOviNappiCanvasUI!;
        var body = run.World.Find("First Person Controller")!;
        body.Transform.Position = flap.Transform.Position + new Vector3(0, 0.4f, 0);
        run.Host.Step(5);
        // The player stands in the flap's trigger and gets no button, so the later success is down
        // to the cat.
        Assert.False(button.ActiveSelf);
        // K brings out the cat, which is then moved to the flap; the player has not left it.
        run.Host.TapKey(Key.K);
        run.Host.Step(2);
        var cat = run.World.Find("OmaCat")!;
        cat.Transform.Position = flap.Transform.Position;
        Assert.True(run.StepUntil(() => button.ActiveSelf, 1f), "the cat saw no flap button");
    }
}
