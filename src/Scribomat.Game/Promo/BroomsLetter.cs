using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Promo;

/// <summary>The broom-race letter's sheet: read once it is marked, and its button opens the race game's page when there is one.</summary>
public sealed class BroomsLetter : Component
{
    protected override void Start() => World.DeviceStore.SetInt(OwlKeys.SkydashLetter, 1);

    public void LataaSkydashPeli()
    {
        if (World.DeviceStore.GetString(LinkKeys.Skydash).Length == 0) return;
        World.Log.Write("Ladataan peli");
        PromoLink.Open(World, LinkKeys.Skydash);
    }
}
