namespace Scribomat.Engine.Physics;

/// <summary>The block of grid cells a collider's bounds cover.</summary>
internal readonly record struct GridSpan(int MinX, int MinY, int MinZ, int MaxX, int MaxY, int MaxZ)
{
    public long CellCount => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1) * (MaxZ - MinZ + 1);
}
