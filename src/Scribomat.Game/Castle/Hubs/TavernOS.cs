namespace Scribomat.Game.Castle.Hubs;

/// <summary>The tavern in the sky: back to the Scribomat room, to the dwarf brothers, and up to the roof.</summary>
public sealed class TavernOS : RoomController
{
    public void TakasHuoneeseen() => LoaderRoute("TheScribomatRoom", 0);

    public void TalkToTheDwarfBrothers() => LoaderRoute("TavernInTheSkyDwarfBrothers");

    public void Katolle() => HubRoute("GoToPuff");

    /// <summary>The loading canvas and the scene stored under <c>RoomTarget</c>.</summary>
    public void LoadRoomTarget() => LoaderRoute(Store.GetString("RoomTarget"));
}
