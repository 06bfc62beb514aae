using System.Globalization;
using System.Security.Cryptography;

namespace Scribomat.Service;

/// <summary>Everything the web service is configured with. The salts must equal the game's.</summary>
public sealed class WebServiceOptions
{
    /// <summary>Setting keys read by <see cref="FromSettings"/>; the game's settings file uses the same names.</summary>
    public static class Keys
    {
        public const string GrantSalt = "web.salt.grant";
        public const string SpendSalt = "web.salt.spend";
        public const string EventSalt = "web.salt.event";
        public const string ScoreSalt = "web.salt.score";
        public const string MessageSalt = "web.salt.message";
        public const string Database = "web.service.database";
        public const string AudioFolder = "web.service.audio";
        public const string SeedDemoData = "web.service.seed";
        public const string Urls = "web.service.urls";
        public const string VariablePrefix = "web.variable.";
        public const string LimitPrefix = "web.limit.";
    }

    /// <summary>Lengths of the salts the game's requests are hashed with.</summary>
    public static class SaltLengths
    {
        public const int Grant = 15;
        public const int Spend = 21;
        public const int Event = 24;
        public const int Score = 25;
        public const int Message = 10;
    }

    /// <summary>Addresses Kestrel binds; port 0 takes a free port.</summary>
    public IList<string> Urls { get; } = ["http://127.0.0.1:0"];

    public string DatabasePath { get; set; } = "scribomat-web.db";

    /// <summary>Folder with <c>jukebox/*.mp3</c> and <c>adb/*.mp3</c>; null uses the tracks shipped beside the program.</summary>
    public string? AudioFolder { get; set; }

    public string GrantSalt { get; set; } = "";
    public string SpendSalt { get; set; } = "";
    public string EventSalt { get; set; } = "";
    public string ScoreSalt { get; set; } = "";
    public string MessageSalt { get; set; } = "";

    /// <summary>Puts a few demo players and scores into a new database; turning it off removes them.</summary>
    public bool SeedDemoData { get; set; } = true;

    /// <summary>Where the service logs: its own lines and the framework's warnings. Null logs nothing.</summary>
    public ILoggerFactory? Loggers { get; set; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Server variables that override the built-in defaults (the database overrides both).</summary>
    public IDictionary<string, string> Variables { get; } = new Dictionary<string, string>(StringComparer.Ordinal);

    public WebServiceLimits Limits { get; } = new();

    /// <summary>The book written and read when a message request names none.</summary>
    public int DefaultMessageBook { get; set; } = 1;

    /// <summary>Random salts of the right lengths for the salts that are still empty; returns the ones made, by setting key.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> FillMissingSalts()
    {
        var made = new List<KeyValuePair<string, string>>();
        string Fill(string salt, int length, string key)
        {
            if (salt.Length > 0) return salt;
            salt = NewSalt(length);
            made.Add(new(key, salt));
            return salt;
        }
        GrantSalt = Fill(GrantSalt, SaltLengths.Grant, Keys.GrantSalt);
        SpendSalt = Fill(SpendSalt, SaltLengths.Spend, Keys.SpendSalt);
        EventSalt = Fill(EventSalt, SaltLengths.Event, Keys.EventSalt);
        ScoreSalt = Fill(ScoreSalt, SaltLengths.Score, Keys.ScoreSalt);
        MessageSalt = Fill(MessageSalt, SaltLengths.Message, Keys.MessageSalt);
        return made;
    }

    /// <summary>A salt of ASCII letters from a cryptographic random source.</summary>
    public static string NewSalt(int length) =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz", length);

    /// <summary>Reads the options from settings (a lookup returning null for unset keys).</summary>
    public static WebServiceOptions FromSettings(Func<string, string?> lookup, IEnumerable<string>? keys = null)
    {
        ArgumentNullException.ThrowIfNull(lookup);
        var options = new WebServiceOptions();
        options.ApplySettings(lookup, keys);
        return options;
    }

    /// <summary>
    /// Overrides these options with the settings that are set. <paramref name="keys"/> lists every key the
    /// settings hold, so that variables and limits given there are found too.
    /// </summary>
    public void ApplySettings(Func<string, string?> lookup, IEnumerable<string>? keys = null)
    {
        ArgumentNullException.ThrowIfNull(lookup);
        GrantSalt = lookup(Keys.GrantSalt) ?? GrantSalt;
        SpendSalt = lookup(Keys.SpendSalt) ?? SpendSalt;
        EventSalt = lookup(Keys.EventSalt) ?? EventSalt;
        ScoreSalt = lookup(Keys.ScoreSalt) ?? ScoreSalt;
        MessageSalt = lookup(Keys.MessageSalt) ?? MessageSalt;
        DatabasePath = lookup(Keys.Database) ?? DatabasePath;
        AudioFolder = lookup(Keys.AudioFolder) ?? AudioFolder;
        if (lookup(Keys.SeedDemoData) is { } seed)
        {
            SeedDemoData = seed.Trim() is "1" or "true" or "yes" or "on";
        }
        if (lookup(Keys.Urls) is { } urls)
        {
            Urls.Clear();
            foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                Urls.Add(url);
            }
        }
        foreach (var key in keys ?? [])
        {
            if (lookup(key) is not { } value)
            {
                continue;
            }
            if (key.StartsWith(Keys.VariablePrefix, StringComparison.Ordinal))
            {
                Variables[key[Keys.VariablePrefix.Length..]] = value;
            }
            else if (key.StartsWith(Keys.LimitPrefix, StringComparison.Ordinal)
                && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit))
            {
                Limits.Set(key[Keys.LimitPrefix.Length..], limit);
            }
        }
    }

    internal void Validate()
    {
        CheckSalt(GrantSalt, SaltLengths.Grant, nameof(GrantSalt));
        CheckSalt(SpendSalt, SaltLengths.Spend, nameof(SpendSalt));
        CheckSalt(EventSalt, SaltLengths.Event, nameof(EventSalt));
        CheckSalt(ScoreSalt, SaltLengths.Score, nameof(ScoreSalt));
        CheckSalt(MessageSalt, SaltLengths.Message, nameof(MessageSalt));
        if (Urls.Count == 0)
        {
            throw new InvalidOperationException("The web service needs at least one address to listen on.");
        }
    }

    private static void CheckSalt(string salt, int length, string name)
    {
        if (salt.Length != length || !salt.All(char.IsAsciiLetter))
        {
            throw new InvalidOperationException($"{name} must be {length} ASCII letters.");
        }
    }
}
