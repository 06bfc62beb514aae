namespace Scribomat.Engine.Storage;

/// <summary>One value of a <see cref="KeyValueStore"/>: an integer, a float or a string.</summary>
internal readonly record struct StoreValue(StoreValue.Kind Type, int Int, float Float, string? String)
{
    public enum Kind : byte
    {
        Int,
        Float,
        String,
    }

    public static StoreValue Of(int value) => new(Kind.Int, value, 0, null);

    public static StoreValue Of(float value) => new(Kind.Float, 0, value, null);

    public static StoreValue Of(string value) => new(Kind.String, 0, 0, value);
}
