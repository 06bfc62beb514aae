using System.Collections;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Core.Web;

/// <summary>The player id request: <c>QVR/giveUid.php</c>, with the platform number on the first run only.</summary>
public static class WebUid
{
    /// <summary>The device key the id is stored under; empty means the device has none yet.</summary>
    public const string Key = "uid";

    public const string Path = "QVR/giveUid.php";

    /// <summary>Longest reply taken as an id.</summary>
    public const int MaxLength = 64;

    /// <summary>
    /// A reply is an id only when it looks like one (letters, digits, '-' and '_', at most 64 characters):
    /// an error page or a proxy's notice must never become the player's permanent identity.
    /// </summary>
    public static bool IsPlausible(string? body)
    {
        if (string.IsNullOrEmpty(body) || body.Length > MaxLength) return false;
        foreach (char c in body)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_') return false;
        }
        return true;
    }

    /// <summary>
    /// A routine step (<c>yield return WebUid.Request(...)</c>): on success the whole body is stored under
    /// <see cref="Key"/> unchanged and <paramref name="stored"/> runs; on a transport error, or a body that is
    /// not a plausible id, the id stays as it was and <paramref name="failed"/> gets the error text.
    /// </summary>
    public static IEnumerator Request(KeyValueStore store, int? platform = null, Action<string>? stored = null, Action<string>? failed = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        var query = new WebQuery(Path);
        if (platform is { } number)
        {
            query.Add("platform", number);
        }
        using var request = query.Send();
        yield return request;
        if (request.Error is { } error)
        {
            failed?.Invoke(error);
            yield break;
        }
        if (!IsPlausible(request.Text))
        {
            failed?.Invoke("not an id: " + request.Text.Length + " characters");
            yield break;
        }
        store.SetString(Key, request.Text);
        stored?.Invoke(request.Text);
    }
}
