namespace Scribomat.Game.Castle.Hubs;

/// <summary>The witch's cauldron's way back to the witch wood, through the door hub.</summary>
public sealed class NoidanPataExit : RoomController
{
    public string scene = "OutsideWitchWood";
    public int room = 58;

    public void TakaisinSuolle() => Hub?.PalaaNoidaPadalta(scene, room);
}
