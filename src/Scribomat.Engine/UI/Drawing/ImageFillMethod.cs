namespace Scribomat.Engine.UI.Drawing;

/// <summary>How an image shows only part of itself by its fill amount.</summary>
public enum ImageFillMethod
{
    /// <summary>The whole picture.</summary>
    None,

    /// <summary>From the left edge (or the right one with the origin flipped).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top one with the origin flipped).</summary>
    Vertical,

    /// <summary>A pie slice from the top centre, clockwise (or counter-clockwise).</summary>
    Radial360,
}
