namespace Scribomat.Engine.Resources;

/// <summary>
/// Text resources, sprites, sounds and fonts by name, found in the game's Content folder and the assets
/// folder beside the program. A name matches a file's name with or without its extension.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly IReadOnlyList<string> folders;
    private Dictionary<string, string>? index;
    private readonly Dictionary<string, string> textCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> registeredTexts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Lazy<Picture>> pictures = new(StringComparer.Ordinal);

    public ResourceLibrary(IReadOnlyList<string> folders) => this.folders = folders;

    public IReadOnlyList<string> Folders => folders;

    /// <summary>The program folder's Content and assets folders.</summary>
    public static IReadOnlyList<string> DefaultFolders() => new[]
    {
        System.IO.Path.Combine(AppContext.BaseDirectory, "Content"),
        System.IO.Path.Combine(AppContext.BaseDirectory, "assets"),
    };

    /// <summary>Adds a text resource in memory (generated content, tests).</summary>
    public void AddText(string name, string text) => registeredTexts[name] = text;

    /// <summary>
    /// Adds a picture made in code under a name that sprites and materials use like a file's; it is made the
    /// first time something draws it (a headless run never does).
    /// </summary>
    public void AddPicture(string name, Func<Picture> make)
    {
        pictures.TryAdd(name, new Lazy<Picture>(make));
    }

    /// <summary>True when a picture of that name was added in code.</summary>
    public bool HasPicture(string name)
    {
        return pictures.ContainsKey(name);
    }

    /// <summary>The picture added in code under the name, made now if it was not yet; null when there is none.</summary>
    public Picture? GeneratedPicture(string name)
    {
        return pictures.GetValueOrDefault(name)?.Value;
    }

    /// <summary>The text of a resource, or null when there is none.</summary>
    public string? Text(string name)
    {
        if (registeredTexts.TryGetValue(name, out var t)) return t;
        if (textCache.TryGetValue(name, out t)) return t;
        var path = FilePath(name);
        if (path == null) return null;
        t = File.ReadAllText(path);
        textCache[name] = t;
        return t;
    }

    /// <summary>Full path of a resource file by name, or null.</summary>
    public string? FilePath(string name)
    {
        index ??= BuildIndex();
        if (index.TryGetValue(name, out var p)) return p;
        var normalized = name.Replace('\\', '/');
        return index.GetValueOrDefault(normalized);
    }

    private Dictionary<string, string> BuildIndex()
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var rel = System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/');
                var name = System.IO.Path.GetFileName(file);
                var bare = System.IO.Path.GetFileNameWithoutExtension(file);
                var relBare = rel[..^System.IO.Path.GetExtension(rel).Length];
                d.TryAdd(rel, file);
                d.TryAdd(relBare, file);
                d.TryAdd(name, file);
                d.TryAdd(bare, file);
            }
        }
        return d;
    }
}
