using System.Text;
using System.Text.Json;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Platform;

/// <summary>
/// Stand-in for an analytics service: each custom event is appended as one JSON line (time, name,
/// parameters in order) to the analytics file in the player's data folder.
/// </summary>
public sealed class Analytics : WorldSystem
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Setting: false keeps analytics events off the disk.</summary>
    public const string EnabledSetting = "analytics.enabled";

    public string FilePath => Path.Combine(World.DataFolder, FileName);

    /// <summary>Events recorded since the world started.</summary>
    public int Count { get; private set; }

    public static Analytics Of(World? world) =>
        (world ?? World.Current ?? throw new InvalidOperationException("No world is running.")).GetSystem<Analytics>();

    /// <summary>Records a custom event with text or integer parameters in the current world.</summary>
    public static void CustomEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null) =>
        Of(null).Record(name, parameters);

    public void Record(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Count++;
        if (!World.Settings.GetBool(EnabledSetting, true)) return;
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTimeOffset.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("event", name);
            w.WriteStartObject("parameters");
            foreach (var (key, value) in parameters ?? [])
            {
                switch (value)
                {
                    case int i: w.WriteNumber(key, i); break;
                    case long l: w.WriteNumber(key, l); break;
                    default: w.WriteString(key, value?.ToString() ?? ""); break;
                }
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        try
        {
            File.AppendAllText(FilePath, Encoding.UTF8.GetString(ms.ToArray()) + "\n");
        }
        catch (IOException ex)
        {
            World.Log.Warning("Analytics event " + name + " not written: " + ex.Message);
        }
    }

    /// <summary>The events in the analytics file, oldest first (tests and diagnostics).</summary>
    public IReadOnlyList<JsonElement> ReadAll()
    {
        if (!File.Exists(FilePath)) return [];
        var list = new List<JsonElement>();
        foreach (var line in File.ReadAllLines(FilePath))
        {
            if (line.Length == 0) continue;
            using var doc = JsonDocument.Parse(line);
            list.Add(doc.RootElement.Clone());
        }
        return list;
    }
}
