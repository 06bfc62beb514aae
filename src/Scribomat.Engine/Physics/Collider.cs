namespace Scribomat.Engine;

/// <summary>Base of the shapes that physics queries and triggers see.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps instead of blocking.</summary>
    public bool IsTrigger { get; set; }
}
