/*
 * Puts a bare RoomClient into a room with two full games and checks what its avatars and calls
 * lead to at Bea. Mallory spawns a wizard and a knight, then sends extreme numbers, markup and a
 * zero quaternion, and Bea's copies are read for what they took over. The last part hands calls
 * with Mallory's sender id straight to Aino's copy, whose name, look and place must stay as they
 * were.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Online.Presence.Older;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Tests.Online;
using Scribomat.Rooms.Client;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Boat;

/// <summary>A hostile client in the boat hall: its older avatars show its calls bounded and literal, and nothing it sends changes another's.</summary>
public sealed class OlderForgedCallTests
{
    [Fact]
    public async Task Wild_values_are_bounded_markup_is_literal_and_calls_in_anothers_name_change_nothing()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "LongHallway", s =>
        {
            s.SetInt("ValittuHahmo", 1);
            s.SetInt("UusHiukset", 2);
            s.SetInt("UusStyle", 1);
        }, GameScenes.Catalogue());
        var bea = players.Joined("Bea", "LongHallway", null, GameScenes.Catalogue());
        // Waits for name and hair, so the later checks for no change start from a copy that is
        // already dressed and named.
        players.Until(() => OlderAt(bea, ClientOf(aino).LocalPlayerId) is mmorpgPlayerWitch { PlayerNameField.Text: "Aino", Appearance.Hair: 2 }, "Aino's witch at Bea");
        var ainoAtBea = (mmorpgPlayerWitch)OlderAt(bea, ClientOf(aino).LocalPlayerId)!;

        using var mallory = RoomClient.ForServer("127.0.0.1", players.Rooms.Port, new RoomClientOptions { Nickname = "Mallory" });
        mallory.ConnectedToLobby += () => mallory.JoinRandomRoom();
        mallory.Connect();
        // Mallory has no game host to step her, so the condition itself polls her client each time
        // it is evaluated.
        players.Until(() => { mallory.Poll(); return mallory.InRoom; }, "Mallory in the room");
        var wizard = mallory.Spawn(OlderAvatarTemplates.Names[0], new Vector3(3, 1.5f, -10), Quaternion.Identity)!;
        var knight = mallory.Spawn(OlderAvatarTemplates.Names[2], new Vector3(-3, 1.5f, -10), Quaternion.Identity)!;
        var ainoObject = ainoAtBea.netView!.NetObject!;

        // The target is Aino's object and not one Mallory spawned, and Call reports that by
        // returning false.
        Assert.False(mallory.Call(ainoObject, "WitchLook", CallTarget.All, true, 0, 0));
        mallory.Call(wizard, "updatePlayerName", CallTarget.Others, true, "<color=red>Boss</color>\nof all");
        mallory.Call(wizard, "PlayersLook", CallTarget.All, true, 99, -1, 1000, 7, 2,
            -3e38f, 1e9f, -1e9f, 0f, 0f, 0f, 500f, 0f, 0f, 0f, 0f, 0f, 1e9f, 1e6f, 3e38f);
        mallory.Call(knight, "PlayersLook", CallTarget.All, true, 9f, 9f);
        // An all-zero quaternion has no length and is no rotation; the knight's YON is expected to
        // remain the identity it was spawned with.
        mallory.Call(knight, "RotateAlfredTheAgent", CallTarget.All, false, new Quaternion(0, 0, 0, 0));

        OlderAvatar? wizardAtBea = null, knightAtBea = null;
        // Polling goes on here while the spawns and calls travel. The condition covers both
        // avatars and the wizard's name.
        players.Until(() =>
        {
            mallory.Poll();
            wizardAtBea = OlderAt(bea, mallory.LocalPlayerId, OlderAvatarTemplates.Names[0]);
            knightAtBea = OlderAt(bea, mallory.LocalPlayerId, OlderAvatarTemplates.Names[2]);
            return wizardAtBea is { PlayerNameField.Text.Length: > 0 } && knightAtBea is not null;
        }, "Mallory's avatars at Bea");
        var knightLook = ((mmorpgPlayerKnight)knightAtBea!).KnightLookHommat!;
        var knightScale = knightLook.Transform.LocalScale;
        // The name was the first call sent on the wizard, so the later ones get ten more steps to
        // arrive before anything is checked.
        players.Step(10);

        // The line break has become a space and the tags are still in the text. With RichText off
        // they show as plain characters.
        Assert.Equal("<color=red>Boss</color> of all", wizardAtBea!.PlayerNameField!.Text);
        Assert.False(wizardAtBea.PlayerNameField.RichText);
        var look = ((mmorpgPlayer)wizardAtBea).LookHommat!;
        Assert.True(look.Transform.LocalScale.X <= ReceivedLook.MaxSize);
        Assert.True(look.Head!.LocalScale.X <= ReceivedLook.MaxSize);
        // The index sent for the hair fits none of the models, and the result is that no hair is
        // shown.
        Assert.All(look.hair, h => Assert.False(h.ActiveSelf));
        Assert.Equal(knightScale, knightLook.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, knightAtBea!.YON);

        // Whatever reaches a copy in another player's name is dropped by the copy itself.
        var forged = (string method, object[] args) => new RemoteCall(mallory.LocalPlayerId, ainoObject.Id, null, method, args);
        // These calls skip the network: forged pairs Mallory's id as sender with the id of Aino's
        // object, and each method gets its arguments both directly and inside the call.
        ainoAtBea.updatePlayerName("Mallory", forged("updatePlayerName", ["Mallory"]));
        ainoAtBea.speechbubble("hi", forged("speechbubble", ["hi"]));
        ainoAtBea.PiilotaMeshi(forged("PiilotaMeshi", []));
        ainoAtBea.MoveAlfredTheAgent(500f, 0f, 500f, forged("MoveAlfredTheAgent", [500f, 0f, 500f]));
        ainoAtBea.WitchLook(0, 0, forged("WitchLook", [0, 0]));
        Assert.Equal("Aino", ainoAtBea.PlayerNameField!.Text);
        Assert.False(ainoAtBea.bubbleShown);
        Assert.False(ainoAtBea.hiddenByOwner);
        Assert.Equal((2, 1), (ainoAtBea.Appearance!.Hair, ainoAtBea.Appearance.Clothes));
        players.Step(10);
        // An accepted move to (500, 0, 500) would put the copy far beyond the 5 units allowed
        // here; the ten steps leave time for it to start moving.
        Assert.True(Vector3.Distance(ainoAtBea.Transform.Position, Body(aino).Position) < 5f, "not moved by a stranger");
    }

    /// <summary>
    /// One player can own several avatars, as Mallory does, so the template name tells them apart.
    /// With null the first avatar of that owner is returned.
    /// </summary>
    private static OlderAvatar? OlderAt(Engine.Hosts.HeadlessHost viewer, int owner, string? template = null) =>
        viewer.World.FindObjectsOfType<OlderAvatar>(includeInactive: true).FirstOrDefault(a =>
            a.netView?.NetObject is { IsMine: false } o && o.OwnerId == owner && (template is null || o.Template == template));
}
