namespace Scribomat.Engine;

/// <summary>
/// The immediate-mode pass of one world: controls called from OnGui record draw commands and read the
/// pointer. A button reports a click on the release inside it, when the press also began inside it.
/// </summary>
public sealed class GuiContext
{
    private readonly World world;
    private List<GuiCommand> building = new();
    private List<GuiCommand> lastFrame = new();
    private int controlCounter;
    private int hotControl = -1;

    internal GuiContext(World world) => this.world = world;

    public GuiSkin Skin { get; set; } = new();

    /// <summary>Tint applied to everything drawn after it is set, reset each frame.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Commands of the last completed immediate-mode pass.</summary>
    public IReadOnlyList<GuiCommand> LastFrame => lastFrame;

    /// <summary>The component whose OnGui is running.</summary>
    internal Component? CurrentComponent { get; set; }

    public int ScreenWidth => world.Screen.Width;

    public int ScreenHeight => world.Screen.Height;

    internal void BeginFrame()
    {
        controlCounter = 0;
        Color = Color.White;
        (building, lastFrame) = (lastFrame, building);
        building.Clear();
    }

    internal void EndFrame()
    {
        (building, lastFrame) = (lastFrame, building);
        if (!world.Input.GetMouseButton(0) && !world.Input.GetMouseButtonUp(0)) hotControl = -1;
    }

    public void Add(GuiCommand command) => building.Add(command);

    public void Box(Rect r, string text, GuiStyle? style = null) =>
        Add(new GuiCommand(GuiCommandKind.Box, r, text, style ?? Skin.Box, Color));

    public void Label(Rect r, string text, GuiStyle? style = null) =>
        Add(new GuiCommand(GuiCommandKind.Label, r, text, style ?? Skin.Label, Color));

    public bool Button(Rect r, string text, GuiStyle? style = null)
    {
        int id = controlCounter++;
        var input = world.Input;
        bool inside = r.Contains(input.MousePosition);
        if (input.GetMouseButtonDown(0) && inside) hotControl = id;
        bool clicked = input.GetMouseButtonUp(0) && inside && hotControl == id;
        if (clicked) hotControl = -1;
        Add(new GuiCommand(GuiCommandKind.Button, r, text, style ?? Skin.Button, Color)
        {
            Pressed = hotControl == id && input.GetMouseButton(0),
            Hover = inside,
        });
        return clicked;
    }

    /// <summary>Next control id, for controls written outside this class.</summary>
    public int NextControlId() => controlCounter++;

    /// <summary>The control holding the pointer, or -1.</summary>
    public int HotControl
    {
        get => hotControl;
        set => hotControl = value;
    }
}
