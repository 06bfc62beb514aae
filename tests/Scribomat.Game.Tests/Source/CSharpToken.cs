namespace Scribomat.Game.Tests.Source;

public enum CSharpTokenKind
{
    Identifier,
    String,
    Punctuation,
    Other,
}

/// <summary>One token of C# source; for a string, <see cref="Value"/> is its text without quotes or escapes decoded.</summary>
public sealed record CSharpToken(CSharpTokenKind Kind, string Text, int Line)
{
    public string Value => Kind == CSharpTokenKind.String ? StringValue(Text) : Text;

    private static string StringValue(string literal)
    {
        var start = literal.IndexOf('"', StringComparison.Ordinal);
        int quotes = 0;
        while (start + quotes < literal.Length && literal[start + quotes] == '"') quotes++;
        if (quotes >= 3) return literal[(start + quotes)..^quotes];
        var body = literal[(start + 1)..^1];
        return literal[..start].Contains('@', StringComparison.Ordinal) ? body.Replace("\"\"", "\"", StringComparison.Ordinal) : body;
    }
}
