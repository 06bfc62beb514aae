using System.Collections;

namespace Scribomat.Engine;

/// <summary>The player id request: <c>QVR/giveUid.php</c>, with the platform number on the first run only.</summary>
public static class WebUid
{
    /// <summary>The device key the id is stored under; empty means the device has none yet.</summary>
    public const string Key = "uid";

    public const string Path = "QVR/giveUid.php";

    /// <summary>
    /// A routine step (<c>yield return WebUid.Request(...)</c>): on success the whole body is stored under
    /// <see cref="Key"/> unchanged and <paramref name="stored"/> runs; on a transport error the id stays as
    /// it was and <paramref name="failed"/> gets the error text.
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
        store.SetString(Key, request.Text);
        stored?.Invoke(request.Text);
    }
}
