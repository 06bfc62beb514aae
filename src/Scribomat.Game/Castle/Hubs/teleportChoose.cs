using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The teleport prompt: shown only when no teleport was offered before; each answer clears the offer.</summary>
public sealed class teleportChoose : RoomController
{
    protected override void Awake()
    {
        if (Store.GetInt(TravelKeys.Teleportti) > 0) Destroy(SceneObject);
        Store.SetInt(TravelKeys.Teleportti, 1);
    }

    public void Yes() => Go(nameof(Yes), s =>
    {
        s.SetInt(TravelKeys.ALoadAlussaTilanne, 0);
        s.SetInt(TravelKeys.Teleportti, 0);
    });

    public void No()
    {
        Store.SetInt(TravelKeys.Teleportti, 0);
        Destroy(SceneObject);
    }
}
