namespace Scribomat.Engine.Audio;

/// <summary>How a 3D source gets quieter between its minimum and maximum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Volume falls as minimum / distance, and stays at its maximum-distance level beyond that.</summary>
    Logarithmic,

    /// <summary>Volume falls in a straight line from full at the minimum to silent at the maximum.</summary>
    Linear,
}
