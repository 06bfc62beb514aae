using System.Numerics;

namespace Scribomat.Engine.Navigation;

/// <summary>A path as its corners, from the start to the end, and whether it reaches the destination.</summary>
public sealed class NavMeshPath
{
    public List<Vector3> Corners { get; } = new();

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>Length along the corners.</summary>
    public float Length
    {
        get
        {
            float l = 0;
            for (int i = 1; i < Corners.Count; i++) l += Vector3.Distance(Corners[i - 1], Corners[i]);
            return l;
        }
    }

    public void Clear()
    {
        Corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}
