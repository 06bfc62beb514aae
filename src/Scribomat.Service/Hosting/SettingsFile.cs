using System.Text;
using System.Text.Json;

namespace Scribomat.Service.Hosting;

/// <summary>
/// A settings file in the game's form: one JSON object of keys to values. Values written here are added
/// next to the ones already there, and the file is replaced in one rename, so a crash never tears it.
/// </summary>
internal sealed class SettingsFile
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    private SettingsFile(string path) => Path = path;

    public string Path { get; }

    public IEnumerable<string> Keys => values.Keys;

    public static SettingsFile Load(string path)
    {
        var file = new SettingsFile(path);
        if (!File.Exists(path))
        {
            return file;
        }
        using var document = JsonDocument.Parse(File.ReadAllText(path, Encoding.UTF8));
        foreach (var property in document.RootElement.EnumerateObject())
        {
            file.values[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
        }
        return file;
    }

    public string? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    /// <summary>Adds the keys the file does not hold yet; values already there stay untouched.</summary>
    public void AddMissing(IEnumerable<KeyValuePair<string, string>> settings)
    {
        var added = false;
        foreach (var (key, value) in settings)
        {
            added |= values.TryAdd(key, value);
        }
        if (!added)
        {
            return;
        }
        var full = System.IO.Path.GetFullPath(Path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        var temporary = full + ".new";
        File.WriteAllText(temporary, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }), new UTF8Encoding(false));
        File.Move(temporary, full, overwrite: true);
    }
}
