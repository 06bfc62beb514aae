namespace Scribomat.Rooms.Server;

/// <summary>An exception in one line: its type, message and where in our code it came from; no stack trace.</summary>
internal static class ShortError
{
    public static string Of(Exception e)
    {
        var text = $"{e.GetType().Name}: {FirstLine(e.Message)}";
        var frame = e.StackTrace?.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("at Scribomat.", StringComparison.Ordinal));
        return frame is null ? text : $"{text} ({frame})";
    }

    /// <summary>The first line of a text, so a library's stack trace stays out of the log.</summary>
    public static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
