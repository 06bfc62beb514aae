using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the player's identity with the services and of playing online.</summary>
public static class OnlineKeys
{
    /// <summary>The player's id, given by the web service.</summary>
    public const string Uid = WebUid.Key;

    /// <summary>The analytics session id.</summary>
    public const string Sid = "sid";

    /// <summary>The store platform's number, written as 1 at every launch.</summary>
    public const string Platform = "platform";

    /// <summary>0 (the default) plays online, 1 does not.</summary>
    public const string Multiplayer = "Multiplayer";

    /// <summary>1 makes the room connection log what it does.</summary>
    public const string Varmistin = "Varmistin";

    /// <summary>Login routine progress: 1 or more offers Continue at start.</summary>
    public const string LoginRutiini = "LoginRutiini";

    public const string CountOfPlayers = "countOfPlayers";

    public const string JoinedIlmo = "JoinedIlmo";

    public const string KuplaAuki = "KuplaAuki";

    /// <summary>The chat switch: 1 chat offered, 2 withheld, 0 until the server has answered.</summary>
    public const string TSATTI = "TSATTI";
}
