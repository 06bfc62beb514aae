using System.Numerics;

namespace Scribomat.Engine.Realtime;

/// <summary>The value types a remote call or a streamed state may carry.</summary>
public static class RealtimeValues
{
    private static readonly Type[] Supported =
    [
        typeof(int), typeof(float), typeof(bool), typeof(string), typeof(Vector3), typeof(Quaternion),
        typeof(int[]), typeof(float[]), typeof(bool[]), typeof(string[]), typeof(Vector3[]), typeof(Quaternion[]),
    ];

    /// <summary>Whether values of this type can be sent (int, float, bool, string, vectors, quaternions and arrays of them).</summary>
    public static bool IsSupportedType(Type type) => Array.IndexOf(Supported, type) >= 0;

    /// <summary>Whether this value can be sent: a supported type, not null, with no null strings inside.</summary>
    public static bool IsSupported(object? value) => value switch
    {
        null => false,
        string[] strings => Array.TrueForAll(strings, s => s is not null),
        _ => IsSupportedType(value.GetType()),
    };
}
