namespace Scribomat.Game.Games.Chess.Board;

/// <summary>The piece codes of the position, by name.</summary>
public enum PieceType
{
    WhitePawn = 1,
    WhiteRook = 2,
    WhiteKnight = 3,
    WhiteBishop = 4,
    WhiteQueen = 5,
    WhiteKing = 6,
    BlackPawn = -1,
    BlackRook = -2,
    BlackKnight = -3,
    BlackBishop = -4,
    BlackQueen = -5,
    BlackKing = -6,
}
