using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Story.Names;

/// <summary>
/// The text label an object carries, whichever kind it is (screen, canvas or world text), on the object or below it.
/// Typed names going into a marked-up label are escaped, so that they show as typed.
/// </summary>
public static class TextLabel
{
    public static string? Get(SceneObject? o) => Find(o) switch
    {
        UiText t => t.Text,
        WorldText t => t.Text,
        ScreenText t => t.Text,
        _ => null,
    };

    /// <summary>Replaces every occurrence of <paramref name="from"/> by the typed text <paramref name="typed"/>; false when the object has no label.</summary>
    public static bool Replace(SceneObject? o, string from, string typed)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        switch (Find(o))
        {
            case UiText t:
                t.Text = t.Text.Replace(from, t.RichText ? Engine.UI.Text.RichText.Escape(typed) : typed, StringComparison.Ordinal);
                return true;
            case WorldText t:
                t.Text = t.Text.Replace(from, t.RichText ? Engine.UI.Text.RichText.Escape(typed) : typed, StringComparison.Ordinal);
                return true;
            case ScreenText t:
                t.Text = t.Text.Replace(from, t.Literal ? typed : Engine.UI.Text.RichText.Escape(typed), StringComparison.Ordinal);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Replaces whole words only (letters on neither side), case-sensitively.</summary>
    public static bool ReplaceWords(SceneObject? o, string from, string to)
    {
        var text = Get(o);
        if (text is null) return false;
        var replaced = Words.ReplaceWhole(text, from, to);
        switch (Find(o))
        {
            case UiText t: t.Text = replaced; break;
            case WorldText t: t.Text = replaced; break;
            case ScreenText t: t.Text = replaced; break;
        }
        return true;
    }

    private static Component? Find(SceneObject? o)
    {
        if (o is null) return null;
        return (Component?)o.GetComponent<UiText>() ?? (Component?)o.GetComponent<WorldText>() ?? (Component?)o.GetComponent<ScreenText>()
            ?? (Component?)o.GetComponentInChildren<UiText>() ?? (Component?)o.GetComponentInChildren<WorldText>() ?? o.GetComponentInChildren<ScreenText>();
    }
}
