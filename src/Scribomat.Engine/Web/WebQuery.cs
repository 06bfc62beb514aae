using System.Text;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Web;

/// <summary>
/// Builds a request the way the game's service expects: path, "?", then key=value pairs joined by "&amp;"
/// in the order added, texts URL-escaped, numbers invariant, and the hash over the unescaped field
/// texts followed by a salt.
/// </summary>
public sealed class WebQuery(string path)
{
    private readonly StringBuilder query = new();
    private readonly Dictionary<string, string> plain = new(StringComparer.Ordinal);

    /// <summary>A text value, URL-escaped in the address.</summary>
    public WebQuery Add(string key, string text)
    {
        plain[key] = text ?? "";
        return Append(key, WebText.Escape(text ?? ""));
    }

    public WebQuery Add(string key, long number)
    {
        var text = WebText.Int(number);
        plain[key] = text;
        return Append(key, text);
    }

    public WebQuery Add(string key, float number)
    {
        var text = WebText.Float(number);
        plain[key] = text;
        return Append(key, text);
    }

    /// <summary>Appends <c>hash</c> over the values already added under these keys, in this order, and the salt.</summary>
    public WebQuery Hash(string salt, params string[] keys)
    {
        var fields = new StringBuilder();
        foreach (var key in keys)
        {
            fields.Append(plain.TryGetValue(key, out var value) ? value : throw new ArgumentException("No field " + key + " in the query.", nameof(keys)));
        }
        return Append("hash", md5functions.Md5Sum(fields.Append(salt).ToString()));
    }

    /// <summary>Appends <c>hash</c> over exactly these texts and the salt.</summary>
    public WebQuery HashOver(string salt, params string[] texts) => Append("hash", md5functions.Md5Sum(string.Concat(texts) + salt));

    /// <summary>The path and query, without the service's address.</summary>
    public string PathAndQuery => query.Length == 0 ? path : path + "?" + query;

    public string Url(WebSystem web, bool alt = false)
    {
        ArgumentNullException.ThrowIfNull(web);
        return web.Address(PathAndQuery, alt);
    }

    /// <summary>Sends the GET in the current world, on the base or the alternative address.</summary>
    public WebRequest Send(bool alt = false)
    {
        var web = WebSystem.Of(World.Current);
        return WebRequest.Get(web.World, Url(web, alt));
    }

    private WebQuery Append(string key, string escapedValue)
    {
        if (query.Length > 0)
        {
            query.Append('&');
        }
        query.Append(key).Append('=').Append(escapedValue);
        return this;
    }
}
