/*
 * Watches one slab of the mountain hall through its cycle, then puts the player under it. GRIMTRAP
 * moves the slab and switches its trigger volume on and off, and the GrimWallTrigger on that
 * volume catches the player and shows the screens.
 */
using System.Numerics;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The mountain hall's slabs: armed only while slammed, and a player caught under one sees the game-over screen once.</summary>
public sealed class GrimHallTests
{
    [Fact]
    public async Task A_slab_is_armed_only_while_down_and_catches_the_player_under_it_once()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("GrimMountainsHall");
        run.Host.Step(3);
        var slab = run.World.FindObjectsOfType<GRIMTRAP>().First();
        var volume = slab.AnsaTriggeri!;
        bool sawArmed = false, sawDisarmed = false;
        // About 3.3 seconds of frames, checked one by one; the two flags make sure that both
        // phases were met, or the checks inside could pass without testing anything.
        for (int i = 0; i < 200; i++)
        {
            run.Host.Step();
            // Armed it lies on the floor; raised it is harmless.
            if (volume.ActiveSelf) Assert.InRange(slab.Transform.Position.Y, 0.5f, 0.7f);
            if (slab.Transform.Position.Y > 1.5f) Assert.False(volume.ActiveSelf);
            sawArmed |= volume.ActiveSelf;
            sawDisarmed |= !volume.ActiveSelf;
        }
        Assert.True(sawArmed && sawDisarmed, "the slab never went both up and down");

        var body = run.World.Find("First Person Controller")!;
        var wall = volume.GetComponent<GrimWallTrigger>()!;
        // Wait for the armed phase first, because the volume is inactive while the slab is up.
        Assert.True(run.StepUntil(() => volume.ActiveSelf, 5f));
        body.Transform.Position = volume.Transform.Position + new Vector3(0, 0.2f, 0);
        Assert.True(run.StepUntil(() => wall.caught, 2f), "the slab did not catch the player");
        Assert.False(body.ActiveSelf);
        Assert.True(wall.GOscreen!.ActiveSelf);
        Assert.True(wall.GameOverScreen!.ActiveSelf);
    }
}
