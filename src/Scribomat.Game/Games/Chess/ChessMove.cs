namespace Scribomat.Game.Games.Chess;

/// <summary>One move on the chess board; castling and en passant are the two derived kinds.</summary>
public class ChessMove
{
    public byte from;
    public byte to;

    /// <summary>Code found on <see cref="to"/> when the move was made; for en passant the removed pawn.</summary>
    public sbyte captured;

    public sbyte orderScore;
    public int searchScore;
    public ChessMove? bestReply;

    /// <summary>Set when making the move turned a pawn into a queen.</summary>
    public bool promoted;

    /// <summary>
    /// The pawn code that was promoted. Taking a promotion back restores this code: the side to move
    /// cannot tell the mover's colour once the search has passed with a null move.
    /// </summary>
    public sbyte promotedPawn;

    public ChessMove(int from, int to, int orderScore)
    {
        this.from = (byte)from;
        this.to = (byte)to;
        this.orderScore = (sbyte)orderScore;
    }

    /// <summary>The move of a side that has no move: from and to are both off the board.</summary>
    public static ChessMove NullMove() => new(SquareNames.NoSquare, SquareNames.NoSquare, 0);

    public bool IsNullMove => to == SquareNames.NoSquare;

    /// <summary>An independent copy with the same fields, for a position copied to another thread.</summary>
    public virtual ChessMove Copy() => CopyFieldsTo(new ChessMove(from, to, orderScore));

    protected ChessMove CopyFieldsTo(ChessMove copy)
    {
        copy.captured = captured;
        copy.searchScore = searchScore;
        copy.bestReply = bestReply;
        copy.promoted = promoted;
        copy.promotedPawn = promotedPawn;
        return copy;
    }

    public override string ToString() => SquareNames.MoveText(this);
}
