using Scribomat.Game.Games.Chess;

namespace Scribomat.Game.Tests.Chess;

/// <summary>Small helpers for setting up and playing chess positions in tests.</summary>
internal static class ChessTestBoard
{
    public static int Sq(string name) => SquareNames.SquareIndex(name);

    /// <summary>Plays the generated move of the side to move from one named square to another.</summary>
    public static ChessMove Play(ChessPosition position, string from, string to)
    {
        var move = Find(position.GenerateMoves(position.whiteToMove), from, to)
            ?? throw new InvalidOperationException($"{from}:{to} is not generated in {ChessDiagram.Write(position)}");
        position.DoMove(move);
        return move;
    }

    /// <summary>Plays moves written as "e2:e4 e7:e5 ...".</summary>
    public static ChessPosition PlayAll(ChessPosition position, string moves)
    {
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Play(position, move[..2], move[3..]);
        return position;
    }

    public static ChessMove? Find(IEnumerable<ChessMove> moves, string from, string to) =>
        moves.FirstOrDefault(m => m.from == Sq(from) && m.to == Sq(to));

    public static string[] Texts(IEnumerable<ChessMove> moves) =>
        moves.Select(SquareNames.MoveText).OrderBy(t => t, StringComparer.Ordinal).ToArray();

    /// <summary>Everything that making and taking back moves must restore.</summary>
    public static string State(ChessPosition p) =>
        string.Join(",", ChessDiagram.Write(p), p.whiteToMove, p.whiteCastled, p.blackCastled, p.whiteRookA1Moves,
            p.whiteRookH1Moves, p.blackRookA8Moves, p.blackRookH8Moves, p.whiteKingMoves, p.blackKingMoves,
            p.moveHistory.Count);

    /// <summary>Leaf positions reached from p in depth plies, making every move (the generator's own moves).</summary>
    public static long Perft(ChessPosition p, int depth, bool legal)
    {
        if (depth == 0)
            return 1;
        long sum = 0;
        foreach (var m in legal ? p.LegalMoves(p.whiteToMove) : p.GenerateMoves(p.whiteToMove))
        {
            p.DoMove(m);
            sum += Perft(p, depth - 1, legal);
            p.UndoMove();
        }
        return sum;
    }
}
