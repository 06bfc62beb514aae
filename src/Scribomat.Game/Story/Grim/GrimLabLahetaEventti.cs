using Scribomat.Engine.Core;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Grim;

/// <summary>Reports the player's arrival in the Grim laboratory.</summary>
public sealed class GrimLabLahetaEventti : Component
{
    public const int LabEvent = 800;

    public bool LahetaEventti;

    protected override void Start()
    {
        if (LahetaEventti) Gamevents.instance?.postEventID(LabEvent);
    }
}
