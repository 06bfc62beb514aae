/*
 * Supplies the chess benchmarks with their positions: the name arrays feed the benchmark
 * parameters, and Get builds the position for a name, from the start, a replayed game or a
 * diagram. A name added to an array needs its own arm in Get, or the setup throws.
 */
using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess;

/// <summary>The fixed positions the chess benchmarks run on, by name.</summary>
internal static class ChessBenchPositions
{
    public static readonly string[] GenerationNames = ["start", "open game", "queen's gambit", "rook ending"];
    public static readonly string[] MiddleGameNames = ["open game", "queen's gambit"];
    public static readonly string[] EndGameNames = ["rook ending", "queen ending"];

    public static ChessPosition Get(string name) => name switch
    {
        "start" => new ChessPosition(),
        "open game" => FromText(
            "1. e4 e5 2. Nf3 Nc6 3. Bb5 a6 4. Ba4 Nf6 5. O-O Be7 6. Re1 b5 7. Bb3 d6 8. c3 O-O 9. h3 Nb8 10. d4 Nbd7 "),
        "queen's gambit" => FromText("1. d4 d5 2. c4 e6 3. Nc3 Nf6 4. Bg5 Be7 5. e3 O-O 6. Nf3 h6 7. Bh4 b6 "),
        "rook ending" => ChessDiagram.Read("r.....k./.....ppp/......../......../......../......../.....PPP/...R..K."),
        "queen ending" => ChessDiagram.Read("...q..k./.....pp./......../......../......../......../.....PP./...Q..K."),
        _ => throw new ArgumentException("No such position: " + name, nameof(name)),
    };

    /// <summary>
    /// Parses the moves on one position and replays them on a second, fresh one, which is the one
    /// returned.
    /// </summary>
    private static ChessPosition FromText(string game)
    {
        var notation = new ChessNotation(new ChessPosition());
        notation.Parse(game);
        var position = new ChessPosition();
        position.ReplayMoves(notation);
        return position;
    }
}
