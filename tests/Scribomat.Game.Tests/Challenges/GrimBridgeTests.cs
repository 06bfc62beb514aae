/*
 * Drops the player on or beside the Grim bridge and checks which game over follows. Bridge()
 * enters the scene as if from the mountains and waits for the bridge's script. rajaytaSillat blows
 * the middle and grimBridgeTriggerFell notices the fall; its collapsed flag goes with the second
 * canvas, and a fall without it with the first. The retry test clicks the canvas button and waits
 * for a new copy of the scene.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The Grim bridge: its middle gives way under the first walker, and a fall shows the game over that fits it, once.</summary>
public sealed class GrimBridgeTests
{
    private static async Task<GameRun> Bridge(bool online = false)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        run.World.Content.DownloadFrames = 1;
        // Come from the mountains' side, as the door from there leaves it.
        run.Store.SetInt("Room", 104);
        if (online) run.LoadOnline("GrimBridge");
        else run.Load("GrimBridge");
        // Loading is spread over frames, so the scene's own script is the sign that it has
        // arrived.
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<rajaytaSillat>() != null, 10f));
        run.Host.Step(3);
        return run;
    }

    [Fact]
    public async Task The_middle_gives_way_under_the_walker_who_falls_to_the_bridges_own_game_over()
    {
        await using var run = await Bridge();
        var middle = run.World.FindObjectOfType<rajaytaSillat>()!;
        var fall = run.World.FindObjectOfType<grimBridgeTriggerFell>()!;
        var body = run.World.Find("First Person Controller")!;
        // Walked out from the arrival, the planks hold.
        Assert.All(middle.lankut, p => Assert.True(p.GetComponent<Collider>()!.Enabled));
        // Set just above the middle, so the walker comes down on it without the walk there.
        body.Transform.Position = middle.Transform.Position + new Vector3(0, 0.2f, 0);
        Assert.True(run.StepUntil(() => middle.blown, 1f), "the bridge did not give way");
        Assert.True(fall.collapsed);
        Assert.False(middle.AlempiSilta!.ActiveSelf);
        // The order matters: the lower bridge goes at once, but the planks still carry when blown
        // turns true and let go within the next half second.
        Assert.All(middle.lankut, p => Assert.True(p.GetComponent<Collider>()!.Enabled));
        run.Host.StepSeconds(0.5f);
        Assert.All(middle.lankut, p => Assert.False(p.GetComponent<Collider>()!.Enabled));
        Assert.True(run.StepUntil(() => fall.fell, 6f), "the walker did not fall into the gorge");
        Assert.False(body.ActiveSelf);
        Assert.True(fall.GameOverCanvas2!.ActiveSelf);
        Assert.False(fall.GameOverCanvas!.ActiveSelf);
        Assert.True(fall.GameOverCamera!.ActiveSelf);
    }

    [Fact]
    public async Task Stepping_off_the_side_before_the_middle_shows_the_plain_fall()
    {
        await using var run = await Bridge();
        var middle = run.World.FindObjectOfType<rajaytaSillat>()!;
        var fall = run.World.FindObjectOfType<grimBridgeTriggerFell>()!;
        var body = run.World.Find("First Person Controller")!;
        // Eight metres to the bridge's own side, turned into world space, so the point is off the
        // planks whichever way the bridge faces.
        var side = Vector3.Transform(new Vector3(8f, 0, 0), middle.Transform.Rotation);
        body.Transform.Position = middle.Transform.Position + side;
        Assert.True(run.StepUntil(() => fall.fell, 6f), "the walker did not fall into the gorge");
        // The fall came without the collapse, which is why the plain canvas is expected and the
        // second one stays off.
        Assert.False(middle.blown);
        Assert.True(fall.GameOverCanvas!.ActiveSelf);
        Assert.False(fall.GameOverCanvas2!.ActiveSelf);
    }

    [Fact]
    public async Task Trying_again_starts_the_bridge_from_the_mountains_side()
    {
        await using var run = await Bridge(online: true);
        run.World.MakeCurrent();
        var fall = run.World.FindObjectOfType<grimBridgeTriggerFell>()!;
        // Nobody has fallen in this test, so the canvas is still hidden; passing true lets the
        // search reach inactive objects.
        var button = fall.GameOverCanvas2!.GetComponentsInChildren<Engine.UI.Retained.UiButton>(true).First(b => b.SceneObject.Name == "Try again");
        button.Click();
        // The old trigger may still be there for some frames. A different instance proves that the
        // scene was built again.
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<grimBridgeTriggerFell>() is { } f && f != fall, 10f));
        Assert.Equal(104, run.Store.GetInt("Room"));
    }
}
