using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Core.Startup;

/// <summary>
/// First-run identity and the launch-advert switch, before any other web request of the launch. It outlives the logo:
/// a slow reply must still be stored after the logo has moved on.
/// </summary>
public sealed class UidBeforeAnythingElse : Component
{
    protected override void Start()
    {
        World.DeviceStore.SetInt(AdvertKeys.Qvrlaunchad, 1);
        World.KeepAcrossLoads(SceneObject);
        // Start probing now so that the first door already knows whether the service is there.
        Reachability.Of(World);
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        yield return Ask();
        Destroy(SceneObject);
    }

    private IEnumerator Ask()
    {
        var store = World.DeviceStore;
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            yield return UidRequest.Ensure(store, store.GetInt(OnlineKeys.Platform), null, error => Debug.Log("Uid ei löytynyt: " + error));
        }
        using var request = ServerVariable.Get("typeloadad");
        yield return request;
        if (request.Error != null)
        {
            Debug.Log("typeloadad ei löytynyt: " + request.Error);
            yield break;
        }
        if (ServerVariable.ParseInt(request.Text) is { } value) store.SetInt(AdvertKeys.Qvrlaunchad, value);
    }
}
