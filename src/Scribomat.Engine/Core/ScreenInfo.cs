namespace Scribomat.Engine.Core;

/// <summary>The size of the screen (window) in pixels, set by the host.</summary>
public sealed class ScreenInfo(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>Dots per inch the game may scale touch targets by; desktop screens report 96.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>When false the host shows the mouse cursor.</summary>
    public bool CursorLocked { get; set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>Where the host saves this frame as a picture once it is drawn; taken and cleared by the host.</summary>
    public string? CaptureTo { get; set; }

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
