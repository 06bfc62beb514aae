using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Presence;

/// <summary>What the avatars of both families send alike: emotes and casts on their cooldowns, and chat lines to the service's log.</summary>
public static class AvatarCalls
{
    /// <summary>An emote: its notice here and its call to the others, unless the last one is still cooling.</summary>
    public static void Emote(Component avatar, NetView? view, ref float last, float cooldown, string notice, string popUp, string call)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        if (!Cooled(avatar.World, ref last, cooldown)) return;
        var world = avatar.World;
        if (notice.Length > 0 && world.Templates.Contains(notice)) world.Instantiate(notice).SendMessage(popUp);
        view?.Send(call, CallTarget.Others);
    }

    /// <summary>A call to the others, unless the last one is still cooling.</summary>
    public static void SendCooled(Component avatar, NetView? view, ref float last, float cooldown, string call)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        if (Cooled(avatar.World, ref last, cooldown)) view?.Send(call, CallTarget.Others);
    }

    /// <summary>Sends a line to the chat log and forgets the reply.</summary>
    public static void Log(Component avatar, string message)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        var world = avatar.World;
        var uid = world.DeviceStore.GetString(OnlineKeys.Uid);
        var url = WebSystem.Of(world).Address("QVR/addLog.php?type=chat&uid=" + WebText.Escape(uid) + "&msg=" + WebText.EscapeForm(message));
        avatar.StartRoutine(Ignore(WebRequest.Get(world, url)));
    }

    private static bool Cooled(World world, ref float last, float cooldown)
    {
        var now = world.Time.Time;
        if (now - last <= cooldown) return false;
        last = now;
        return true;
    }

    private static IEnumerator Ignore(WebRequest request)
    {
        using (request) yield return request;
    }
}
