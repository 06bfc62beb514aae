using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>The note about the chess at the swamp house, shown until the player has closed it once.</summary>
public sealed class Notification2 : Component
{
    public SceneObject? NOTE;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(ChessKeys.ShakkiNote) < 1) NOTE?.SetActive(true);
    }

    public void SuljeNotification()
    {
        World.DeviceStore.SetInt(ChessKeys.ShakkiNote, 1);
        Destroy(NOTE ?? SceneObject);
    }
}
