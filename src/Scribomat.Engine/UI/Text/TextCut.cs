namespace Scribomat.Engine.UI.Text;

/// <summary>Cuts texts to a length in UTF-16 units without splitting a surrogate pair (an emoji is kept whole or dropped whole).</summary>
public static class TextCut
{
    /// <summary>At most <paramref name="max"/> units from the start.</summary>
    public static string Head(string? text, int max)
    {
        if (string.IsNullOrEmpty(text) || max <= 0) return max <= 0 ? "" : text ?? "";
        if (text.Length <= max) return text;
        int end = max;
        if (char.IsHighSurrogate(text[end - 1]) && char.IsLowSurrogate(text[end])) end--;
        return text[..end];
    }

    /// <summary>At most <paramref name="max"/> units from the end.</summary>
    public static string Tail(string? text, int max)
    {
        if (string.IsNullOrEmpty(text) || max <= 0) return max <= 0 ? "" : text ?? "";
        if (text.Length <= max) return text;
        int start = text.Length - max;
        if (char.IsLowSurrogate(text[start]) && char.IsHighSurrogate(text[start - 1])) start++;
        return text[start..];
    }
}
