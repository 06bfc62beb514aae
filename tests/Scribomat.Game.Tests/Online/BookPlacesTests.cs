/*
 * Starts a game whose stored room id is the one for arriving from the cave book, loads the cave
 * scene and measures where the player stands and looks relative to the stand. The same run then
 * waits for the stand's button and taps F, which must lead into the cave book's scene.
 */
using System.Numerics;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>Where the books stand in the world: the lectern in the Scribomat room, the cave's stand, the painting's table.</summary>
public sealed class BookPlacesTests
{
    [Fact]
    public async Task The_way_back_from_the_cave_book_stands_before_its_stand_and_F_there_opens_the_book_again()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        run.Store.SetInt("Room", CaveBookStand.ArrivalId);
        run.LoadOnline("OutsideTunneli");
        run.Host.Step(3);
        var stand = run.World.Find(CaveBookStand.StandName);
        Assert.NotNull(stand);
        var player = run.World.Find("First Person Controller")!.Transform;
        var to = stand!.Transform.Position - player.Position;
        // Height is left out of the offset, so only the distance along the floor counts. The dot
        // product above 0.99 allows the player to be turned about 8 degrees away.
        Assert.True(new Vector3(to.X, 0, to.Z).Length() < 5f, "the player stands " + to + " from the stand");
        Assert.True(Vector3.Dot(Vector3.Normalize(new Vector3(to.X, 0, to.Z)), player.Forward) > 0.99f, "the player does not face the stand");

        Assert.True(run.StepUntil(() => run.World.FindIncludingInactive("CAVElataaNaytaVieraskirja Button") is { ActiveInHierarchy: true }, 5f), "no button at the stand");
        run.Host.TapKey(Engine.Input.Key.F);
        Assert.True(run.StepUntil(() => run.Scene == CaveQuestbookScene.SceneName, 10f), "the cave book did not open: " + run.Scene);
    }
}
