using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>A piece of the replay board's set: its kind (the board's piece code) and the square it started on.</summary>
public sealed class ReplayPiece : Component
{
    public sbyte code;
    public int startSquare;
}
