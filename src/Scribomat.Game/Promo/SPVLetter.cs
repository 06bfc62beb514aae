using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Promo;

/// <summary>The garden-game letter's sheet: read once it is marked, and its button opens that game's page.</summary>
public sealed class SPVLetter : Component
{
    protected override void Start() => World.DeviceStore.SetInt(OwlKeys.SPVLetter, 1);

    public void LataaSPV()
    {
        Gamevents.Find(World)?.postEventID(DuelsLetter.GetGameEvent);
        PromoLink.Open(World, LinkKeys.Sproutvault);
    }
}
