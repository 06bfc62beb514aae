using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Web;

/// <summary>
/// The one identity request of a launch. Components that need an id while none is stored join the request
/// that is already under way instead of starting their own, so a fresh install is given one id, not two.
/// The request itself outlives the component that started it; whoever waits on it sees the same reply.
/// </summary>
public static class UidRequest
{
    public const string Path = "QVR/giveUid.php";

    private static WebRequest? pending;

    static UidRequest() => StaticState.OnNewWorld(() => pending = null);

    /// <summary>True while an identity request is under way.</summary>
    public static bool Pending => pending is { IsDone: false };

    /// <summary>
    /// A routine step: asks for an id (with the platform number when given) or joins the request under way.
    /// A plausible reply is stored under "uid" and handed to <paramref name="stored"/>; a transport error or
    /// an implausible body leaves "uid" as it was and goes to <paramref name="failed"/>.
    /// </summary>
    public static IEnumerator Ensure(KeyValueStore store, int? platform, Action<string>? stored, Action<string>? failed)
    {
        ArgumentNullException.ThrowIfNull(store);
        var request = pending;
        if (request == null)
        {
            var query = new WebQuery(Path);
            if (platform is { } number) query.Add("platform", number);
            request = query.Send();
            pending = request;
        }
        yield return request;
        if (ReferenceEquals(pending, request)) pending = null;
        if (request.Error is { } error)
        {
            failed?.Invoke(error);
            yield break;
        }
        var body = request.Text;
        if (!WebUid.IsPlausible(body))
        {
            failed?.Invoke("not an id: \"" + (body.Length > 40 ? body[..40] + "..." : body) + "\"");
            yield break;
        }
        if (store.GetString(OnlineKeys.Uid) != body)
        {
            if (store.GetString(OnlineKeys.Uid).Length > 0)
            {
                // Another request stored an id first; the first one stays the player's.
                stored?.Invoke(store.GetString(OnlineKeys.Uid));
                yield break;
            }
            store.SetString(OnlineKeys.Uid, body);
        }
        stored?.Invoke(body);
    }
}
