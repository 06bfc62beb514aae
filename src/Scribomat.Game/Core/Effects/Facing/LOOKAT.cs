using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Faces its target when it starts, and keeps following it when told to.</summary>
public sealed class LOOKAT : Component
{
    public Transform? target;
    public bool seuraa;

    protected override void Start() => FacingTurns.Face(Transform, target);

    protected override void Update()
    {
        if (seuraa) FacingTurns.Face(Transform, target);
    }
}
