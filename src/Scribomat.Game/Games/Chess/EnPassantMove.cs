namespace Scribomat.Game.Games.Chess;

/// <summary>A pawn's capture en passant: the captured pawn stands beside the target square.</summary>
public sealed class EnPassantMove : ChessMove
{
    public byte victimSquare;

    public EnPassantMove(int from, int to, int orderScore, int victimSquare)
        : base(from, to, orderScore)
    {
        this.victimSquare = (byte)victimSquare;
    }

    public override ChessMove Copy() => CopyFieldsTo(new EnPassantMove(from, to, orderScore, victimSquare));
}
