using System.Globalization;
using System.Text.RegularExpressions;

namespace Scribomat.Service.Validation;

/// <summary>
/// Reads the query of one request strictly. Any missing, repeated, malformed or out-of-range field
/// clears <see cref="Valid"/>; the endpoint then refuses the whole request.
/// </summary>
internal sealed partial class RequestFields(HttpRequest request)
{
    private readonly IQueryCollection query = request.Query;

    public bool Valid { get; private set; } = true;

    public bool Has(string key) => query.ContainsKey(key);

    /// <summary>A text of at most <paramref name="maxLength"/> UTF-16 units, exactly as decoded.</summary>
    public string Text(string key, int maxLength, bool required = true, bool allowEmpty = true)
    {
        var value = Raw(key, required);
        if (value is null)
        {
            return "";
        }
        if (value.Length > maxLength || (!allowEmpty && value.Length == 0))
        {
            Valid = false;
        }
        return value;
    }

    /// <summary>
    /// A one-line text of at most <paramref name="maxLength"/> UTF-16 units as sent, cleaned as
    /// <see cref="Validation.PlainText"/> does; a text with nothing left after cleaning is refused.
    /// </summary>
    public string PlainText(string key, int maxLength)
    {
        var value = Validation.PlainText.Clean(Text(key, maxLength));
        if (value.Length == 0)
        {
            Valid = false;
        }
        return value;
    }

    /// <summary>A player id: letters, digits, '-', '_' and '.', at most 64 characters.</summary>
    public string Uid(string key, bool allowEmpty, bool required = true)
    {
        var value = Raw(key, required);
        if (value is null)
        {
            return "";
        }
        if (value.Length == 0 ? !allowEmpty : !UidPattern().IsMatch(value))
        {
            Valid = false;
        }
        return value;
    }

    /// <summary>A decimal integer in canonical form (no sign for positives, no leading zeros) within the range.</summary>
    public long Int(string key, long min, long max, bool required = true, long fallback = 0)
    {
        var value = Raw(key, required);
        if (value is null)
        {
            return fallback;
        }
        if (!IntPattern().IsMatch(value) || !long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            || number < min || number > max)
        {
            Valid = false;
            return fallback;
        }
        return number;
    }

    /// <summary>A decimal number such as a play time; the text is kept for the hash.</summary>
    public (double Value, string Text) Number(string key, double min, double max)
    {
        var value = Raw(key, true);
        if (value is null)
        {
            return (0, "");
        }
        if (value.Length > 32 || !NumberPattern().IsMatch(value)
            || !double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || !double.IsFinite(number) || number < min || number > max)
        {
            Valid = false;
            return (0, value);
        }
        return (number, value);
    }

    /// <summary>A short word of lower-case letters (types, starters, show modes).</summary>
    public string Word(string key, bool required = true, string fallback = "")
    {
        var value = Raw(key, required);
        if (value is null)
        {
            return fallback;
        }
        if (!WordPattern().IsMatch(value))
        {
            Valid = false;
        }
        return value;
    }

    /// <summary>A name of a variable or a file: letters, digits and '_' or '-'.</summary>
    public string Name(string key)
    {
        var value = Raw(key, true);
        if (value is null)
        {
            return "";
        }
        if (!NamePattern().IsMatch(value))
        {
            Valid = false;
        }
        return value;
    }

    /// <summary>Checks the request's <c>hash</c> over the fields in order and the salt.</summary>
    public void RequireHash(string salt, params ReadOnlySpan<string> fields)
    {
        var received = Raw("hash", true);
        if (received is null || !Valid || !RequestHash.Matches(received, salt, fields))
        {
            Valid = false;
        }
    }

    public static bool IsValidName(string value) => NamePattern().IsMatch(value);

    private string? Raw(string key, bool required)
    {
        if (!query.TryGetValue(key, out var values))
        {
            if (required)
            {
                Valid = false;
            }
            return null;
        }
        if (values.Count != 1)
        {
            Valid = false;
            return null;
        }
        return values[0] ?? "";
    }

    /// <summary>The form of a player's uid, as every request checks it.</summary>
    internal static bool IsUid(string value) => UidPattern().IsMatch(value);

    [GeneratedRegex("^[A-Za-z0-9._-]{1,64}$")]
    private static partial Regex UidPattern();

    [GeneratedRegex("^(0|-?[1-9][0-9]{0,17})$")]
    private static partial Regex IntPattern();

    [GeneratedRegex("^-?(0|[1-9][0-9]*)(\\.[0-9]+)?([eE][-+]?[0-9]{1,3})?$")]
    private static partial Regex NumberPattern();

    [GeneratedRegex("^[a-z]{1,16}$")]
    private static partial Regex WordPattern();

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex NamePattern();
}
