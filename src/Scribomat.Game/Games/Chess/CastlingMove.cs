namespace Scribomat.Game.Games.Chess;

/// <summary>A castling: the king's move, with the rook's move made alongside.</summary>
public sealed class CastlingMove : ChessMove
{
    public const int Score = 30;

    public byte rookFrom;
    public byte rookTo;

    /// <summary>
    /// The castled flag as it was before the move set it, so taking the move back restores it exactly
    /// even when the search's null move has left the side to move out of step with the mover.
    /// </summary>
    public bool castledBefore;

    public CastlingMove(int from, int to, int orderScore, int rookFrom, int rookTo)
        : base(from, to, orderScore)
    {
        this.rookFrom = (byte)rookFrom;
        this.rookTo = (byte)rookTo;
    }

    public override ChessMove Copy()
    {
        var copy = new CastlingMove(from, to, orderScore, rookFrom, rookTo) { castledBefore = castledBefore };
        return CopyFieldsTo(copy);
    }
}
