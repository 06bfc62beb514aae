/*
 * Copies one frame's window input into the engine's InputState, which the constructor also
 * connects to the system clipboard. Poll is meant to run once a frame: it drains Raylib's key and
 * character queues, so a second call in the same frame would find them empty. Keys go first, then
 * mouse and wheel, then the typed text as one string.
 */
using System.Text;
using Raylib_cs;
using Scribomat.Engine.Input;

namespace Scribomat.Desktop.Controls;

/// <summary>Passes the window's keyboard, mouse, wheel and typed characters to the world's input between frames.</summary>
internal sealed class InputFeeder
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly InputState input;
    private readonly StringBuilder typed = new();
    private readonly List<KeyboardKey> queued = new();
    /// <summary>
    /// Which keys were last fed as down, by their index in KeyMap.All; only those get a release.
    /// </summary>
    private readonly bool[] fedDown = new bool[KeyMap.All.Length];

    public InputFeeder(InputState input)
    {
        this.input = input;
        input.ClipboardReader = () => Raylib.GetClipboardText_() ?? "";
        input.ClipboardWriter = Raylib.SetClipboardText;
    }

    public void Poll()
    {
        // The press queue keeps taps that went down and up between two frames, which the key states miss.
        queued.Clear();
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed()) queued.Add(k);
        for (int i = 0; i < KeyMap.All.Length; i++)
        {
            var (key, code) = KeyMap.All[i];
            if (queued.Contains(code) || Raylib.IsKeyPressed(code))
            {
                input.FeedKey(key, true);
                fedDown[i] = true;
            }
            // A tap shorter than a frame is fed down above and up here in the same poll. Testing
            // for "not down" as well catches a key whose release was never reported.
            if (fedDown[i] && (Raylib.IsKeyReleased(code) || !Raylib.IsKeyDown(code)))
            {
                input.FeedKey(key, false);
                fedDown[i] = false;
            }
        }
        for (int b = 0; b < Buttons.Length; b++)
        {
            if (Raylib.IsMouseButtonPressed(Buttons[b])) input.FeedMouseButton(b, true);
            if (Raylib.IsMouseButtonReleased(Buttons[b])) input.FeedMouseButton(b, false);
        }
        input.FeedMousePosition(Raylib.GetMousePosition());
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.FeedWheel(wheel);

        typed.Clear();
        for (int cp = Raylib.GetCharPressed(); cp > 0; cp = Raylib.GetCharPressed())
        {
            // Skips control characters, and also surrogates and values beyond Unicode, for which
            // ConvertFromUtf32 would throw.
            if (cp < 0x20 || cp is >= 0x7F and < 0xA0 || cp > 0x10FFFF || cp is >= 0xD800 and <= 0xDFFF) continue;
            typed.Append(char.ConvertFromUtf32(cp));
        }
        // Backspace and Enter are taken from the key queue, as the filter above drops control
        // characters; they follow the frame's other text.
        foreach (var k in queued)
        {
            if (k == KeyboardKey.Backspace) typed.Append('\b');
            else if (k is KeyboardKey.Enter or KeyboardKey.KpEnter) typed.Append('\n');
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        if (typed.Length > 0) input.FeedTyped(typed.ToString());
    }
}
