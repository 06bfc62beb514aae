namespace Scribomat.Game.Tests.Source;

/// <summary>
/// Finds store keys and scene names written as string literals: a literal in an argument that takes a key or a
/// scene name (by position or by name), a literal assigned to a field or property that holds one, and any literal
/// spelled like a scene of the catalogue.
/// </summary>
public sealed class NameLiteralCheck(NameTargets targets, IReadOnlySet<string> sceneNames)
{
    public const string StoreKey = "store key";
    public const string SceneName = "scene name";

    public IEnumerable<NameLiteral> Find(string file, string source)
    {
        var tokens = CSharpLexer.Tokens(source);
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == CSharpTokenKind.String && sceneNames.Contains(t.Value))
                yield return new NameLiteral(file, t.Line, SceneName, t.Text);
            if (t.Kind == CSharpTokenKind.Identifier && targets.Members.TryGetValue(t.Text, out var memberKind) && Is(tokens, i + 1, "=")
                && i + 2 < tokens.Count && tokens[i + 2] is { Kind: CSharpTokenKind.String } assigned && assigned.Value.Length > 0)
            {
                yield return new NameLiteral(file, assigned.Line, memberKind, assigned.Text + " assigned to " + t.Text);
            }

            if (t.Kind == CSharpTokenKind.Identifier && targets.Parameters.TryGetValue(t.Text, out var parameters) && Is(tokens, i + 1, "("))
            {
                foreach (var (parameter, literal) in LiteralArguments(tokens, i + 1, parameters))
                    yield return new NameLiteral(file, literal.Line, parameter.Kind, literal.Text + " passed to " + t.Text);
            }
        }
    }

    /// <summary>The first literal inside each argument that goes to one of the parameters.</summary>
    private static List<(NamedParameter, CSharpToken)> LiteralArguments(List<CSharpToken> tokens, int open, IReadOnlyList<NamedParameter> parameters)
    {
        var found = new List<(NamedParameter, CSharpToken)>();
        int depth = 0, position = 0, argumentStart = open + 1;
        CSharpToken? literal = null;
        for (int i = open; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == CSharpTokenKind.Punctuation && t.Text is "(" or "[" or "{") depth++;
            bool closes = t.Kind == CSharpTokenKind.Punctuation && t.Text is ")" or "]" or "}";
            if (closes) depth--;
            bool ends = (depth == 0 && closes) || (depth == 1 && Is(tokens, i, ","));
            if (ends)
            {
                var named = argumentStart + 1 < tokens.Count && tokens[argumentStart].Kind == CSharpTokenKind.Identifier && Is(tokens, argumentStart + 1, ":")
                    ? tokens[argumentStart].Text : null;
                var parameter = parameters.FirstOrDefault(p => named != null ? p.Name == named : p.Position == position);
                if (literal != null && parameter != null) found.Add((parameter, literal));
                if (depth == 0) break;
                position++;
                argumentStart = i + 1;
                literal = null;
                continue;
            }
            if (depth >= 1 && literal == null && t.Kind == CSharpTokenKind.String) literal = t;
        }
        return found;
    }

    private static bool Is(List<CSharpToken> tokens, int i, string punctuation) =>
        i < tokens.Count && tokens[i].Kind == CSharpTokenKind.Punctuation && tokens[i].Text == punctuation;
}

/// <summary>A parameter that takes a store key or a scene name.</summary>
public sealed record NamedParameter(int Position, string Name, string Kind);

/// <summary>A literal found where a named constant belongs.</summary>
public sealed record NameLiteral(string File, int Line, string Kind, string Text)
{
    public override string ToString() => File + ":" + Line + ": " + Kind + " " + Text;
}
