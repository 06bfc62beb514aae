
using Scribomat.Engine.Web;

namespace Scribomat.Game.Core.Web;

/// <summary>The numbered-event request: sid, uid, event id and the hash over them with the event salt, on the alternative address.</summary>
public static class EventRequest
{
    public const string Path = "QVR/addevent.php";

    public static WebQuery Build(string sid, string uid, int eventId, string salt) =>
        new WebQuery(Path).Add("sid", sid ?? "").Add("uid", uid ?? "").Add("event_id", eventId)
            .Hash(salt, "sid", "uid", "event_id");

    /// <summary>Sends the event in the current world.</summary>
    public static WebRequest Send(string sid, string uid, int eventId) =>
        Build(sid, uid, eventId, WebSalts.Current.Event).Send(alt: true);
}
