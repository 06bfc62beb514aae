using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Creatures.Figures;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>An owl that only sits where it is, as on the library's shelves.</summary>
public sealed class OwlIdle : Component
{
    protected override void Start() => GetComponent<Animator>()?.SetTrigger(OwlFigure.IdleTrigger);
}
