using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Castle.Props;

/// <summary>Removes the stray ambient avatar that walks into this volume.</summary>
public sealed class PoistaHahmo : Component
{
    public const string StrayName = "AlykasHahmo(Clone)_";

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name == StrayName) Destroy(other.SceneObject);
    }
}
