using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cast;

/// <summary>A story figure that sits from the start, on the chair it stands on.</summary>
public sealed class SeatedFigure : Component
{
    protected override void Start() => GetComponent<Animator>()?.SetBool(CastTriggers.Istuu, true);
}
