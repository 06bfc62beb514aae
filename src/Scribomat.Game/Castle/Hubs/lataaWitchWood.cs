namespace Scribomat.Game.Castle.Hubs;

/// <summary>Exit pads of the witch wood that hand over to the door hub.</summary>
public sealed class lataaWitchWood : RoomController
{
    public void RoadToCastle() => Go(nameof(RoadToCastle));

    public void LataaMetsa() => Go(nameof(LataaMetsa));

    public void LataaDarkMetsa() => Go(nameof(LataaDarkMetsa));
}
