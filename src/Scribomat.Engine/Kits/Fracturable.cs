using Scribomat.Engine.Core;

namespace Scribomat.Engine.Kits;

/// <summary>Marks an object that an explosion breaks into pieces.</summary>
public sealed class Fracturable : Component
{
    /// <summary>About how many pieces it breaks into (rounded to a cube of pieces per side).</summary>
    public int Pieces { get; set; } = 8;

    public bool Fractured { get; internal set; }
}
