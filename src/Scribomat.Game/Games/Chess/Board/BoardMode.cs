namespace Scribomat.Game.Games.Chess.Board;

/// <summary>Who plays which side: in PlayerVsEngine the player has White, in EngineVsPlayer Black.</summary>
public enum BoardMode
{
    PlayerVsPlayer = 0,
    PlayerVsEngine = 1,
    EngineVsPlayer = 2,
    EngineVsEngine = 3,
}
