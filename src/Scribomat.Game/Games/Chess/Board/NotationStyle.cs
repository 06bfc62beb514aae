namespace Scribomat.Game.Games.Chess.Board;

/// <summary>How the board's move log writes the moves.</summary>
public enum NotationStyle
{
    Algebraic = 0,
    Coordinate = 1,
}
