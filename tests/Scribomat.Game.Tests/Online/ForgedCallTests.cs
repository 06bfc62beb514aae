/*
 * Puts two full games and one bare room client into the same room and reads what Bea's game shows
 * of the other two. The bare client sends calls with chosen targets and values; Aino's copy must
 * stay as it was, and the sender's own copy must take only limited ones. The games are stepped
 * through players, but the bare client has no loop of its own, so the waits that depend on it call
 * Poll themselves.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;
using Scribomat.Rooms.Client;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>A hostile client in the room: calls for others' avatars, wild look values and markup change only its own avatar, shown literally.</summary>
public sealed class ForgedCallTests
{
    [Fact]
    public async Task Forged_calls_change_nothing_but_the_senders_own_avatar()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        // Aino's name and look must have arrived first, or the later check that her name is
        // unchanged would prove nothing.
        players.Until(() => CopyOf(bea, aino) is { PlayerNameIs: "Aino", LookTemplate.Length: > 0 }, "Aino at Bea");
        var ainoAtBea = CopyOf(bea, aino)!;

        using var mallory = RoomClient.ForServer("127.0.0.1", players.Rooms.Port, new RoomClientOptions { Nickname = "Mallory" });
        mallory.ConnectedToLobby += () => mallory.JoinRandomRoom();
        mallory.Connect();
        players.Until(() => { mallory.Poll(); return mallory.InRoom; }, "Mallory in the room");
        var own = mallory.Spawn(AlykasHahmo.TemplateName, Vector3.Zero, Quaternion.Identity)!;
        var ainoObject = ainoAtBea.netView!.NetObject!;

        // The client itself turns down a call on an avatar that another player owns and returns
        // false.
        Assert.False(mallory.Call(ainoObject, "updatePlayerName", CallTarget.Others, true, "Mallory"));
        mallory.Call(own, "Whereabouts", CallTarget.All, true, OnlineScenes.Room);
        // The tags must come out as plain characters and the line break as a space.
        mallory.Call(own, "updatePlayerName", CallTarget.Others, true, "<color=red>Boss</color>\nof all");
        // The values lie far outside any usable range. Bea's copy must still keep its scales
        // within MaxSize, show no hair and have a finite position.
        mallory.Call(own, "WizardLook", CallTarget.Others, true, 99, -1, 1000, 7, 2,
            -3e38f, 1e9f, -1e9f, 0f, 0f, 0f, 500f, 0f, 0f, 0f, 0f, 0f, 1e9f, 1e6f, 3e38f);
        Assert.False(mallory.Call(own, "MoveAlfredTheAgent", CallTarget.Others, false, float.NaN, 0f, 0f));

        AlykasHahmo? malloryAtBea = null;
        players.Until(() =>
        {
            mallory.Poll();
            // Looked up by owner id, because the name is one of the things under test.
            malloryAtBea = bea.World.FindObjectsOfType<AlykasHahmo>().FirstOrDefault(a => a.netView?.NetObject?.OwnerId == mallory.LocalPlayerId);
            return malloryAtBea is { LookTemplate.Length: > 0, PlayerNameIs.Length: > 0 };
        }, "Mallory's avatar at Bea");
        players.Step(3);

        Assert.Equal("<color=red>Boss</color> of all", malloryAtBea!.PlayerNameIs);
        Assert.Equal(malloryAtBea.PlayerNameIs, malloryAtBea.PlayerNameCharacter!.Text);
        Assert.False(malloryAtBea.PlayerNameCharacter.RichText);
        var look = malloryAtBea.Ulkoasu!.GetComponent<TheLook>()!;
        Assert.True(look.Transform.LocalScale.X <= ReceivedLook.MaxSize);
        Assert.True(look.Head!.LocalScale.X <= ReceivedLook.MaxSize);
        Assert.All(look.hair, h => Assert.False(h.ActiveSelf));
        Assert.True(look.gloves[3].ActiveSelf);
        Assert.True(float.IsFinite(malloryAtBea.Transform.Position.X));

        // Whatever reaches a copy in another player's name is dropped by the copy itself.
        ainoAtBea.updatePlayerName("Mallory", new RemoteCall(mallory.LocalPlayerId, ainoObject.Id, null, "updatePlayerName", ["Mallory"]));
        ainoAtBea.speechbubble("hi", new RemoteCall(mallory.LocalPlayerId, ainoObject.Id, null, "speechbubble", ["hi"]));
        Assert.Equal("Aino", ainoAtBea.PlayerNameIs);
        Assert.False(ainoAtBea.bubbleShown);
        Assert.Equal("Aino", ainoAtBea.PlayerNameCharacter!.Text);
    }
}
