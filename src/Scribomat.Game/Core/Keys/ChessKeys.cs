namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the chess game.</summary>
public static class ChessKeys
{
    public const string ChessOutcome = "ChessOutcome";
    public const string ChessWinTime = "ChessWinTime";
    public const string PelaajaVoitti = "PelaajaVoitti";
    public const string ShakkiLista = "ShakkiLista";

    /// <summary>1 once the swamp house's note about the chess was closed.</summary>
    public const string ShakkiNote = "ShakkiNote";
}
