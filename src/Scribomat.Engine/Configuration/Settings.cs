using System.Collections;
using System.Globalization;
using System.Text.Json;
using Scribomat.Engine.Storage;

namespace Scribomat.Engine.Configuration;

/// <summary>
/// Settings by key, in layers: the settings file in the data folder, then SCRIBOMAT_* environment
/// variables (SCRIBOMAT_WEB_BASE is "web.base"), then the command line, then values set while running.
/// Callers give the default with every read.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "SCRIBOMAT_";

    private readonly object gate = new();
    private readonly Dictionary<string, string> fileValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> overrides = new(StringComparer.Ordinal);
    private bool keptInMemoryOnly;

    private Settings(string? filePath) => FilePath = filePath;

    /// <summary>The settings file, or null for settings that live only in memory.</summary>
    public string? FilePath { get; }

    /// <summary>Set when the settings file could not be read; the file is then kept aside untouched.</summary>
    public string? FileProblem { get; private set; }

    /// <summary>Settings that live only in memory (tests and tools).</summary>
    public static Settings InMemory(IEnumerable<KeyValuePair<string, string>>? values = null)
    {
        var s = new Settings(null);
        if (values != null)
            foreach (var kv in values) s.overrides[kv.Key] = kv.Value;
        return s;
    }

    /// <summary>Reads the data folder's settings file, the environment and "key=value" pairs from the command line.</summary>
    public static Settings Load(string dataFolder, IEnumerable<string> commandLinePairs, IDictionary? environment = null)
    {
        var s = new Settings(Path.Combine(dataFolder, FileName));
        s.ReadFile();
        environment ??= Environment.GetEnvironmentVariables();
        foreach (DictionaryEntry e in environment)
        {
            if (e.Key is not string name || !name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal) || e.Value is not string value) continue;
            s.overrides[name[EnvironmentPrefix.Length..].ToLowerInvariant().Replace('_', '.')] = value;
        }
        foreach (var pair in commandLinePairs)
        {
            int eq = pair.IndexOf('=');
            if (eq > 0) s.overrides[pair[..eq].Trim()] = pair[(eq + 1)..];
        }
        return s;
    }

    private void ReadFile()
    {
        if (FilePath == null) return;
        if (Directory.Exists(FilePath))
        {
            FileProblem = "Settings file " + FilePath + " is a folder";
            KeepFileAside();
            return;
        }
        if (!File.Exists(FilePath)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            foreach (var p in doc.RootElement.EnumerateObject())
                fileValues[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            FileProblem = "Settings file " + FilePath + " could not be read: " + ex.Message;
            fileValues.Clear();
            KeepFileAside();
        }
    }

    private void KeepFileAside()
    {
        try
        {
            FileProblem += " (kept as " + DamagedFile.KeepAside(FilePath!) + ")";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left for the player to look at: values set persistently stay in memory rather than write over it.
            keptInMemoryOnly = true;
            FileProblem += " (left as it is: " + ex.Message + ")";
        }
    }

    /// <summary>Every key that has a value, from any layer.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate) return overrides.Keys.Union(fileValues.Keys).ToArray();
        }
    }

    public bool Has(string key)
    {
        lock (gate) return overrides.ContainsKey(key) || fileValues.ContainsKey(key);
    }

    public string? Get(string key)
    {
        lock (gate)
        {
            if (overrides.TryGetValue(key, out var v)) return v;
            return fileValues.TryGetValue(key, out v) ? v : null;
        }
    }

    public string Get(string key, string defaultValue) => Get(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue) =>
        int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public bool GetBool(string key, bool defaultValue) => Get(key)?.Trim().ToLowerInvariant() switch
    {
        "1" or "true" or "yes" or "on" => true,
        "0" or "false" or "no" or "off" => false,
        _ => defaultValue,
    };

    /// <summary>Sets a value for this run only.</summary>
    public void Set(string key, string value)
    {
        lock (gate) overrides[key] = value;
    }

    /// <summary>Writes a value into the settings file (generated secrets, window size), keeping the other values.</summary>
    public void SetPersistent(string key, string value)
    {
        lock (gate)
        {
            fileValues[key] = value;
            if (FilePath == null || keptInMemoryOnly) return;
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            var json = JsonSerializer.Serialize(fileValues, new JsonSerializerOptions { WriteIndented = true });
            AtomicFile.WriteAllText(FilePath, json);
        }
    }

    /// <summary>Reads a value, or generates one and stores it in the settings file when none is set.</summary>
    public string GetOrCreate(string key, Func<string> create)
    {
        lock (gate)
        {
            var v = Get(key);
            if (!string.IsNullOrEmpty(v)) return v;
            v = create();
            SetPersistent(key, v);
            return v;
        }
    }
}
