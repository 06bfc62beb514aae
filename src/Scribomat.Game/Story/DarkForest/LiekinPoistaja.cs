using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>On the ice ring: the first fire it touches before Rahjin's house goes out.</summary>
public sealed class LiekinPoistaja : Component
{
    public const string FireName = "GroundFire";
    public const float GoneAfter = 0.1f;

    private bool used;

    protected override void OnTriggerStay(Collider other)
    {
        if (used || other.SceneObject.Name != FireName) return;
        used = true;
        World.Find(LiekkiPuzzle.ObjectName)?.GetComponent<LiekkiPuzzle>()?.poistaYksiLiekki();
        World.Destroy(other.SceneObject, GoneAfter);
    }
}
