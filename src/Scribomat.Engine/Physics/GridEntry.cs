namespace Scribomat.Engine.Physics;

/// <summary>A collider in a grid cell with a copy of its bounds, so most misses never touch the collider itself.</summary>
internal struct GridEntry
{
    public Collider Collider;
    public Bounds Bounds;

    /// <summary>The collider covers more than one cell, so a walk may meet it again.</summary>
    public bool Shared;
}
