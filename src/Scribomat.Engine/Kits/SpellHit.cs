using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Kits;

/// <summary>What a spell projectile hit: the object (when it hit one), its name and tag, and where.</summary>
public sealed class SpellHit
{
    public required SceneObject Projectile { get; init; }

    /// <summary>The collider hit; null when the projectile reached its target point or was told it hit.</summary>
    public Collider? Collider { get; init; }

    /// <summary>The object hit, or null.</summary>
    public SceneObject? HitObject { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>True when the hit has an object (and so a transform) to act on.</summary>
    public bool HasTransform => HitObject is not null && HitObject.IsAlive;

    public string Name => HitObject?.Name ?? "";

    public string Tag => HitObject?.Tag ?? "";
}
