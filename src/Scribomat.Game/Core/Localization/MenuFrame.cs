
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Game.Core.Localization;

/// <summary>The layout shared by the immediate-mode menu screens: corner pictures, frame button and title box.</summary>
public readonly struct MenuFrame
{
    public MenuFrame(int w, int h)
    {
        W = w;
        H = h;
        X1 = w / 40;
        Y1 = (int)(h - h / 4.3);
        Y2 = (int)(h - h / 6.9);
    }

    public int W { get; }
    public int H { get; }
    public int X1 { get; }
    public int Y1 { get; }
    public int Y2 { get; }

    public Rect LeftCorner => new(0, 0, (float)(H / 2.8), (float)(H / 2.8));

    public Rect RightCorner => new((float)(W - H / 2.8), 0, (float)(H / 2.8), (float)(H / 2.8));

    /// <summary>The frame button at the lower right, its right edge x1 inside the screen's.</summary>
    public Rect FrameButton => new((float)(W - X1 - W / 2.7), Y2, (float)(W / 2.7), H / 12);

    public int FrameButtonFontSize => W / 27;

    public Rect TitleBox => new(0, H / 100, W, H / 4);

    public int TitleFontSize => (int)(W / 7.7);

    public void DrawCorners(string? left, string? right)
    {
        if (left != null) Gui.DrawTexture(LeftCorner, left, ImageScaleMode.ScaleToFit);
        if (right != null) Gui.DrawTexture(RightCorner, right, ImageScaleMode.ScaleToFit);
    }
}
