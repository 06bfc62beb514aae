using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Engine.UI.Retained;

/// <summary>What a retained element paints with: the frame's draw list, text layouts and its canvas's scale.</summary>
internal sealed class UiPainter
{
    public UiPainter(GuiContext gui) => Gui = gui;

    public GuiContext Gui { get; }

    public UiDrawList List => Gui.Painting;

    public float Scale { get; set; } = 1f;

    /// <summary>Tint from the selectable driving the graphic being painted.</summary>
    public Color StateTint { get; set; } = Color.White;

    public int Frame { get; set; }
}
