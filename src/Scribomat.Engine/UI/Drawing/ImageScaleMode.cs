namespace Scribomat.Engine.UI.Drawing;

/// <summary>How a picture is fitted into its rectangle.</summary>
public enum ImageScaleMode
{
    /// <summary>Fills the rectangle, aspect ignored.</summary>
    StretchToFill,

    /// <summary>As large as fits inside the rectangle with its aspect kept, centred.</summary>
    ScaleToFit,

    /// <summary>Covers the rectangle with its aspect kept, centred; the overflow is cut away.</summary>
    ScaleAndCrop,
}
