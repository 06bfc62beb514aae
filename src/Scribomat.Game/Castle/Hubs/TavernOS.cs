using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The tavern in the sky: back to the Scribomat room, to the dwarf brothers, and up to the roof.</summary>
public sealed class TavernOS : RoomController
{
    public void TakasHuoneeseen() => Go(nameof(TakasHuoneeseen));

    public void TalkToTheDwarfBrothers() => Go(nameof(TalkToTheDwarfBrothers));

    public void Katolle() => Go(nameof(Katolle));

    /// <summary>The loading canvas and the scene stored under <c>RoomTarget</c>.</summary>
    public void LoadRoomTarget() => LoaderRoute(Store.GetString(TravelKeys.RoomTarget));
}
