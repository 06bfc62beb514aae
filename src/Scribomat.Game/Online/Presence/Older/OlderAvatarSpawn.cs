using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>
/// The boat hall's arrival online: the older avatar of the chosen character is spawned where the player stands
/// once the game is in a room, and goes from the room when the hall does.
/// </summary>
public sealed class OlderAvatarSpawn : Component
{
    public Transform? Body;

    /// <summary>The own copy spawned here, while it lives.</summary>
    public OlderAvatar? Own { get; private set; }

    protected override void Update()
    {
        if (EngineObject.IsLive(Own) || World.FindSystem<RealtimeSystem>() is not { Client.InRoom: true } realtime) return;
        var at = Body ?? Transform;
        var kind = StoredLook.CharacterOf(World.DeviceStore);
        var spawned = realtime.Spawn(OlderAvatarTemplates.Names[kind], at.Position, at.Rotation);
        Own = spawned?.GetComponent<OlderAvatar>();
        if (Own is not null) Own.TamaOnOmaPelaaja = true;
    }

    protected override void OnDestroy()
    {
        if (EngineObject.IsLive(Own)) Own!.GetComponent<NetView>()?.DestroyNetworked();
        Own = null;
    }
}
