using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Bedrooms;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing.Places;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The house in the forest, one to walk into: its bed in the far corner (where "Go to bed" is offered), a lamp table,
/// a rug and a chair, and the arrival by the bed where the player wakes from the dream (spawn id 135).
/// </summary>
public static class ForestCottage
{
    public const int WakeArrival = Nukkuminen.ForestBedRoom;
    public const float Width = OutdoorPlaces.HouseWidth;
    public const float Depth = OutdoorPlaces.HouseDepth;

    public static void Build(SceneBuilder b, BlockoutLayout layout)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(layout);
        var dressing = DressingTable.For(CastleScenes.OutsideHouseOnTheForest)!;
        var kit = new PropKit(b, dressing.Palette, 135);
        var spot = OutdoorPlaces.HouseSpot(layout);
        var house = kit.Cottage(spot.Position, spot.Heading, Width, Depth, OutdoorPlaces.HouseHeight,
            OutdoorPlaces.HouseWalls(dressing.Palette), OutdoorPlaces.HouseRoof(dressing.Palette), dressing.Light.Lamp);
        float heading = spot.Heading;
        var turn = Rotations.FromEuler(0, heading, 0);
        Vector3 Inside(float x, float z) => house.Transform.Position + Vector3.Transform(new Vector3(x, 0, z), turn);

        // The bed's head to the back wall, the door behind the player lying in it.
        kit.Bed(Inside(-2.9f, -1.6f), heading, new Color(0.3f, 0.45f, 0.3f));
        kit.Table(Inside(-1.7f, -2.4f), heading, 0.6f, 0.6f, 0.7f);
        kit.Candle(Inside(-1.7f, -2.4f) + new Vector3(0, 0.7f, 0), 0.25f, lit: true);
        kit.Rug(Inside(0.4f, -0.4f), heading, 3f, 2f, dressing.Palette.Accent);
        kit.Chair(Inside(2.8f, -2.2f), heading + 200f);
        var wake = SpawnTable.For(WakeArrival);
        b.Object(wake.MarkerName).At(Inside(-1.2f, 0.6f) + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        b.Object(wake.FacesName).At(Inside(-2.9f, -2.2f) + new Vector3(0, 1f, 0));
    }
}
