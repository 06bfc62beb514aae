
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>Posts the event set on it when its scene starts.</summary>
public sealed class SendEventToServer : Component
{
    public int EventNr;

    protected override void Start() => Gamevents.Find(World)?.postEventID(EventNr);
}
