using System.Globalization;
using System.Text;

namespace Scribomat.Game.Games.Chess;

/// <summary>Square names and the board geometry shared by the chess code.</summary>
public static class SquareNames
{
    /// <summary>The square of no square: the null move's from and to, and no en-passant square.</summary>
    public const int NoSquare = 65;

    /// <summary>Entries 0..63 name the squares a8 ... h1; entry 64 stands for any square off the board.</summary>
    public static readonly string[] names = BuildNames();

    public static readonly int[] leftSteps = [-9, -1, 7];
    public static readonly int[] rightSteps = [-7, 1, 9];
    public static readonly int[] fileA = [0, 8, 16, 24, 32, 40, 48, 56];
    public static readonly int[] fileH = [7, 15, 23, 31, 39, 47, 55, 63];
    public static readonly int[] rank2 = [48, 49, 50, 51, 52, 53, 54, 55];
    public static readonly int[] rank7 = [8, 9, 10, 11, 12, 13, 14, 15];

    private static string[] BuildNames()
    {
        var result = new string[65];
        for (int i = 0; i < 64; i++)
            result[i] = string.Concat((char)('a' + i % 8), (char)('0' + (8 - i / 8)));
        result[64] = "Out ouf bounds";
        return result;
    }

    /// <summary>The name of a square; every index off the board (the null move's 65 included) reads as entry 64.</summary>
    public static string NameOf(int square) => square is >= 0 and < 64 ? names[square] : names[64];

    /// <summary>"e2:e4": the text sent to the web service for a move; empty without a move.</summary>
    public static string MoveText(ChessMove? move) =>
        move is null ? "" : NameOf(move.from) + ":" + NameOf(move.to);

    /// <summary>The index of the first name equal to the given one; 0 (a8) when none is.</summary>
    public static int SquareIndex(string? name)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] == name)
                return i;
        }

        return 0;
    }

    /// <summary>Debug text: "[e2:e4 (searchScore)(orderScore)] " for each move.</summary>
    public static string DescribeMoves(IEnumerable<ChessMove> moves)
    {
        var text = new StringBuilder();
        foreach (var move in moves)
        {
            text.Append('[').Append(MoveText(move)).Append(' ')
                .Append('(').Append(move.searchScore.ToString(CultureInfo.InvariantCulture)).Append(')')
                .Append('(').Append(move.orderScore.ToString(CultureInfo.InvariantCulture)).Append(')')
                .Append("] ");
        }

        return text.ToString();
    }

    internal static bool IsLeftStep(int step) => step is -9 or -1 or 7;

    internal static bool IsRightStep(int step) => step is -7 or 1 or 9;

    /// <summary>Whether a step from the square leaves the board over its left or right edge.</summary>
    internal static bool CrossesEdge(int square, int step) =>
        (IsLeftStep(step) && square % 8 == 0) || (IsRightStep(step) && square % 8 == 7);
}
