using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The shops' ways out: back to the library or the Scribomat room when the player came from there, else the courtyard.</summary>
public sealed class lataaWand : RoomController
{
    public const int FromTheLibrary = 163;
    public const int FromTheRoom = 50;

    public void LataaHuoneTaiOutside()
    {
        switch (Store.GetInt(TravelKeys.Room))
        {
            case FromTheLibrary:
                HubRoute(nameof(TheDoors.VavorirariDErizeLibraryTakas));
                break;
            case FromTheRoom:
                HubRoute(nameof(TheDoors.VainTypeRoom));
                break;
            default:
                HubRoute(nameof(TheDoors.VainOutside));
                break;
        }
    }

    public void LataaHuone() => Go(nameof(LataaHuone));
}
