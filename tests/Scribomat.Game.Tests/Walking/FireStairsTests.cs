/*
 * Plays the couch and fire puzzle of the hall by calling the handlers of hugeOS directly and
 * stepping the time between them. Progress is read from the device store, mainly the firePuzzle
 * key, which goes to 1 after standing up and to 2 once solved. The last part loads the scene again
 * to show that the stored value alone brings the hall up solved.
 */
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The great castle hall's couch and fire stairs.</summary>
public sealed class FireStairsTests
{
    [Fact]
    public void Standing_up_shows_the_puzzle_after_a_while_but_never_undoes_a_solved_one()
    {
        using var host = GameHost.Create();
        // Set before loading, so that the scene starts with this spawn id.
        host.World.DeviceStore.SetInt("Room", 33);
        host.LoadScene("TheScribomatHuge");
        host.Step(5);
        var hall = host.World.Find(hugeOS.ObjectName)!.GetComponent<hugeOS>()!;
        Assert.True(hall.triggerIstuSohvalle!.ActiveSelf);

        hall.istuSohvalle();
        host.Step(2);
        Assert.False(hall.FPC!.ActiveSelf);
        Assert.True(hall.couchCamera!.ActiveSelf && hall.liekit!.ActiveSelf && hall.ESTE!.ActiveSelf);
        hall.nouseSohvalta();
        // Standing up finishes over time, so the store and the puzzle notice are only checked
        // after this wait.
        host.StepSeconds(4.3f);
        Assert.True(hall.FPC.ActiveSelf);
        Assert.Equal(35, host.World.DeviceStore.GetInt("Room"));
        Assert.Equal(1, host.World.DeviceStore.GetInt("firePuzzle"));
        Assert.True(hall.puzzleInfo!.ActiveSelf);
        Assert.Contains("STAIRS ON FIRE", objectives.Find(host.World)!.TaskNowShown);

        // Solved by the frost spell; sitting and standing up again keeps it solved.
        hall.tuliLiekkiSolved();
        hall.istuSohvalle();
        hall.nouseSohvalta();
        // Longer than the first wait, so a delayed write that put firePuzzle back to 1 would have
        // happened by now.
        host.StepSeconds(5f);
        Assert.Equal(2, host.World.DeviceStore.GetInt("firePuzzle"));
        Assert.Equal(2, host.World.DeviceStore.GetInt("LukkoAsiaOn"));
        Assert.False(hall.puzzleInfo.ActiveSelf);

        // The hall opens solved from now on.
        host.LoadScene("TheScribomatHuge");
        host.Step(2);
        // The reload builds the hall again, so the component has to be fetched anew.
        hall = host.World.Find(hugeOS.ObjectName)!.GetComponent<hugeOS>()!;
        Assert.False(hall.triggerIstuSohvalle!.ActiveSelf);
        Assert.True(hall.tuliInfoTrigger!.ActiveSelf);
        Assert.All(hall.lattiat, p => Assert.False(p.SceneObject.ActiveSelf));
    }
}
