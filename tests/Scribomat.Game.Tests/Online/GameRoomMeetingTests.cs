using System.Numerics;
using Scribomat.Engine;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>Two games meet in the game's own Scribomat room, with its real player rig, and see each other walk.</summary>
public sealed class GameRoomMeetingTests
{
    private static SceneCatalogue GameScenes()
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return scenes;
    }

    [Fact]
    public async Task Players_in_the_Scribomat_room_see_each_others_avatars_and_walks()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "TheScribomatRoom", scenes: GameScenes());
        var bea = players.Joined("Bea", "TheScribomatRoom", scenes: GameScenes());
        players.Until(() => CopyOf(aino, bea) is { PlayerNameIs: "Bea", PelaajaSamassaHuoneessa: true }
            && CopyOf(bea, aino) is { PlayerNameIs: "Aino", PelaajaSamassaHuoneessa: true }, "both see the other in the room");

        var beaAtAino = CopyOf(aino, bea)!;
        var start = beaAtAino.Transform.Position;
        bea.PressKey(Key.W);
        players.Step(40);
        bea.ReleaseKey(Key.W);
        players.Until(() => Vector3.Distance(beaAtAino.Transform.Position, start) > 0.5f, "Bea's walk reaches Aino", 10);
    }
}
