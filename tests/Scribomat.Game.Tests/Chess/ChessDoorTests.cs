/*
 * Runs one round trip through a started game: from the online room through the door hub into the
 * chess scene, then out again by the recorder's EXIT. Each leg is checked by the scene that is
 * running and by the Room and RoomTarget values left in the store. The finished game is then
 * fetched over HTTP from the run's own service, so the recorded end is read back from there.
 */
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Chess;

/// <summary>Into the chess scene through the door hub, and back out through it once the game's end is recorded.</summary>
public sealed class ChessDoorTests
{
    [Fact]
    public async Task The_chess_door_leads_to_the_board_and_the_exit_back_through_the_hub()
    {
        await using var run = await GameRun.StartAsync();
        run.LoadOnline("TheScribomatRoom");
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();

        TheDoors.instance!.Shakkia();
        Assert.True(run.StepUntil(() => run.Scene == ShakkiScene.SceneName));
        Assert.Equal(69, run.Store.GetInt("Room"));
        Assert.Equal(ShakkiScene.SceneName, run.Store.GetString("RoomTarget"));
        var recorder = run.Find<shakkiServerille>(shakkiServerille.ObjectName);
        Assert.True(run.StepUntil(() => recorder.CHESS_UID.Length > 0 && !recorder.Busy && Engine.Web.Reachability.Of(run.World).IsVerified));
        // The id is kept before EXIT, because the chess scene is left before the replay is
        // fetched.
        var id = recorder.CHESS_UID;

        recorder.EXIT();
        Assert.True(run.StepUntil(() => run.Scene == shakkiServerille.WayBackScene));
        Assert.Equal(shakkiServerille.WayBackRoom, run.Store.GetInt("Room"));
        Assert.Equal(shakkiServerille.WayBackScene, run.Store.GetString("RoomTarget"));
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        var replay = await http.GetStringAsync(new Uri("QVR/getChessMoves.php?id=" + id, UriKind.Relative));
        Assert.StartsWith("Finished", replay.Split('\n')[4], StringComparison.Ordinal);
    }
}
