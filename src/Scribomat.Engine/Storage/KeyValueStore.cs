using System.Text;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Engine.Storage;

/// <summary>
/// A persistent key-value store of integers, floats and strings. A missing key reads as the default
/// (0, 0 or ""); a key read as another type than it was written reads as the default too. Changes are
/// written at the end of the frame by write-and-rename. A file that cannot be loaded is kept aside and
/// reported, and the store starts empty; a save that fails is reported once per cause and tried again
/// at the next change, the last good file staying as it was.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoreValue> values = new(StringComparer.Ordinal);
    private readonly GameLog? log;

    // Unsaved: what is in memory differs from the file. Pending: a change came since the last save attempt.
    private bool unsaved;
    private bool pending;

    // False while the file's last write may not be on the disk yet.
    private bool durableOnDisk = true;

    public KeyValueStore(string? path, GameLog? log = null)
    {
        Path = path;
        this.log = log;
        if (path != null) Load(path);
    }

    /// <summary>The backing file, or null for a store in memory.</summary>
    public string? Path { get; }

    /// <summary>Set when the file could not be loaded; it was kept aside under <see cref="DamagedCopy"/> when that was possible.</summary>
    public string? LoadProblem { get; private set; }

    public string? DamagedCopy { get; private set; }

    /// <summary>
    /// True when a damaged file could not be moved aside: it is left as it is, and this run keeps the store
    /// in memory only rather than write over it.
    /// </summary>
    public bool KeptInMemoryOnly { get; private set; }

    /// <summary>Why the last save failed, or null when the last save succeeded.</summary>
    public string? SaveProblem { get; private set; }

    public bool HasUnsavedChanges => unsaved;

    public int Count => values.Count;

    public IEnumerable<string> Keys => values.Keys;

    public int GetInt([StoreKey] string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Type == StoreValue.Kind.Int ? v.Int : defaultValue;

    public float GetFloat([StoreKey] string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Type == StoreValue.Kind.Float ? v.Float : defaultValue;

    public string GetString([StoreKey] string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Type == StoreValue.Kind.String ? v.String! : defaultValue;

    public void SetInt([StoreKey] string key, int value) => Put(key, StoreValue.Of(value));

    public void SetFloat([StoreKey] string key, float value) => Put(key, StoreValue.Of(value));

    public void SetString([StoreKey] string key, string value) => Put(key, StoreValue.Of(value ?? ""));

    public bool HasKey([StoreKey] string key) => values.ContainsKey(key);

    public void DeleteKey([StoreKey] string key)
    {
        if (values.Remove(key)) MarkChanged();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        MarkChanged();
    }

    private void Put(string key, StoreValue v)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(v)) return;
        values[key] = v;
        MarkChanged();
    }

    private void MarkChanged()
    {
        unsaved = true;
        pending = true;
    }

    /// <summary>
    /// Writes the store if anything changed since the last attempt (called at the end of every frame). The frame does not
    /// wait for the disk: the file is replaced whole, and an explicit save or the quit makes it durable.
    /// </summary>
    public void SaveIfChanged()
    {
        if (pending) Write(durable: false);
    }

    /// <summary>Writes the store now if it holds anything the file does not, or the disk may not yet (a last try when the game quits).</summary>
    public void SaveIfUnsaved()
    {
        if (unsaved || !durableOnDisk) Save();
    }

    /// <summary>Writes the store now, on the disk before it returns.</summary>
    public void Save() => Write(durable: true);

    private void Write(bool durable)
    {
        pending = false;
        if (Path == null)
        {
            unsaved = false;
            return;
        }
        if (KeptInMemoryOnly) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            AtomicFile.WriteAllBytes(Path, Serialize(), durable);
            unsaved = false;
            durableOnDisk = durable;
            SaveProblem = null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Once per cause: a folder that stays read-only must not write a line every frame.
            if (ex.Message == SaveProblem) return;
            SaveProblem = ex.Message;
            log?.Error("Store " + Path + " could not be saved (" + ex.Message + "); the last saved file is kept and the save is tried again at the next change");
        }
    }

    internal byte[] Serialize() => StoreFile.Write(values);

    private void Load(string path)
    {
        string reason;
        if (Directory.Exists(path))
        {
            reason = "a folder stands where the file belongs";
        }
        else if (!File.Exists(path))
        {
            return;
        }
        else
        {
            var notFinite = new List<string>();
            try
            {
                reason = StoreFile.Read(File.ReadAllBytes(path), values, notFinite) ?? "";
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                reason = "unreadable: " + ex.Message;
            }
            if (reason.Length == 0)
            {
                if (notFinite.Count > 0)
                    log?.Warning("Store " + path + " held numbers that are not finite (" + string.Join(", ", notFinite) + "); they read as their defaults");
                return;
            }
        }
        values.Clear();
        try
        {
            DamagedCopy = DamagedFile.KeepAside(path);
            LoadProblem = "Store " + path + " was damaged (" + reason + "); kept as " + DamagedCopy;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            KeptInMemoryOnly = true;
            LoadProblem = "Store " + path + " was damaged (" + reason + ") and could not be moved aside (" + ex.Message
                + "); it is left as it is and this run starts as new without saving over it";
        }
        log?.Error(LoadProblem);
    }

    /// <summary>Text of the store for diagnostics.</summary>
    public override string ToString() => Encoding.UTF8.GetString(Serialize());
}
