using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Economy.Arena;

/// <summary>A zone whose information panel comes up when the player walks in, if it is still news, and goes when they leave.</summary>
public abstract class ArenaInfoZone : Component
{
    public SceneObject? ArenaInfo;
    public bool insideZone;
    public bool showInfo;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || insideZone) return;
        if (showInfo) ArenaInfo?.SetActive(true);
        insideZone = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || !insideZone) return;
        ArenaInfo?.SetActive(false);
        insideZone = false;
    }

    /// <summary>The panel's close button: hidden until the player comes back in.</summary>
    public void piilotaOhje() => ArenaInfo?.SetActive(false);
}
