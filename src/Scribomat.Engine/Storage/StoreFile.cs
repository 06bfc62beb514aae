/*
 * Turns a store's dictionary into UTF-8 JSON bytes and back, with a type letter beside each value
 * so that an integer, a float and a string stay distinct. KeyValueStore calls Write for each save
 * to a file and Read when it loads one. Read checks the root, the format number and the values
 * object in that order, then passes each entry to TryReadValue; the first entry refused condemns
 * the whole file, while a float that is not finite costs only its own key.
 */
using System.Globalization;
using System.Text.Json;

namespace Scribomat.Engine.Storage;

/// <summary>
/// The file form of a store: {"format":1,"values":{"key":{"i":7},"key2":{"f":"1.5"},"key3":{"s":"text"}}}.
/// Reading never throws: any other shape is reported as the reason the file is damaged.
/// </summary>
internal static class StoreFile
{
    public const int Format = 1;

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoreValue>> values)
    {
        using var ms = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; ToArray
        // before that could miss the end of the JSON.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = false }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Format);
            w.WriteStartObject("values");
            foreach (var (key, v) in values)
            {
                w.WriteStartObject(key);
                switch (v.Type)
                {
                    case StoreValue.Kind.Int: w.WriteNumber("i", v.Int); break;
                    // Written as a string because a JSON number cannot hold NaN or infinity; "R"
                    // with the invariant culture reads back as the same float on any system
                    // language.
                    case StoreValue.Kind.Float: w.WriteString("f", v.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("s", v.String); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    /// <summary>
    /// Reads the values into <paramref name="into"/>; returns why the file is damaged, or null. Floats that are
    /// not finite are left out (they read as the default) and their keys are added to <paramref name="notFinite"/>.
    /// </summary>
    public static string? Read(byte[] bytes, Dictionary<string, StoreValue> into, List<string> notFinite)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes);
        }
        catch (JsonException ex)
        {
            return "not JSON: " + ex.Message;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "not a JSON object";
            // The kind is tested first because TryGetInt32 throws on an element that is not a
            // number.
            if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
                || !format.TryGetInt32(out var number) || number != Format)
            {
                return "unknown store format";
            }

            if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object) return "no values";
            foreach (var p in values.EnumerateObject())
            {
                // Entries read before this one stay in the dictionary, so the caller must clear it
                // when a reason comes back, as KeyValueStore.Load does.
                if (!TryReadValue(p.Value, out var v)) return "the value of \"" + p.Name + "\" has an unexpected form";
                if (v.Type == StoreValue.Kind.Float && !float.IsFinite(v.Float)) notFinite.Add(p.Name);
                else into[p.Name] = v;
            }
        }
        return null;
    }

    /// <summary>
    /// Accepts an object with exactly one member: {"i":7} gives the integer 7, while {},
    /// {"i":7,"s":"x"} and {"i":7.5} are refused.
    /// </summary>
    private static bool TryReadValue(JsonElement e, out StoreValue value)
    {
        value = default;
        if (e.ValueKind != JsonValueKind.Object) return false;
        JsonProperty only = default;
        var count = 0;
        foreach (var p in e.EnumerateObject())
        {
            only = p;
            if (++count > 1) return false;
        }
        if (count == 0) return false;
        var v = only.Value;
        switch (only.Name)
        {
            case "i" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                value = StoreValue.Of(i);
                return true;
            case "f" when v.ValueKind == JsonValueKind.String
                && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                value = StoreValue.Of(f);
                return true;
            // A plain number is accepted too; one beyond float's range, such as 1e300, becomes
            // infinity in the cast and Read then leaves it out.
            case "f" when v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d):
                value = StoreValue.Of((float)d);
                return true;
            case "s" when v.ValueKind == JsonValueKind.String:
                value = StoreValue.Of(v.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
