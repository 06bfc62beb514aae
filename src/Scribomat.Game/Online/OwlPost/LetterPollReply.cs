using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>
/// Waits for one letter poll's reply across scene loads: the service hands a letter out once, so it is kept even
/// when the scene that asked is gone.
/// </summary>
public sealed class LetterPollReply : Component
{
    public WebRequest? request;

    /// <summary>Told when the letter arrived, if it still exists.</summary>
    public Owlogic? asker;

    protected override void Start() => StartRoutine(Wait());

    private IEnumerator Wait()
    {
        if (request != null)
        {
            yield return request;
            var letter = OwlPostRequests.LetterOf(request);
            if (letter != null)
            {
                World.DeviceStore.SetString(StoryKeys.ViestiPelaajalle, letter);
                if (IsLive(asker)) asker.KirjeSaapui();
            }
            request.Dispose();
        }
        if (IsLive(asker)) asker.Asking = false;
        Destroy(SceneObject);
    }

    /// <summary>Starts the wait on an object of its own that outlives the scene.</summary>
    public static void Watch(Owlogic asker, WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(asker);
        var holder = asker.World.CreateObject("LetterPoll", null);
        asker.World.KeepAcrossLoads(holder);
        var reply = holder.AddComponent<LetterPollReply>();
        reply.request = request;
        reply.asker = asker;
    }
}
