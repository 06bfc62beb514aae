namespace Scribomat.Game;

/// <summary>The game's fixed identity.</summary>
public static class GameInfo
{
    public const string Title = "The Magical Scribomat";
    public const string Version = "0.1.0";
}
