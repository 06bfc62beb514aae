namespace Scribomat.Game.Castle.Hubs;

/// <summary>The witch's cauldron's way back to the witch wood, through the door hub.</summary>
public sealed class NoidanPataExit : RoomController
{
    public void TakaisinSuolle()
    {
        var route = Route(nameof(TakaisinSuolle));
        Hub?.PalaaNoidaPadalta(route.Scene, route.Room!.Value);
    }
}
