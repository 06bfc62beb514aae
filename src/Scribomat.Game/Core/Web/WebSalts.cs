using System.Security.Cryptography;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Web;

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

    /// <summary>Settings keys of the salts, shared with the web service through the settings file.</summary>
    public const string GrantKey = "web.salt.grant";
    public const string SpendKey = "web.salt.spend";
    public const string EventKey = "web.salt.event";
    public const string ScoreKey = "web.salt.score";
    public const string MessageKey = "web.salt.message";

    private const string SaltLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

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
            settings.GetOrCreate(GrantKey, () => NewSalt(GrantLength)),
            settings.GetOrCreate(SpendKey, () => NewSalt(SpendLength)),
            settings.GetOrCreate(EventKey, () => NewSalt(EventLength)),
            settings.GetOrCreate(ScoreKey, () => NewSalt(ScoreLength)),
            settings.GetOrCreate(MessageKey, () => NewSalt(MessageLength)));
    }

    /// <summary>The salts of a world's settings.</summary>
    public static WebSalts Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Ensure(world.Settings);
    }

    /// <summary>The salts of the current world's settings.</summary>
    public static WebSalts Current => Of(World.Current ?? throw new InvalidOperationException("No world is running."));

    /// <summary>A salt of ASCII letters from a cryptographic random source.</summary>
    public static string NewSalt(int length) =>
        RandomNumberGenerator.GetString(SaltLetters, length);
}
