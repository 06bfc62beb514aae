using System.Globalization;
using System.Text;
using System.Text.Json;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Engine.Storage;

/// <summary>
/// A persistent key-value store of integers, floats and strings. A missing key reads as the default
/// (0, 0 or ""); a key read as another type than it was written reads as the default too. Changes are
/// written at the end of the frame by write-and-rename; a damaged file is kept aside and reported.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoreValue> values = new(StringComparer.Ordinal);
    private readonly GameLog? log;
    private bool changed;

    public KeyValueStore(string? path, GameLog? log = null)
    {
        Path = path;
        this.log = log;
        if (path != null) Load();
    }

    /// <summary>The backing file, or null for a store in memory.</summary>
    public string? Path { get; }

    /// <summary>Set when the file could not be read; it was kept aside under <see cref="DamagedCopy"/>.</summary>
    public string? LoadProblem { get; private set; }

    public string? DamagedCopy { get; private set; }

    public bool HasUnsavedChanges => changed;

    public int Count => values.Count;

    public IEnumerable<string> Keys => values.Keys;

    public int GetInt([StoreKey] string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Type == StoreValueType.Int ? v.Int : defaultValue;

    public float GetFloat([StoreKey] string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Type == StoreValueType.Float ? v.Float : defaultValue;

    public string GetString([StoreKey] string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Type == StoreValueType.String ? v.String! : defaultValue;

    public void SetInt([StoreKey] string key, int value) => Put(key, new StoreValue(StoreValueType.Int, value, 0, null));

    public void SetFloat([StoreKey] string key, float value) => Put(key, new StoreValue(StoreValueType.Float, 0, value, null));

    public void SetString([StoreKey] string key, string value) => Put(key, new StoreValue(StoreValueType.String, 0, 0, value ?? ""));

    public bool HasKey([StoreKey] string key) => values.ContainsKey(key);

    public void DeleteKey([StoreKey] string key)
    {
        if (values.Remove(key)) changed = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        changed = true;
    }

    private void Put(string key, StoreValue v)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(v)) return;
        values[key] = v;
        changed = true;
    }

    /// <summary>Writes the store now if anything changed.</summary>
    public void SaveIfChanged()
    {
        if (changed) Save();
    }

    /// <summary>Writes the store now.</summary>
    public void Save()
    {
        changed = false;
        if (Path == null) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            AtomicFile.WriteAllBytes(Path, Serialize());
        }
        catch (IOException ex)
        {
            changed = true;
            log?.Error("Store " + Path + " could not be saved: " + ex.Message);
        }
    }

    internal byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = false }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", 1);
            w.WriteStartObject("values");
            foreach (var (key, v) in values)
            {
                w.WriteStartObject(key);
                switch (v.Type)
                {
                    case StoreValueType.Int: w.WriteNumber("i", v.Int); break;
                    case StoreValueType.Float: w.WriteString("f", v.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("s", v.String); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private void Load()
    {
        if (!File.Exists(Path)) return;
        try
        {
            var bytes = File.ReadAllBytes(Path!);
            Parse(bytes);
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            values.Clear();
            DamagedCopy = Path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            File.Move(Path!, DamagedCopy);
            LoadProblem = "Store " + Path + " was damaged (" + ex.Message + "); kept as " + DamagedCopy;
            log?.Error(LoadProblem);
        }
    }

    private void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.GetProperty("format").GetInt32() != 1) throw new InvalidDataException("unknown store format");
        foreach (var p in root.GetProperty("values").EnumerateObject())
        {
            var o = p.Value.EnumerateObject().First();
            values[p.Name] = o.Name switch
            {
                "i" => new StoreValue(StoreValueType.Int, o.Value.GetInt32(), 0, null),
                "f" => new StoreValue(StoreValueType.Float, 0, float.Parse(o.Value.GetString()!, CultureInfo.InvariantCulture), null),
                "s" => new StoreValue(StoreValueType.String, 0, 0, o.Value.GetString() ?? ""),
                _ => throw new InvalidDataException("unknown value type " + o.Name),
            };
        }
    }

    /// <summary>Text of the store for diagnostics.</summary>
    public override string ToString() => Encoding.UTF8.GetString(Serialize());

    private enum StoreValueType : byte
    {
        Int,
        Float,
        String,
    }

    private readonly record struct StoreValue(StoreValueType Type, int Int, float Float, string? String);
}
