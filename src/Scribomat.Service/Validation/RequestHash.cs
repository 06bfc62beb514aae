using System.Security.Cryptography;
using System.Text;

namespace Scribomat.Service.Validation;

/// <summary>The game's request hash: MD5 of the UTF-8 text as 32 lower-case hex digits.</summary>
internal static class RequestHash
{
    public static string Compute(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Checks a received hash against the fields and salt without leaking how much of it matched.</summary>
    public static bool Matches(string received, string salt, params ReadOnlySpan<string> fields)
    {
        var builder = new StringBuilder();
        foreach (var field in fields)
        {
            builder.Append(field);
        }
        builder.Append(salt);
        var expected = Encoding.ASCII.GetBytes(Compute(builder.ToString()));
        if (received.Length != expected.Length)
        {
            return false;
        }
        Span<byte> given = stackalloc byte[expected.Length];
        for (var i = 0; i < received.Length; i++)
        {
            var c = received[i];
            given[i] = c < 128 ? (byte)c : (byte)0;
        }
        return CryptographicOperations.FixedTimeEquals(given, expected);
    }
}
