using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Removes its object, or its whole hierarchy, a set time after it appears.</summary>
public sealed class DeadTime : Component
{
    public float deadTime = 1.5f;
    public bool destroyRoot;

    protected override void Awake() => Destroy(destroyRoot ? Transform.Root.SceneObject : SceneObject, deadTime);
}
