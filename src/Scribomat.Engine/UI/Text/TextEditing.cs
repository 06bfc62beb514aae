using System.Text;
using Scribomat.Engine.Input;

namespace Scribomat.Engine.UI.Text;

/// <summary>Applies one frame of typing to a text with a caret; shared by both UI styles' text fields.</summary>
public static class TextEditing
{
    /// <summary>
    /// Inserts the frame's typed characters at the caret ('\b' deletes before it), moves the caret with
    /// Left/Right/Home/End, deletes after it with Delete, pastes with Ctrl+V and copies all with Ctrl+C.
    /// Control characters are dropped, and enter too on a single line; the text stops at maxLength (negative: no limit).
    /// </summary>
    public static string Edit(string text, ref int caret, int maxLength, InputState input, bool singleLine)
    {
        caret = Math.Clamp(caret, 0, text.Length);
        bool ctrl = input.GetKeyRaw(Key.LeftControl) || input.GetKeyRaw(Key.RightControl);
        string typed = input.TypedText;
        bool keys = input.GetKeyDownRaw(Key.Left) || input.GetKeyDownRaw(Key.Right) || input.GetKeyDownRaw(Key.Home)
            || input.GetKeyDownRaw(Key.End) || input.GetKeyDownRaw(Key.Delete) || (ctrl && (input.GetKeyDownRaw(Key.V) || input.GetKeyDownRaw(Key.C)));
        if (typed.Length == 0 && !keys) return text;

        var sb = new StringBuilder(text);
        if (input.GetKeyDownRaw(Key.Left)) caret = Math.Max(0, caret - 1);
        if (input.GetKeyDownRaw(Key.Right)) caret = Math.Min(sb.Length, caret + 1);
        if (input.GetKeyDownRaw(Key.Home)) caret = 0;
        if (input.GetKeyDownRaw(Key.End)) caret = sb.Length;
        if (input.GetKeyDownRaw(Key.Delete) && caret < sb.Length) sb.Remove(caret, 1);
        if (ctrl && input.GetKeyDownRaw(Key.C)) input.Clipboard = text;
        if (ctrl && input.GetKeyDownRaw(Key.V)) Insert(sb, ref caret, input.Clipboard, maxLength, singleLine);
        Insert(sb, ref caret, typed, maxLength, singleLine);
        var result = sb.ToString();
        return result == text ? text : result;
    }

    private static void Insert(StringBuilder sb, ref int caret, string typed, int maxLength, bool singleLine)
    {
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (c == '\b')
            {
                if (caret > 0)
                {
                    sb.Remove(caret - 1, 1);
                    caret--;
                }
                continue;
            }
            if (c == '\r' || (c == '\n' && singleLine)) continue;
            if (c != '\n' && char.IsControl(c)) continue;
            if (maxLength >= 0 && sb.Length >= maxLength) continue;
            if (char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]))
            {
                // A pair goes in whole or not at all.
                if (maxLength < 0 || sb.Length + 2 <= maxLength)
                {
                    sb.Insert(caret, typed.Substring(i, 2));
                    caret += 2;
                }
                i++;
                continue;
            }
            sb.Insert(caret, c);
            caret++;
        }
    }
}
