using System.Numerics;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>A place against a wall: where a prop stands, the heading that faces it into the room and which wall it is.</summary>
public readonly record struct WallSpot(Vector3 Position, float Heading, int Side)
{
    /// <summary>Into the room from the wall.</summary>
    public Vector3 Inward => new(MathF.Sin(Heading * MathF.PI / 180f), 0, MathF.Cos(Heading * MathF.PI / 180f));

    /// <summary>Along the wall, to the right when facing into the room.</summary>
    public Vector3 Along => new(Inward.Z, 0, -Inward.X);

    /// <summary>The spot moved out from the wall, along it and up.</summary>
    public WallSpot Moved(float fromWall, float along = 0f, float up = 0f) => this with { Position = Position + Inward * fromWall + Along * along + new Vector3(0, up, 0) };
}
