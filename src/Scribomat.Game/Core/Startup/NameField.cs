using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Startup;

/// <summary>A one-line text input on the screen for the player's name (placed by fractions of the screen).</summary>
public sealed class NameField : Component
{
    public string Text = "";
    public int MaxLength = 14;
    public Rect Area = new(0.25f, 0.35f, 0.5f, 0.1f);
    public string Caption = "";

    /// <summary>An empty field takes the keyboard when the screen opens, so the player can type at once.</summary>
    public bool AutoFocus = true;

    public Color CaptionColor = new(0.95f, 0.85f, 0.6f);
    public Color FieldColor = new(0.05f, 0.04f, 0.08f, 0.92f);
    public Color TextColor = Color.White;

    private bool focusTaken;

    private readonly GuiStyle field = new() { Alignment = TextAnchor.MiddleCenter, RichText = false, Background = new Color(0.05f, 0.04f, 0.08f, 0.92f) };
    private readonly GuiStyle caption = new() { Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.95f, 0.85f, 0.6f) };

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var r = new Rect(Area.X * w, Area.Y * h, Area.Width * w, Area.Height * h);
        if (Caption.Length > 0)
        {
            caption.FontSize = Math.Max(10, (int)(r.Height * 0.4f));
            Gui.Label(new Rect(r.X, r.Y - r.Height * 0.8f, r.Width, r.Height * 0.8f), Caption, caption);
        }
        field.FontSize = Math.Max(10, (int)(r.Height * 0.55f));
        field.Background = FieldColor;
        field.TextColor = TextColor;
        caption.TextColor = CaptionColor;
        int id = World.Gui.NextControlId() + 1;
        if (AutoFocus && !focusTaken && Text.Length == 0) World.Gui.KeyboardControl = id;
        focusTaken = true;
        Text = Gui.TextField(r, Text, MaxLength, field);
    }
}
