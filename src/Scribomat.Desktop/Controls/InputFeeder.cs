using System.Text;
using Raylib_cs;
using Scribomat.Engine;

namespace Scribomat.Desktop;

/// <summary>Passes the window's keyboard, mouse, wheel and typed characters to the world's input between frames.</summary>
internal sealed class InputFeeder
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly InputState input;
    private readonly StringBuilder typed = new();

    public InputFeeder(InputState input)
    {
        this.input = input;
        input.ClipboardReader = () => Raylib.GetClipboardText_() ?? "";
        input.ClipboardWriter = Raylib.SetClipboardText;
    }

    public void Poll()
    {
        foreach (var (key, code) in KeyMap.All)
        {
            if (Raylib.IsKeyPressed(code)) input.FeedKey(key, true);
            if (Raylib.IsKeyReleased(code)) input.FeedKey(key, false);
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
            if (cp < 0x20 || cp is >= 0x7F and < 0xA0 || cp > 0x10FFFF || cp is >= 0xD800 and <= 0xDFFF) continue;
            typed.Append(char.ConvertFromUtf32(cp));
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) typed.Append('\n');
        if (typed.Length > 0) input.FeedTyped(typed.ToString());
    }
}
