using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Rendering;

/// <summary>A text label in the world, drawn at its object's position and turned to face the camera.</summary>
public sealed class WorldText : Component
{
    /// <summary>The font size world texts are measured and drawn at before they are scaled to their character size.</summary>
    public const int Raster = 64;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of one line in world units before the object's scale.</summary>
    public float CharacterSize { get; set; } = 0.25f;

    /// <summary>Which point of the text sits at the object's position.</summary>
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Colour and bold markup in the text (see <see cref="Engine.UI.Text.RichText"/>); sizes are ignored in the world.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>When false the text lies in the object's X/Y plane instead of facing the camera.</summary>
    public bool FaceCamera { get; set; } = true;

    /// <summary>Sets the lines in columns at these stops, as fractions of <see cref="Width"/>.</summary>
    public UI.Text.TabStops? TabStops { get; set; }

    /// <summary>The width of a line set in columns, in world units before the object's scale.</summary>
    public float Width { get; set; }

    public bool Visible => IsActiveAndEnabled && Text.Length > 0;

    /// <summary>Width of the widest line and height of all lines, in world units before the object's scale.</summary>
    public System.Numerics.Vector2 Measure(Engine.UI.Text.ITextMeasurer? measurer = null)
    {
        measurer ??= World.Gui.TextMeasurer;
        var plain = RichText ? Engine.UI.Text.RichText.Strip(Text) : Text;
        var lines = plain.Split('\n');
        float unit = CharacterSize / measurer.LineHeight(Raster);
        float widest = lines.Max(l => measurer.Measure(l, Raster, Bold, false));
        return new System.Numerics.Vector2(widest * unit, lines.Length * CharacterSize);
    }
}
