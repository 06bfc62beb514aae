using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Scribomat.Service.Validation;

/// <summary>The game's request hash: MD5 of the UTF-8 text as 32 lower-case hex digits.</summary>
internal static class RequestHash
{
    private const int HexLength = 32;
    private const int StackChars = 256;

    public static string Compute(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Checks a received hash against the fields and salt without leaking how much of it matched. The text is put
    /// together before it is encoded, as one string would be, so that a pair of surrogates split between two fields
    /// still counts as one character.
    /// </summary>
    public static bool Matches(string received, string salt, params ReadOnlySpan<string> fields)
    {
        if (received.Length != HexLength)
        {
            return false;
        }
        var length = salt.Length;
        foreach (var field in fields)
        {
            length += field.Length;
        }
        char[]? rentedChars = null;
        byte[]? rentedBytes = null;
        var byteLength = Encoding.UTF8.GetMaxByteCount(length);
        Span<char> text = length <= StackChars ? stackalloc char[StackChars] : (rentedChars = ArrayPool<char>.Shared.Rent(length));
        Span<byte> bytes = byteLength <= StackChars * 3 ? stackalloc byte[StackChars * 3] : (rentedBytes = ArrayPool<byte>.Shared.Rent(byteLength));
        try
        {
            var at = 0;
            foreach (var field in fields)
            {
                field.CopyTo(text[at..]);
                at += field.Length;
            }
            salt.CopyTo(text[at..]);
            var encoded = Encoding.UTF8.GetBytes(text[..length], bytes);
            Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
            MD5.HashData(bytes[..encoded], digest);
            Span<char> hex = stackalloc char[HexLength];
            Convert.TryToHexStringLower(digest, hex, out _);
            Span<byte> expected = stackalloc byte[HexLength];
            Span<byte> given = stackalloc byte[HexLength];
            for (var i = 0; i < HexLength; i++)
            {
                expected[i] = (byte)hex[i];
                var c = received[i];
                given[i] = c < 128 ? (byte)c : (byte)0;
            }
            return CryptographicOperations.FixedTimeEquals(given, expected);
        }
        finally
        {
            if (rentedChars != null) ArrayPool<char>.Shared.Return(rentedChars);
            if (rentedBytes != null) ArrayPool<byte>.Shared.Return(rentedBytes);
        }
    }
}
