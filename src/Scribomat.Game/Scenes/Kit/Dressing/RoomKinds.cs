namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>What follows from a kind of place: whether it is out of doors and whether its walls show.</summary>
public static class RoomKinds
{
    /// <summary>Places under the sky: their walls are fences of collision only, and the dressing draws the edge.</summary>
    public static bool IsOutdoors(RoomKind kind) => kind >= RoomKind.Courtyard;

    /// <summary>Outdoor places whose edge is a wall one sees (a castle courtyard, a rooftop's parapet).</summary>
    public static bool ShowsWalls(RoomKind kind) => !IsOutdoors(kind) || kind is RoomKind.Courtyard or RoomKind.Rooftop or RoomKind.Tunnel;

    /// <summary>Places whose floor is not drawn: what the dressing builds on it is all that shows (a bridge over a gorge).</summary>
    public static bool ShowsFloor(RoomKind kind) => kind != RoomKind.Bridge;

    /// <summary>How far below the floor the land lies out of doors: 0 when the floor is on the ground, null with no land in sight.</summary>
    public static float? GroundBelow(RoomKind kind) => kind switch
    {
        RoomKind.Bridge => 45f,
        RoomKind.Rooftop => 30f,
        RoomKind.Sky => null,
        _ => 0f,
    };
}
