using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI;

/// <summary>
/// The immediate-mode pass of one world: controls called from OnGui read the pointer and the keyboard,
/// record what they drew (<see cref="LastFrame"/>) and paint into the frame's <see cref="DrawList"/>,
/// which retained canvases paint into first. A button reports a click on the release inside it, when the
/// press also began inside it. Controls are told apart by the order they are called in each frame.
/// </summary>
public sealed class GuiContext
{
    private const float CaretBlinkSeconds = 0.5f;

    private readonly World world;
    private readonly GuiSkin defaultSkin = new();
    private List<GuiCommand> building = new();
    private List<GuiCommand> lastFrame = new();
    private List<GuiCommand> buildingPool = new();
    private List<GuiCommand> lastPool = new();
    private int poolUsed;
    private UiDrawList buildingDraw = new();
    private UiDrawList lastDraw = new();
    private int controlCounter;
    private int hotControl = -1;
    private int keyboardControl = -1;
    private bool keyboardControlSeen;
    private int caret;
    private Component? currentComponent;
    private GuiSkin? skin;

    internal GuiContext(World world)
    {
        this.world = world;
        TextLayouts = new TextLayoutCache(ApproximateTextMeasurer.Instance);
    }

    /// <summary>The skin controls use; set inside OnGui, it lasts until that OnGui returns.</summary>
    public GuiSkin Skin
    {
        get => skin ?? defaultSkin;
        set => skin = value;
    }

    /// <summary>The skin every OnGui starts with.</summary>
    public GuiSkin DefaultSkin => defaultSkin;

    /// <summary>Tint applied to everything drawn after it is set, reset each frame.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Commands of the last completed immediate-mode pass.</summary>
    public IReadOnlyList<GuiCommand> LastFrame => lastFrame;

    /// <summary>What the UI drew in the last completed frame, canvases and immediate mode together, for the host to paint.</summary>
    public UiDrawList DrawList => lastDraw;

    /// <summary>The list being painted during this frame's drawing phase.</summary>
    public UiDrawList Painting => buildingDraw;

    /// <summary>Font metrics for layouts; a desktop host replaces the approximate default with its fonts' own.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => TextLayouts.Measurer;
        set => TextLayouts.Measurer = value;
    }

    /// <summary>Laid-out texts shared by both UI styles.</summary>
    public TextLayoutCache TextLayouts { get; }

    /// <summary>
    /// True while the mouse is over a retained element that blocks the pointer (as the canvases were laid out
    /// in the last drawing pass); world code that picks 3D objects under the pointer leaves them alone then.
    /// </summary>
    public bool PointerOverUi => IsPointerOverUi(world.Input.MousePosition);

    /// <summary>The same for any screen point, such as a touch.</summary>
    public bool IsPointerOverUi(System.Numerics.Vector2 screenPoint) =>
        world.FindSystem<CanvasSystem>()?.IsPointerOverUi(screenPoint) ?? false;

    /// <summary>Set by a focused retained input field for this frame.</summary>
    internal bool RetainedKeyboardFocus { get; set; }

    /// <summary>An immediate-mode text field has the keyboard.</summary>
    public bool HasKeyboardFocus => keyboardControl >= 0;

    /// <summary>The component whose OnGui is running; each starts with the default skin.</summary>
    internal Component? CurrentComponent
    {
        get => currentComponent;
        set
        {
            currentComponent = value;
            skin = null;
        }
    }

    public int ScreenWidth => world.Screen.Width;

    public int ScreenHeight => world.Screen.Height;

    internal void BeginFrame()
    {
        controlCounter = 0;
        keyboardControlSeen = false;
        Color = Color.White;
        skin = null;
        building.Clear();
        poolUsed = 0;
        buildingDraw.Clear();
        TextLayouts.NextFrame();
    }

    internal void EndFrame()
    {
        buildingDraw.CloseOpenClips();
        (building, lastFrame) = (lastFrame, building);
        (buildingPool, lastPool) = (lastPool, buildingPool);
        (buildingDraw, lastDraw) = (lastDraw, buildingDraw);
        var input = world.Input;
        if (!input.GetMouseButton(0) && !input.GetMouseButtonUp(0)) hotControl = -1;
        // A text field that was not drawn this frame loses the keyboard.
        if (!keyboardControlSeen) keyboardControl = -1;
        input.KeyboardCaptured = keyboardControl >= 0 || RetainedKeyboardFocus;
        RetainedKeyboardFocus = false;
    }

    /// <summary>Records a command drawn by code outside this class.</summary>
    public void Add(GuiCommand command) => building.Add(command);

    private GuiCommand Record(GuiCommandKind kind, Rect r, string text, GuiStyle style, bool pressed = false, bool hover = false,
        bool focused = false, string? image = null, float value = 0)
    {
        GuiCommand c;
        if (poolUsed < buildingPool.Count)
        {
            c = buildingPool[poolUsed];
            c.Set(kind, r, text, style, Color);
        }
        else
        {
            c = new GuiCommand(kind, r, text, style, Color);
            buildingPool.Add(c);
        }
        poolUsed++;
        c.SetState(pressed, hover, focused, image, value);
        building.Add(c);
        return c;
    }

    // Painting helpers, shared with the retained canvases.

    /// <summary>Paints a style's background and its text into the frame's list.</summary>
    public void PaintStyled(Rect r, string text, GuiStyle style, Color tint, bool hover = false, bool active = false)
    {
        PaintBackground(r, style, tint, hover, active);
        PaintText(r, text, style, tint);
    }

    private void PaintBackground(Rect r, GuiStyle style, Color tint, bool hover, bool active)
    {
        string? image = (active ? style.ActiveBackgroundImage : null) ?? (hover ? style.HoverBackgroundImage : null) ?? style.BackgroundImage;
        if (image != null)
        {
            buildingDraw.AddImage(r, image, tint);
            return;
        }
        var bg = style.Background;
        if (bg.A <= 0f) return;
        // Without state pictures, hover lightens and a press darkens the fill.
        if (active) bg = new Color(bg.R * 0.75f, bg.G * 0.75f, bg.B * 0.75f, bg.A);
        else if (hover) bg = new Color(MathF.Min(1, bg.R * 1.2f + 0.04f), MathF.Min(1, bg.G * 1.2f + 0.04f), MathF.Min(1, bg.B * 1.2f + 0.04f), bg.A);
        buildingDraw.AddFill(r, bg * tint);
    }

    /// <summary>Lays out and paints a text in the rectangle less the style's padding.</summary>
    public TextLayout? PaintText(Rect r, string? text, GuiStyle style, Color tint)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var layout = Layout(r, text, style);
        int pad = style.Padding;
        buildingDraw.AddText(layout, r.X + pad, r.Y + pad, tint);
        return layout;
    }

    /// <summary>The cached layout of a text in a rectangle with a style.</summary>
    public TextLayout Layout(Rect r, string text, GuiStyle style)
    {
        int pad = style.Padding;
        var key = new TextLayoutKey(text, style.FontSize, style.Bold, style.Italic, style.TextColor, style.RichText, style.WordWrap,
            MathF.Max(0, r.Width - 2 * pad), MathF.Max(0, r.Height - 2 * pad), style.Alignment);
        return TextLayouts.Get(key);
    }

    // Controls

    public void Box(Rect r, string text, GuiStyle? style = null)
    {
        style ??= Skin.Box;
        Record(GuiCommandKind.Box, r, text, style);
        PaintStyled(r, text, style, Color);
    }

    public void Label(Rect r, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        Record(GuiCommandKind.Label, r, text, style);
        PaintText(r, text, style, Color);
    }

    /// <summary>True in the frame the pointer is released inside after pressing inside.</summary>
    public bool Button(Rect r, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        bool clicked = Press(r, out bool held, out bool inside);
        Record(GuiCommandKind.Button, r, text, style, held, inside);
        PaintStyled(r, text, style, Color, inside, held);
        return clicked;
    }

    /// <summary>A button showing a picture fitted inside its padding.</summary>
    public bool ImageButton(Rect r, string image, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        bool clicked = Press(r, out bool held, out bool inside);
        Record(GuiCommandKind.Button, r, "", style, held, inside, image: image);
        PaintBackground(r, style, Color, inside, held);
        int pad = style.Padding;
        buildingDraw.AddImage(new Rect(r.X + pad, r.Y + pad, r.Width - 2 * pad, r.Height - 2 * pad), image, Color, ImageScaleMode.ScaleToFit);
        return clicked;
    }

    /// <summary>An image that is true in every frame the pointer holds it down, as <see cref="RepeatButton"/>.</summary>
    public bool RepeatImageButton(Rect r, string image, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        Press(r, out bool held, out bool inside);
        Record(GuiCommandKind.RepeatButton, r, "", style, held, inside, image: image);
        buildingDraw.AddImage(r, image, Color, ImageScaleMode.StretchToFill);
        return held && inside;
    }

    /// <summary>True in every frame the pointer holds it down (pressed inside and still inside).</summary>
    public bool RepeatButton(Rect r, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        Press(r, out bool held, out bool inside);
        Record(GuiCommandKind.RepeatButton, r, text, style, held, inside);
        PaintStyled(r, text, style, Color, inside, held);
        return held && inside;
    }

    private bool Press(Rect r, out bool held, out bool inside)
    {
        int id = controlCounter++;
        var input = world.Input;
        inside = r.Contains(input.MousePosition);
        if (input.GetMouseButtonDown(0) && inside && hotControl < 0) hotControl = id;
        bool clicked = input.GetMouseButtonUp(0) && inside && hotControl == id;
        held = hotControl == id && input.GetMouseButton(0);
        if (clicked) hotControl = -1;
        return clicked;
    }

    /// <summary>
    /// A one-line text field: a press inside gives it the keyboard, a press elsewhere takes it away.
    /// While it has the keyboard it takes the frame's typed characters at the caret ('\b' deletes the one
    /// before it), Left/Right/Home/End move the caret, Delete deletes after it and Ctrl+V pastes; the text
    /// never grows beyond maxLength (negative: no limit). Returns the text after this frame's editing.
    /// </summary>
    public string TextField(Rect r, string? text, int maxLength = -1, GuiStyle? style = null) => EditField(r, text, maxLength, style, singleLine: true);

    /// <summary>A text field of several lines: enter breaks the line, and long lines wrap at the field's width.</summary>
    public string TextArea(Rect r, string? text, int maxLength = -1, GuiStyle? style = null) => EditField(r, text, maxLength, style, singleLine: false);

    private string EditField(Rect r, string? text, int maxLength, GuiStyle? style, bool singleLine)
    {
        style ??= Skin.TextField;
        text ??= "";
        int id = controlCounter++;
        var input = world.Input;
        bool inside = r.Contains(input.MousePosition);
        if (input.GetMouseButtonDown(0))
        {
            if (inside && hotControl < 0)
            {
                if (keyboardControl != id) caret = text.Length;
                keyboardControl = id;
            }
            else if (keyboardControl == id)
            {
                keyboardControl = -1;
            }
        }
        bool focused = keyboardControl == id;
        if (focused)
        {
            keyboardControlSeen = true;
            text = TextEditing.Edit(text, ref caret, maxLength, input, singleLine);
        }
        Record(GuiCommandKind.TextField, r, text, style, false, inside, focused);
        PaintBackground(r, style, Color, inside, focused);
        var layout = PaintText(r, text, style, Color);
        if (focused && CaretVisible())
        {
            if (singleLine) PaintCaret(r, text, style, layout);
            else PaintAreaCaret(r, text, style);
        }
        return text;
    }

    private bool CaretVisible() => ((int)(world.Time.RealtimeSinceStartup / CaretBlinkSeconds) & 1) == 0;

    /// <summary>Paints the caret after <paramref name="caretIndex"/> characters of a laid-out one-line text.</summary>
    internal void PaintCaret(Rect r, string text, GuiStyle style, TextLayout? layout, int caretIndex = -1)
    {
        if (caretIndex < 0) caretIndex = caret;
        caretIndex = Math.Clamp(caretIndex, 0, text.Length);
        int pad = style.Padding;
        float lineHeight = TextMeasurer.LineHeight(style.FontSize);
        float x = r.X + pad;
        float y = r.Y + pad;
        if (layout != null && layout.Runs.Length > 0)
        {
            var first = layout.Runs[0];
            x += first.X;
            y += first.Y;
        }
        else
        {
            // An empty field places the caret as its alignment would place text.
            float inner = r.Height - 2 * pad;
            y += style.Alignment switch
            {
                TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (inner - lineHeight) / 2f,
                TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => inner - lineHeight,
                _ => 0f,
            };
            x += style.Alignment switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (r.Width - 2 * pad) / 2f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.Width - 2 * pad,
                _ => 0f,
            };
        }
        x += TextMeasurer.Measure(text.AsSpan(0, caretIndex), style.FontSize, style.Bold, style.Italic);
        buildingDraw.AddFill(new Rect(MathF.Round(x), y, 2, lineHeight), style.TextColor * Color);
    }

    /// <summary>The caret of a text area: where a mark typed at the caret would be laid out.</summary>
    private void PaintAreaCaret(Rect r, string text, GuiStyle style)
    {
        int at = Math.Clamp(caret, 0, text.Length);
        var runs = Layout(r, text[..at] + "|", style).Runs;
        var last = runs[^1];
        int pad = style.Padding;
        float x = r.X + pad + last.X + TextMeasurer.Measure(last.Text.AsSpan(0, last.Text.Length - 1), last.FontSize, last.Bold, last.Italic);
        buildingDraw.AddFill(new Rect(MathF.Round(x), r.Y + pad + last.Y, 2, last.LineHeight), style.TextColor * Color);
    }

    /// <summary>A picture in a rectangle; without alpha blending its tint is made opaque.</summary>
    public void DrawTexture(Rect r, string image, ImageScaleMode scaleMode = ImageScaleMode.StretchToFill, bool alphaBlend = true, float imageAspect = 0f)
    {
        var tint = alphaBlend ? Color : Color.WithAlpha(1f);
        Record(GuiCommandKind.Texture, r, "", Skin.Label, image: image);
        buildingDraw.AddImage(r, image, tint, scaleMode, imageAspect);
    }

    /// <summary>
    /// A horizontal slider from leftValue (at the left end) to rightValue; pressing on it jumps the thumb
    /// under the pointer and dragging moves it. The thumb style's fixed width (or the rectangle's height)
    /// sizes the thumb, and its background picture draws it.
    /// </summary>
    public float HorizontalSlider(Rect r, float value, float leftValue, float rightValue, GuiStyle? slider = null, GuiStyle? thumb = null)
    {
        slider ??= Skin.HorizontalSlider;
        thumb ??= Skin.HorizontalSliderThumb;
        int id = controlCounter++;
        var input = world.Input;
        float thumbWidth = thumb.FixedWidth > 0 ? thumb.FixedWidth : r.Height;
        float thumbHeight = thumb.FixedHeight > 0 ? thumb.FixedHeight : r.Height;
        float travel = MathF.Max(0, r.Width - thumbWidth);
        bool inside = r.Contains(input.MousePosition);
        if (input.GetMouseButtonDown(0) && inside && hotControl < 0) hotControl = id;
        bool held = hotControl == id && (input.GetMouseButton(0) || input.GetMouseButtonUp(0));
        float lo = MathF.Min(leftValue, rightValue);
        float hi = MathF.Max(leftValue, rightValue);
        if (held)
        {
            float t = travel > 0 ? Math.Clamp((input.MousePosition.X - r.X - thumbWidth / 2f) / travel, 0f, 1f) : 0f;
            value = leftValue + (rightValue - leftValue) * t;
        }
        value = Math.Clamp(value, lo, hi);
        float at = rightValue != leftValue ? (value - leftValue) / (rightValue - leftValue) : 0f;
        var thumbRect = new Rect(r.X + travel * at, r.Y + (r.Height - thumbHeight) / 2f, thumbWidth, thumbHeight);
        Record(GuiCommandKind.Slider, r, "", slider, held, inside, value: value);
        PaintBackground(r, slider, Color, false, false);
        PaintBackground(thumbRect, thumb, Color, thumbRect.Contains(input.MousePosition), held);
        return value;
    }

    /// <summary>Next control id, for controls written outside this class.</summary>
    public int NextControlId() => controlCounter++;

    /// <summary>The control holding the pointer, or -1.</summary>
    public int HotControl
    {
        get => hotControl;
        set => hotControl = value;
    }

    /// <summary>The text field with the keyboard, or -1; setting -1 takes the keyboard away.</summary>
    public int KeyboardControl
    {
        get => keyboardControl;
        set => keyboardControl = value;
    }
}
