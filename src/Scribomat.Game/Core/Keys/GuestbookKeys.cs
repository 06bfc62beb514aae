namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the guestbook and the books of messages.</summary>
public static class GuestbookKeys
{
    /// <summary>The nickname last used in the guestbook; a key of its own, apart from the player's name.</summary>
    public const string Nickname = "PlayerName";

    /// <summary>1 once the guestbook was opened or closed while online.</summary>
    public const string ReadTheBook = "ReadTheBook";

    /// <summary>How many times the guestbook was closed, counted up to 20.</summary>
    public const string onkoReview = "onkoReview";

    /// <summary>1 once the player turned pages three times; the reading hint stays hidden.</summary>
    public const string Learned = "Learned";
}
