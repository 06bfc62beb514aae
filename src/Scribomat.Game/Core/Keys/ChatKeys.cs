namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the in-room chat panel and the chat scene.</summary>
public static class ChatKeys
{
    /// <summary>The offset of the next guestbook message the chat panel shows.</summary>
    public const string VKOffset = "VKOffset";

    /// <summary>1 when the chat ban check answered "BANNED", else 0.</summary>
    public const string PB = "PB";

    /// <summary>The scene and spawn id the chat scene returns to.</summary>
    public const string MinneTakasSceneChat = "MinneTakasSceneChat";
    public const string MinneTakasRoomChat = "MinneTakasRoomChat";

    /// <summary>1 once the chat rules were dismissed in a visit.</summary>
    public const string CHATRULES = "CHATRULES";

    /// <summary>1 once the licence page was acknowledged.</summary>
    public const string EUAGR = "EUAGR";

    /// <summary>Written 2 by the chat-open marker.</summary>
    public const string CIO = "CIO";
}
