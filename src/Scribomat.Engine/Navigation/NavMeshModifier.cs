using Scribomat.Engine.Core;

namespace Scribomat.Engine.Navigation;

/// <summary>Changes how this object and its children count when the walkable grid is baked.</summary>
public sealed class NavMeshModifier : Component
{
    /// <summary>Leave the object out of the bake altogether (it neither carries nor blocks agents).</summary>
    public bool IgnoreFromBuild { get; set; }

    /// <summary>The object blocks agents but its top is not walkable.</summary>
    public bool NotWalkable { get; set; }
}
