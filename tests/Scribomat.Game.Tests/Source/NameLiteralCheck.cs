namespace Scribomat.Game.Tests.Source;

/// <summary>
/// Finds store keys and scene names written as string literals: in an argument that takes one (by position or by
/// name), and assigned to or compared with a field or property that holds one. What takes or holds a key or a scene
/// name is marked so in the code (<c>[StoreKey]</c>, <c>[SceneName]</c>); the empty string is no name and passes.
/// </summary>
public sealed class NameLiteralCheck(NameTargets targets)
{
    public const string StoreKey = "store key";
    public const string SceneName = "scene name";

    public IEnumerable<NameLiteral> Find(string file, string source)
    {
        var tokens = CSharpLexer.Tokens(source);
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind != CSharpTokenKind.Identifier) continue;
            if (targets.Members.TryGetValue(t.Text, out var kind))
            {
                if ((Is(tokens, i + 1, "=") || Is(tokens, i + 1, "!")) && Is(tokens, i + 2, "=") && Literal(tokens, i + 3) is { } compared)
                {
                    yield return new NameLiteral(file, compared.Line, kind, compared.Text + " compared with " + t.Text);
                }
                else if (Is(tokens, i + 1, "=") && !Is(tokens, i + 2, "=") && !Is(tokens, i + 2, ">") && !(i > 0 && tokens[i - 1].Text == "var"))
                {
                    foreach (var assigned in ExpressionLiterals(tokens, i + 2))
                        yield return new NameLiteral(file, assigned.Line, kind, assigned.Text + " assigned to " + t.Text);
                }
            }
            if (targets.Parameters.TryGetValue(t.Text, out var parameters) && Is(tokens, i + 1, "("))
            {
                foreach (var (parameter, literal) in LiteralArguments(tokens, i + 1, parameters))
                    yield return new NameLiteral(file, literal.Line, parameter.Kind, literal.Text + " passed to " + t.Text);
            }
        }
    }

    /// <summary>The string constants declared with a literal value: <c>const string Name = "value";</c>.</summary>
    public static IEnumerable<SpeltConstant> ConstantDeclarations(string file, string source)
    {
        var tokens = CSharpLexer.Tokens(source);
        for (int i = 0; i + 5 < tokens.Count; i++)
        {
            if (tokens[i].Text == "const" && tokens[i + 1].Text == "string" && tokens[i + 2].Kind == CSharpTokenKind.Identifier
                && Is(tokens, i + 3, "=") && tokens[i + 4].Kind == CSharpTokenKind.String && Is(tokens, i + 5, ";"))
            {
                yield return new SpeltConstant(file, tokens[i + 4].Line, tokens[i + 2].Text, tokens[i + 4].Value);
            }
        }
    }

    /// <summary>
    /// The literals that the expression from <paramref name="start"/> to its end can yield: the value, or the elements of a
    /// list; what goes into a call inside it is the call's own business.
    /// </summary>
    private static IEnumerable<CSharpToken> ExpressionLiterals(List<CSharpToken> tokens, int start)
    {
        var open = new Stack<string>();
        for (int i = start; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == CSharpTokenKind.Punctuation && t.Text is "(" or "[" or "{")
            {
                open.Push(t.Text);
            }
            else if (t.Kind == CSharpTokenKind.Punctuation && t.Text is ")" or "]" or "}")
            {
                if (open.Count == 0) yield break;
                open.Pop();
            }
            else if (open.Count == 0 && (Is(tokens, i, ";") || Is(tokens, i, ",")))
            {
                yield break;
            }
            else if (!open.Contains("(") && Literal(tokens, i) is { } literal)
            {
                yield return literal;
            }
        }
    }

    private static CSharpToken? Literal(List<CSharpToken> tokens, int i) =>
        i < tokens.Count && tokens[i] is { Kind: CSharpTokenKind.String } t && t.Value.Length > 0 ? t : null;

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
            if (depth >= 1 && literal == null && Literal(tokens, i) is { } inside) literal = inside;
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

/// <summary>A string constant and the literal it is spelt with.</summary>
public sealed record SpeltConstant(string File, int Line, string Name, string Value);
