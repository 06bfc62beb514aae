namespace Scribomat.Engine.UI.Retained;

/// <summary>How a canvas's units map to screen pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One unit is one pixel times the scale factor.</summary>
    ConstantPixelSize,

    /// <summary>Units follow a reference resolution, matching the screen's width, height or a blend.</summary>
    ScaleWithScreenSize,
}
