using System.Security.Cryptography;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Web;

/// <summary>
/// The salts the game's request hashes end with. They live in the settings; on the first start the
/// missing ones are generated and written into the player's settings file, where the embedded web
/// service reads the same values.
/// </summary>
public sealed class WebSalts
{
    public const int GrantLength = 15;
    public const int SpendLength = 21;
    public const int EventLength = 24;
    public const int ScoreLength = 25;
    public const int MessageLength = 10;

    private WebSalts(string grant, string spend, string eventSalt, string score, string message)
    {
        Grant = grant;
        Spend = spend;
        Event = eventSalt;
        Score = score;
        Message = message;
    }

    /// <summary>Coin grants (<c>addCoins.php</c>).</summary>
    public string Grant { get; }

    /// <summary>Coin spends and count updates (<c>useCoins.php</c>, <c>updateCurrency.php</c>).</summary>
    public string Spend { get; }

    /// <summary>Telemetry events (<c>addevent.php</c>).</summary>
    public string Event { get; }

    /// <summary>Score posts (<c>addscore.php</c>).</summary>
    public string Score { get; }

    /// <summary>Message-store posts (<c>addMessage.php</c>).</summary>
    public string Message { get; }

    /// <summary>The salts of these settings, generating and storing any that are missing.</summary>
    public static WebSalts Ensure(Settings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new WebSalts(
            settings.GetOrCreate(WebSettings.GrantSalt, () => NewSalt(GrantLength)),
            settings.GetOrCreate(WebSettings.SpendSalt, () => NewSalt(SpendLength)),
            settings.GetOrCreate(WebSettings.EventSalt, () => NewSalt(EventLength)),
            settings.GetOrCreate(WebSettings.ScoreSalt, () => NewSalt(ScoreLength)),
            settings.GetOrCreate(WebSettings.MessageSalt, () => NewSalt(MessageLength)));
    }

    /// <summary>The salts of the current world's settings.</summary>
    public static WebSalts Current => WebSystem.Of(World.Current).Salts;

    /// <summary>A salt of ASCII letters from a cryptographic random source.</summary>
    public static string NewSalt(int length) =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz", length);
}
