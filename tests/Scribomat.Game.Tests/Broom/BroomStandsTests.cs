/*
 * Checks the brooms that stand, hang or hover in the library and the Scribomat room, all offline.
 * Each test opens its scene through one helper that stores the ownership keys before loading, then
 * either mounts a stand and moves the rig or just watches objects over many frames. Positions are
 * set directly, and the tests then step until triggers or movement scripts have reacted.
 */
using System.Numerics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Broom;

/// <summary>
/// The library's broom set is its owner's only and flies as the library's rig; a rider reaches the machine's button
/// from the air; the hovering brooms and chairs keep near their places.
/// </summary>
public sealed class BroomStandsTests
{
    /// <summary>
    /// Both keys go into the store before the load, so the scene's scripts find them when they
    /// start. The caller owns the returned run and must dispose it.
    /// </summary>
    private static async Task<GameRun> In(string scene, int luuta)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(ItemKeys.Luuta, luuta);
        run.Load(scene);
        run.Host.Step(3);
        return run;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public async Task The_library_set_shows_to_a_broom_owner_only(int luuta, bool shown)
    {
        // Only the value 1 counts as owning the broom: 2 hides the set just as 0 does, so a check
        // for "above zero" would fail the last row.
        await using var run = await In("UusiKirjastoBake", luuta);
        Assert.Equal(shown, run.World.FindIncludingInactive(LibraryBroom.SetName)!.ActiveSelf);
        Assert.Equal(shown, run.World.FindIncludingInactive(RoomStores.FlyTrigger)!.ActiveInHierarchy);
    }

    [Fact]
    public async Task The_library_rig_flies_as_the_library_s_and_lands_back_by_its_stand_offline()
    {
        await using var run = await In("UusiKirjastoBake", 1);
        var mount = run.Find<uusiLuuta>("uusiLuuta");
        var stand = run.World.Find(LibraryBroom.SetName)!.Transform.Position;
        mount.alaLentaa();
        run.Host.Step(2);
        var rig = run.World.Find("OmaBroom")!;
        Assert.True(rig.GetComponent<flyControls>()!.Kirjasto);
        Assert.False(mount.PelaajaSetti!.ActiveSelf);
        Assert.False(mount.luutaStandissa!.ActiveSelf);
        Assert.NotNull(run.World.Find("PlayerBroomsticks"));
        // Lands by a direct call, so the test does not depend on the key that a player would
        // press.
        rig.GetComponent<flyControls>()!.Land();
        run.Host.Step(2);
        Assert.True(mount.PelaajaSetti.ActiveSelf);
        // Heights are set to zero on both sides, so the distance is measured along the floor and
        // the player's own height above the stand does not matter.
        Assert.True(Vector3.Distance(mount.PelaajaSetti.Transform.Position with { Y = 0 }, stand with { Y = 0 }) < 1f, "back at the stand: " + mount.PelaajaSetti.Transform.Position);
    }

    [Fact]
    public async Task A_rider_flying_up_to_the_machine_gets_its_button_and_loses_it_flying_off()
    {
        await using var run = await In("TheScribomatRoom", 1);
        var mount = run.Find<uusiLuuta>("uusiLuuta");
        mount.alaLentaa();
        run.Host.Step(2);
        var rig = run.World.Find("OmaBroom")!.Transform;
        var button = run.World.FindIncludingInactive("ExitTheRoom Button")!;
        var machine = run.World.Find("TriggerUp")!.Transform.Position;
        // One unit above the trigger's own position stands for a rider hovering at the machine; 8
        // units back along z then takes the rider clear of it.
        rig.Position = machine + new Vector3(0, 1f, 0);
        Assert.True(run.StepUntil(() => button.ActiveInHierarchy, 3f), "no button for the rider by the machine");
        rig.Position = machine + new Vector3(0, 0, -8f);
        Assert.True(run.StepUntil(() => !button.ActiveInHierarchy, 3f), "the button stays after flying off");
    }

    [Fact]
    public async Task Hovering_brooms_and_chairs_move_yet_stay_by_their_places()
    {
        await using var run = await In("UusiKirjastoBake", 1);
        var swaying = run.World.Find("Hovering Broom")!.Transform;
        var chairs = run.World.Objects.Where(o => o.GetComponent<BroomChair>() != null).Select(o => o.Transform).ToList();
        Assert.Equal(3, chairs.Count);
        var swayStart = swaying.LocalPosition;
        var chairStarts = chairs.Select(c => c.Position).ToList();
        float swayFar = 0, chairFar = 0;
        // Samples every one of the 200 frames and keeps the farthest distance, because an object
        // that swings back could be near its start again at the end.
        for (int i = 0; i < 200; i++)
        {
            run.Host.Step(1);
            swayFar = MathF.Max(swayFar, Vector3.Distance(swaying.LocalPosition, swayStart));
            for (int c = 0; c < chairs.Count; c++)
            {
                chairFar = MathF.Max(chairFar, Vector3.Distance(chairs[c].Position, chairStarts[c]));
            }
        }

        // The lower limits prove that things move, the upper ones that they stay. Two points that
        // are each within 0.02 of a centre lie at most 0.04 apart, whatever moment the start was
        // taken at; the 1e-4 absorbs rounding.
        Assert.InRange(swayFar, 0.005f, 2 * 0.02f + 1e-4f);
        Assert.InRange(chairFar, 0.05f, 2.2f);

        await using var room = await In("TheScribomatRoom", 1);
        var broom = room.World.Find("Standing Broom")!.Transform;
        // The broom hangs below its anchor, so the expected place is the anchor lowered by the
        // hang length.
        var anchor = room.World.Find("BroomKohta")!.Transform.Position - Vector3.UnitY * BroomPosition.Hang;
        room.Host.Step(120);
        Assert.True(Vector3.Distance(broom.Position, anchor) < 0.1f, "the stand's broom hangs by its anchor: " + broom.Position + " vs " + anchor);
    }
}
