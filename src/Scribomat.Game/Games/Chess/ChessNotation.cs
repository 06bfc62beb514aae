using System.Globalization;
using System.Text;

namespace Scribomat.Game.Games.Chess;

/// <summary>
/// The text form of a game: algebraic moves written by replaying them from the start position, and read back
/// from pasted text. Tokens are separated by single blanks, with a move number before every White move.
/// </summary>
public sealed class ChessNotation
{
    /// <summary>The game's moves: the same move objects as the position it was built from.</summary>
    public List<ChessMove> moves;

    public ChessNotation(ChessPosition position)
    {
        // A list of its own, holding the position's move objects: adding here must never touch the position.
        moves = new List<ChessMove>(position.moveHistory);
    }

    public void Add(ChessMove move) => moves.Add(move);

    /// <summary>"1. e4 e5 2. Nf3 Nc6 ": every token followed by one blank, no check marks, no result.</summary>
    public string Write()
    {
        var p = new ChessPosition();
        var text = new StringBuilder();
        foreach (var m in moves)
        {
            // A null move has no square to name; it passes without a token.
            if (m.IsNullMove || m.from >= 64)
                continue;
            if (p.moveHistory.Count % 2 == 0)
                text.Append((p.moveHistory.Count / 2 + 1).ToString(CultureInfo.InvariantCulture)).Append(". ");

            int kind = Math.Abs((int)p.squares[m.from]);
            var others = new List<ChessMove>();
            foreach (var o in p.GenerateMoves(p.whiteToMove))
            {
                if (o.to == m.to && o.from != m.from && o.from < 64 && Math.Abs((int)p.squares[o.from]) == kind)
                    others.Add(o);
            }

            if (kind == 1)
            {
                if (m.captured != 0)
                    text.Append(FileLetter(m.from));
            }
            else
            {
                text.Append(kind switch
                {
                    3 => "N",
                    4 => "B",
                    5 => "Q",
                    6 => m is CastlingMove ? "" : "K",
                    2 => "R",
                    _ => "",
                });
            }

            if (kind != 1 && others.Count > 0)
            {
                if (!others.Exists(o => o.from % 8 == m.from % 8))
                    text.Append(FileLetter(m.from));
                else if (others.Exists(o => o.from / 8 == m.from / 8))
                    text.Append(SquareNames.names[m.from]);
                else
                    text.Append(RankDigit(m.from));
            }

            if (m.captured != 0)
                text.Append('x');
            if (m is CastlingMove)
                text.Append(m.to is 58 or 2 ? "O-O-O" : "O-O");
            else
                text.Append(SquareNames.NameOf(m.to));
            if (m.promoted)
                text.Append("=Q");
            text.Append(' ');
            p.DoMove(m);
        }
        return text.ToString();
    }

    /// <summary>
    /// The written text with a line break before the blank that precedes each move number from 2 on, so that each
    /// line holds one move number with its moves.
    /// </summary>
    public string WriteLog()
    {
        var text = new StringBuilder(Write());
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] != '.')
            {
                i++;
                continue;
            }
            if (i - 1 >= 0 && text[i - 1] == ' ')
                text.Insert(i - 1, '\n');
            if (i - 2 > 0 && text[i - 2] == ' ')
                text.Insert(i - 2, '\n');
            if (i - 3 > 0 && text[i - 3] == ' ')
                text.Insert(i - 3, '\n');
            i += 3;
        }
        return text.ToString();
    }

    /// <summary>
    /// Replaces the moves by those read from the text. The first character is never read (the writer's text starts
    /// with "1."). Comments in braces and tags in brackets are skipped; reading ends at the first token that names
    /// a move the position cannot make.
    /// </summary>
    public void Parse(string text)
    {
        moves = [];
        var p = new ChessPosition();
        int a = 0;
        while (true)
        {
            int start = a + 1;
            if (start >= text.Length)
                break;
            int b = text.IndexOf(' ', start);
            if (b < 0)
                break;
            string token = text.Substring(start, b - start + 1);
            bool notAMove = token.Contains('.', StringComparison.Ordinal) || token.Length < 2
                || token.Contains('\n', StringComparison.Ordinal) || token.Contains('\r', StringComparison.Ordinal);
            token = token.Trim(' ');

            if (token.Contains('{', StringComparison.Ordinal))
            {
                b = text.IndexOf('}', start);
                // A comment that never closes takes the rest of the text with it.
                if (b < 0)
                    break;
            }
            else if (token.Contains('[', StringComparison.Ordinal))
            {
                b = text.IndexOf(']', start);
                if (b < 0)
                    break;
            }
            else if (!notAMove && token.Length >= 2 && !ReadMove(token, p))
            {
                break;
            }
            a = b;
        }
    }

    /// <summary>Reads one move token and plays it on p; false when nothing matches and reading must end.</summary>
    private bool ReadMove(string token, ChessPosition p)
    {
        bool isShort = token == "O-O";
        bool isLong = token == "O-O-O";

        int at;
        if ((at = token.IndexOf('=', StringComparison.Ordinal)) >= 0)
            token = token.Remove(at, Math.Min(2, token.Length - at));
        else if ((at = token.IndexOf('+', StringComparison.Ordinal)) >= 0)
            token = token.Remove(at, 1);
        else if ((at = token.IndexOf('!', StringComparison.Ordinal)) >= 0)
            token = token.Remove(at, 1);
        else if ((at = token.IndexOf('?', StringComparison.Ordinal)) >= 0)
            token = token.Remove(at, 1);

        int target = SquareNames.SquareIndex(token.Length >= 2 ? token[^2..] : token);
        int kind = (token.Length > 0 ? token[0] : ' ') switch
        {
            'K' => 6,
            'Q' => 5,
            'B' => 4,
            'N' => 3,
            'R' => 2,
            _ => 1,
        };

        ChessMove? castling = null;
        var candidates = new List<ChessMove>();
        foreach (var g in p.GenerateMoves(p.whiteToMove))
        {
            if (isShort && g is CastlingMove && g.to is 6 or 62)
            {
                castling = g;
                break;
            }
            if (isLong && g is CastlingMove && g.to is 2 or 58)
            {
                castling = g;
                break;
            }
            if (g.from < 64 && Math.Abs((int)p.squares[g.from]) == kind && g.to == target)
                candidates.Add(g);
        }

        ChessMove? chosen;
        if (candidates.Count == 1)
        {
            chosen = candidates[0];
        }
        else if (candidates.Count > 1)
        {
            int hintAt = kind == 1 ? 0 : 1;
            var hinted = hintAt < token.Length
                ? candidates.FindAll(c => SquareNames.names[c.from].Contains(token[hintAt], StringComparison.Ordinal))
                : [];
            if (hinted.Count == 1)
            {
                chosen = hinted[0];
            }
            else
            {
                string? square = token.Length >= 3 ? token.Substring(1, 2) : null;
                chosen = candidates.Find(c => SquareNames.names[c.from] == square) ?? castling;
            }
            // Candidates that cannot be told apart: the token is passed over.
            if (chosen is null)
                return true;
        }
        else
        {
            chosen = castling;
            if (chosen is null)
                return false;
        }

        p.DoMove(chosen);
        moves.Add(chosen);
        return true;
    }

    private static char FileLetter(int square) => (char)('a' + square % 8);

    private static char RankDigit(int square) => (char)('0' + 8 - square / 8);
}
