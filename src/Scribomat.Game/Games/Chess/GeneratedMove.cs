namespace Scribomat.Game.Games.Chess;

/// <summary>A generated move before it becomes a <see cref="ChessMove"/> object, so filtered moves cost nothing.</summary>
internal struct GeneratedMove
{
    public const byte Plain = 0;
    public const byte EnPassant = 1;
    public const byte Castling = 2;
    public const byte Null = 3;

    public byte from;
    public byte to;
    public sbyte score;
    public byte kind;

    /// <summary>The victim's square of an en passant, or the rook's origin of a castling.</summary>
    public byte extra;

    /// <summary>The rook's target of a castling.</summary>
    public byte rookTo;

    public readonly ChessMove ToMove() => kind switch
    {
        EnPassant => new EnPassantMove(from, to, score, extra),
        Castling => new CastlingMove(from, to, score, extra, rookTo),
        _ => new ChessMove(from, to, score),
    };
}
