using System.Numerics;

namespace Scribomat.Engine.Input;

/// <summary>
/// This frame's input: keys held, pressed and released, the mouse (screen pixels, origin top left),
/// the wheel and the characters typed. Hosts feed it between frames; the world latches it at the start
/// of each frame, so a press and release between two frames still counts as a press.
/// Typed text holds '\b' for backspace and '\n' for enter. Axes: "Horizontal" (A/D, Left/Right),
/// "Vertical" (S/W, Down/Up), "Mouse X" and "Mouse Y" (pointer movement, up is positive). Touches come
/// from the left mouse button as finger 0 and from any touches a host feeds.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = 128;
    private const int ButtonCount = 3;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] up = new bool[KeyCount];
    private readonly bool[] buttonHeld = new bool[ButtonCount];
    private readonly bool[] buttonDown = new bool[ButtonCount];
    private readonly bool[] buttonUp = new bool[ButtonCount];

    // Presses and releases fed since the last frame, in order: key index (buttons after the keys) and state.
    private readonly List<(int Index, bool Down)> feed = new();

    private Vector2 feedMouse;
    private float feedWheel;
    private readonly System.Text.StringBuilder feedTyped = new();
    private string clipboardFallback = "";
    private readonly TouchEmulation touchEmulation = new();
    private AxisSmoothing horizontal;
    private AxisSmoothing vertical;

    /// <summary>Mouse axes: pixels of movement times this.</summary>
    public const float MouseAxisSensitivity = 0.1f;

    /// <summary>Reads and writes the system clipboard; hosts without one keep it in memory.</summary>
    public Func<string>? ClipboardReader { get; set; }

    public Action<string>? ClipboardWriter { get; set; }

    public int Frame { get; private set; }

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public float MouseWheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>True while any key or mouse button is held.</summary>
    public bool AnyKey { get; private set; }

    /// <summary>True in the frame any key or mouse button went down.</summary>
    public bool AnyKeyDown { get; private set; }

    /// <summary>Set by a focused text field so that its typing does not also reach the game's key handlers.</summary>
    public bool KeyboardCaptured { get; set; }

    public string Clipboard
    {
        get => ClipboardReader?.Invoke() ?? clipboardFallback;
        set
        {
            if (ClipboardWriter != null) ClipboardWriter(value);
            else clipboardFallback = value;
        }
    }

    // What game code reads

    public bool GetKey(Key k) => !KeyboardCaptured && held[(int)k];

    public bool GetKeyDown(Key k) => !KeyboardCaptured && down[(int)k];

    public bool GetKeyUp(Key k) => !KeyboardCaptured && up[(int)k];

    /// <summary>Key state even while a text field has the keyboard (for the UI itself).</summary>
    public bool GetKeyRaw(Key k) => held[(int)k];

    public bool GetKeyDownRaw(Key k) => down[(int)k];

    /// <summary>Mouse button 0 left, 1 right, 2 middle.</summary>
    public bool GetMouseButton(int button) => button is >= 0 and < ButtonCount && buttonHeld[button];

    public bool GetMouseButtonDown(int button) => button is >= 0 and < ButtonCount && buttonDown[button];

    public bool GetMouseButtonUp(int button) => button is >= 0 and < ButtonCount && buttonUp[button];

    /// <summary>An axis eased toward its raw value (key axes); mouse axes are the same as raw.</summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => horizontal.Value,
        "Vertical" => vertical.Value,
        _ => GetAxisRaw(axisName),
    };

    /// <summary>An axis without easing: -1, 0 or 1 for key axes, movement for mouse axes.</summary>
    public float GetAxisRaw(string axisName) => axisName switch
    {
        "Horizontal" => KeyAxis(Key.D, Key.Right, Key.A, Key.Left),
        "Vertical" => KeyAxis(Key.W, Key.Up, Key.S, Key.Down),
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => -MouseDelta.Y * MouseAxisSensitivity,
        "Mouse ScrollWheel" => MouseWheel * MouseAxisSensitivity,
        _ => throw new ArgumentException("No input axis named " + axisName, nameof(axisName)),
    };

    private float KeyAxis(Key plus, Key plusAlt, Key minus, Key minusAlt)
    {
        float v = 0;
        if (GetKey(plus) || GetKey(plusAlt)) v += 1;
        if (GetKey(minus) || GetKey(minusAlt)) v -= 1;
        return v;
    }

    /// <summary>When true (the default) the left mouse button also acts as finger 0.</summary>
    public bool TouchesFromMouse { get; set; } = true;

    /// <summary>This frame's touches.</summary>
    public IReadOnlyList<Touch> Touches => touchEmulation.Touches;

    public int TouchCount => touchEmulation.Touches.Count;

    public Touch GetTouch(int index) => touchEmulation.Touches[index];

    // What hosts feed

    /// <summary>A real finger (ids other than 0 when the mouse acts as finger 0).</summary>
    public void FeedTouch(int fingerId, Vector2 position, bool isDown) => touchEmulation.Feed(fingerId, position, isDown);

    public void FeedKey(Key k, bool isDown) => feed.Add(((int)k, isDown));

    public void FeedMouseButton(int button, bool isDown)
    {
        if (button is >= 0 and < ButtonCount) feed.Add((KeyCount + button, isDown));
    }

    public void FeedMousePosition(Vector2 position) => feedMouse = position;

    public void FeedWheel(float delta) => feedWheel += delta;

    public void FeedTyped(string text) => feedTyped.Append(text);

    public void FeedTyped(char c) => feedTyped.Append(c);

    internal void BeginFrame(int frame, float deltaTime = 0f)
    {
        Frame = frame;
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(buttonDown);
        Array.Clear(buttonUp);
        // A press and a release fed between two frames both count in this frame.
        foreach (var (index, isDown) in feed)
        {
            bool[] h = index < KeyCount ? held : buttonHeld;
            bool[] d = index < KeyCount ? down : buttonDown;
            bool[] u = index < KeyCount ? up : buttonUp;
            int i = index < KeyCount ? index : index - KeyCount;
            if (isDown && !h[i]) { h[i] = true; d[i] = true; }
            else if (!isDown && h[i]) { h[i] = false; u[i] = true; }
        }
        feed.Clear();
        AnyKey = Array.IndexOf(held, true) >= 0 || Array.IndexOf(buttonHeld, true) >= 0;
        AnyKeyDown = Array.IndexOf(down, true) >= 0 || Array.IndexOf(buttonDown, true) >= 0;

        MouseDelta = feedMouse - MousePosition;
        MousePosition = feedMouse;
        MouseWheel = feedWheel;
        feedWheel = 0;
        TypedText = feedTyped.Length == 0 ? "" : feedTyped.ToString();
        feedTyped.Clear();

        horizontal.Step(GetAxisRaw("Horizontal"), deltaTime);
        vertical.Step(GetAxisRaw("Vertical"), deltaTime);
        touchEmulation.Step(deltaTime, TouchesFromMouse, MousePosition, buttonHeld[0], buttonDown[0], buttonUp[0]);
    }
}
