namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the player's names.</summary>
public static class PlayerKeys
{
    public const string PlayerName = "Player Name";

    public const string PlayerName2 = "Player Name2";

    public const string ChatName = "Chat Name";
}
