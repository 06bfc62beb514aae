namespace Scribomat.Rooms;

/// <summary>Identity of the room service build.</summary>
public static class RoomServiceInfo
{
    public const string Name = "Scribomat room service";
}
