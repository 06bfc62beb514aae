/*
 * Copies the world position each Update; rotation is left alone, and without a source the object
 * stays put.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Stays where its source is.</summary>
public sealed class CopyTransformPosition : Component
{
    public Transform? Lahde;

    protected override void Update()
    {
        if (Lahde != null) Transform.Position = Lahde.Position;
    }
}
