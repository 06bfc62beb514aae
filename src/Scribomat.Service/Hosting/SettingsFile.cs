using System.Text;

namespace Scribomat.Service.Hosting;

/// <summary>A plain settings file of "key = value" lines ('#' starts a comment line).</summary>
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
        foreach (var line in File.ReadAllLines(path, Encoding.UTF8))
        {
            var trimmed = line.Trim();
            var equals = trimmed.IndexOf('=', StringComparison.Ordinal);
            if (trimmed.Length == 0 || trimmed[0] == '#' || equals <= 0)
            {
                continue;
            }
            file.values[trimmed[..equals].Trim()] = trimmed[(equals + 1)..].Trim();
        }
        return file;
    }

    public string? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    /// <summary>Adds lines for keys the file does not hold yet; lines already there stay untouched.</summary>
    public void AddMissing(IEnumerable<KeyValuePair<string, string>> settings)
    {
        var lines = new StringBuilder();
        foreach (var (key, value) in settings)
        {
            if (values.TryAdd(key, value))
            {
                lines.Append(key).Append(" = ").Append(value).Append('\n');
            }
        }
        if (lines.Length == 0)
        {
            return;
        }
        var directory = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }
        var needsNewLine = File.Exists(Path) && new FileInfo(Path).Length > 0 && !File.ReadAllText(Path).EndsWith('\n');
        File.AppendAllText(Path, (needsNewLine ? "\n" : "") + lines, new UTF8Encoding(false));
    }
}
