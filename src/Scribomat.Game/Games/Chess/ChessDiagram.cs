using System.Text;

namespace Scribomat.Game.Games.Chess;

/// <summary>
/// A board as eight rows of letters, rank 8 first: KQRBNP for White, kqrbnp for Black, '.' for an empty square.
/// For setting up positions in tools and checks, and for showing one in the log.
/// </summary>
public static class ChessDiagram
{
    /// <summary>
    /// A position with these squares and side to move and an empty history. A king or rook away from its home square
    /// counts as moved once, so castling is open exactly where king and rook still stand at home.
    /// </summary>
    public static ChessPosition Read(string diagram, bool whiteToMove = true)
    {
        var rows = diagram.Split(['\n', '/', '|'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (rows.Length != 8 || rows.Any(r => r.Length != 8))
            throw new FormatException("A diagram has eight rows of eight squares.");
        var position = new ChessPosition { whiteToMove = whiteToMove };
        for (int i = 0; i < 64; i++)
            position.squares[i] = CodeOf(rows[i / 8][i % 8]);
        var sq = position.squares;
        position.whiteKingMoves = (byte)(sq[60] == 6 ? 0 : 1);
        position.blackKingMoves = (byte)(sq[4] == -6 ? 0 : 1);
        position.whiteRookA1Moves = (byte)(sq[56] == 2 ? 0 : 1);
        position.whiteRookH1Moves = (byte)(sq[63] == 2 ? 0 : 1);
        position.blackRookA8Moves = (byte)(sq[0] == -2 ? 0 : 1);
        position.blackRookH8Moves = (byte)(sq[7] == -2 ? 0 : 1);
        return position;
    }

    public static string Write(ChessPosition position)
    {
        var text = new StringBuilder();
        for (int i = 0; i < 64; i++)
        {
            text.Append(LetterOf(position.squares[i]));
            if (i % 8 == 7 && i < 63)
                text.Append('/');
        }
        return text.ToString();
    }

    // Two tables of the same twelve pieces, kept on two lines each so they read side by side.
#pragma warning disable IDE0055
    public static char LetterOf(int code) => code switch
    {
        1 => 'P', 2 => 'R', 3 => 'N', 4 => 'B', 5 => 'Q', 6 => 'K',
        -1 => 'p', -2 => 'r', -3 => 'n', -4 => 'b', -5 => 'q', -6 => 'k',
        _ => '.',
    };

    private static sbyte CodeOf(char letter) => letter switch
    {
        'P' => 1, 'R' => 2, 'N' => 3, 'B' => 4, 'Q' => 5, 'K' => 6,
        'p' => -1, 'r' => -2, 'n' => -3, 'b' => -4, 'q' => -5, 'k' => -6,
        '.' => 0,
        _ => throw new FormatException("Not a square of a diagram: " + letter),
    };
#pragma warning restore IDE0055
}
