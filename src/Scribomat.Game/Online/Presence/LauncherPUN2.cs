/*
 * Drives the room client through its events. Connect either joins a room at once or starts a
 * connection and leaves joinPending set for OnConnectedToMaster, which then asks for a random
 * room. If none can be joined, OnJoinRandomFailed opens one, and OnJoinedRoom spawns the avatar.
 * OnDisconnected calls Connect and the cycle starts over. Bind and Unbind keep these handlers on
 * the world's current client.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// Keeps the player in a shared room: connects, joins any open room or opens one for 90, spawns the own
/// avatar "Alfred" on joining, and connects again after every disconnect while online play is on.
/// The room client waits longer between failed attempts, so a dead service is not hammered.
/// </summary>
public sealed class LauncherPUN2 : Component
{
    public const string AvatarTemplate = AlykasHahmo.TemplateName;

    public string gameVersionText = "1";
    public byte maxPlayersPerRoom = 90;
    public string InRoomCalled = "";
    public ScreenText? progressLabel;
    /// <summary>
    /// Carries the wish to join from Connect to the lobby event. It is cleared once used, so
    /// reaching the lobby again does not join by itself.
    /// </summary>
    public bool joinPending;

    /// <summary>
    /// The client that now holds this component's handlers, or null; only Bind and Unbind change
    /// it.
    /// </summary>
    private IRealtimeClient? bound;

    private IRealtimeClient? Client => World.FindSystem<RealtimeSystem>()?.Client;

    /// <summary>
    /// Checked each frame because the world's client may appear or be replaced after this component
    /// starts.
    /// </summary>
    protected override void Update() => Bind();

    /// <summary>
    /// Without this the client would go on calling handlers of a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Unbind();

    public void Connect()
    {
        // A stored value of 1 or more means online play is off. This also ends the reconnecting,
        // since OnDisconnected comes through here.
        if (World.DeviceStore.GetInt(OnlineKeys.Multiplayer) >= 1) return;
        var client = Bind();
        if (client is null)
        {
            World.Log.Write("No room service; playing alone");
            return;
        }

        if (client.IsConnected)
        {
            client.JoinRandomRoom();
            return;
        }

        // Version and uid are set before the client connects. If Connect returns false,
        // joinPending stays false and the lobby handler joins nothing.
        client.GameVersion = gameVersionText;
        // Only the room service sees the uid: it flags a moderated player to the others itself.
        client.Uid = World.DeviceStore.GetString(OnlineKeys.Uid);
        joinPending = client.Connect();
    }

    /// <summary>
    /// If the client raises Disconnected for this too, OnDisconnected connects again, unless the
    /// multiplayer setting has been turned off first.
    /// </summary>
    public void Disconnect() => Client?.Disconnect();

    public bool PunIsConnected() => Client?.IsConnected ?? false;

    /// <summary>
    /// Gives 0 without a client or room and keeps the count within a byte's range: 300 would give
    /// 255.
    /// </summary>
    public int PlayersInGame() => Math.Clamp(Client?.Room?.PlayerCount ?? 0, 0, 255);

    public string VerkkoDebug()
    {
        var client = Client;
        if (client is not { IsConnected: true }) return "Not connected";
        var room = client.Room;
        return "Conneted " + "True" + " with " + (room?.PlayerCount ?? 0) + " players of " + client.ServicePlayerCount + " players\n" +
               (room?.Name ?? "") + " Region " + client.Region + " MaxPlayers " + (room?.MaxPlayers ?? 0);
    }

    /// <summary>
    /// Returns the current client and moves the handlers when it has changed. An unchanged
    /// reference returns early, so repeated calls never subscribe twice; a change drops the old
    /// client's handlers first.
    /// </summary>
    private IRealtimeClient? Bind()
    {
        var client = Client;
        if (ReferenceEquals(client, bound)) return client;
        Unbind();
        bound = client;
        if (client is null) return null;
        client.ConnectedToLobby += OnConnectedToMaster;
        client.JoinRandomFailed += OnJoinRandomFailed;
        client.CreateRoomFailed += OnCreateRoomFailed;
        client.JoinedRoom += OnJoinedRoom;
        client.Disconnected += OnDisconnected;
        return client;
    }

    private void Unbind()
    {
        if (bound is null) return;
        bound.ConnectedToLobby -= OnConnectedToMaster;
        bound.JoinRandomFailed -= OnJoinRandomFailed;
        bound.CreateRoomFailed -= OnCreateRoomFailed;
        bound.JoinedRoom -= OnJoinedRoom;
        bound.Disconnected -= OnDisconnected;
        bound = null;
    }

    /// <summary>
    /// Exactly 1 turns the progress label on; the log lines are written regardless.
    /// </summary>
    private bool Verbose => World.DeviceStore.GetInt(OnlineKeys.Varmistin) == 1;

    private void Progress(string text, bool append = false)
    {
        if (!Verbose || progressLabel is null) return;
        progressLabel.Text = append ? progressLabel.Text + text : text;
    }

    private void OnConnectedToMaster()
    {
        // Never null here: bound is set before the handlers are added and cleared only after they
        // are removed.
        var client = bound!;
        World.Log.Write("Region " + client.Region);
        if (joinPending)
        {
            client.JoinRandomRoom();
            joinPending = false;
        }

        // Read from the store at each arrival in the lobby, so a changed name is picked up on the
        // next connection.
        client.Nickname = World.DeviceStore.GetString(PlayerKeys.PlayerName);
    }

    private void OnJoinRandomFailed(RealtimeJoinFailure failure)
    {
        Progress("OnJoinRandomFailed " + failure.Message);
        bound!.CreateRoom(maxPlayersPerRoom);
    }

    /// <summary>
    /// Only logs. Another try takes a new call to Connect, which goes straight to a random join
    /// while still connected.
    /// </summary>
    private void OnCreateRoomFailed(RealtimeJoinFailure failure) => World.Log.Warning("Room could not be created: " + failure.Message);

    private void OnJoinedRoom(RealtimeRoomInfo room)
    {
        var client = bound!;
        Progress("Conneted " + (client.IsConnected ? "True" : "False") + " with CurrentRoom.PlayerCount " + room.PlayerCount +
                 " and CountOfPlayers " + client.ServicePlayerCount + "\n");
        // Appended because the line before replaced the label's text and ended with a line feed.
        Progress("Joined Room " + room.Name, append: true);
        InRoomCalled = room.Name;
        World.Log.Write("Joined room " + room.Name + " with " + room.PlayerCount + " players");
        SpawnOwnCharacter();
    }

    private void OnDisconnected(RealtimeDisconnect cause)
    {
        Progress("Disconnected");
        World.Log.Warning("Disconnected: " + cause);
        Connect();
    }

    private void SpawnOwnCharacter()
    {
        if (Client is not { IsConnected: true }) return;
        // Spawn finds the avatar by template name, so the templates are registered first.
        OnlineTemplates.Register(World.Templates);
        var o = World.GetSystem<RealtimeSystem>().Spawn(AvatarTemplate, Vector3.Zero, Quaternion.Identity);
        if (o?.GetComponent<AlykasHahmo>() is not { } avatar) return;
        avatar.TamaOnOmaPelaaja = true;
        // The active scene's name is used only when there is no hub; a hub that has seen no scene
        // load yet gives its empty string.
        avatar.WhereThePlayerIs = EeppisetPelit.Of(World)?.MissaOllaan ?? World.Scenes.ActiveSceneName;
        o.Name = AlykasHahmo.OwnName;
    }
}
