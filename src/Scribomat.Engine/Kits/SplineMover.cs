using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Moves its object along a smooth curve through points at a steady speed. Start, stop and reset to the start;
/// at the end it reports through <see cref="EndReached"/> and by calling <see cref="EndHandler"/> on
/// <see cref="EndReceiver"/> (handlers by name), once per run.
/// </summary>
public sealed class SplineMover : Component
{
    private const int SamplesPerSegment = 24;
    private List<Vector3> points = new();
    private float[] table = Array.Empty<float>();
    private int tableVersion = -1;
    private int pointsVersion;

    /// <summary>The curve's points in world space; when empty, the children of <see cref="PathRoot"/> are used.</summary>
    public IList<Vector3> Points
    {
        get { pointsVersion++; return points; }
    }

    public SceneObject? PathRoot { get; set; }

    /// <summary>Metres a second along the curve.</summary>
    public float Speed { get; set; } = 5f;

    public bool Loop { get; set; }

    /// <summary>Turn the object to face along the curve.</summary>
    public bool OrientToPath { get; set; } = true;

    public bool PlayOnStart { get; set; }

    public SceneObject? EndReceiver { get; set; }

    public string? EndHandler { get; set; }

    public event Action<SplineMover>? EndReached;

    public bool IsMoving { get; private set; }

    /// <summary>Metres travelled along the curve.</summary>
    public float Distance { get; private set; }

    public float Length
    {
        get
        {
            Refresh();
            return table.Length == 0 ? 0 : table[^1];
        }
    }

    protected internal override void Awake()
    {
        points = new List<Vector3>(points);
        EndReached = null;
        tableVersion = -1;
    }

    protected internal override void Start()
    {
        if (PlayOnStart) StartMoving();
    }

    /// <summary>Moves on from where it stands.</summary>
    public void StartMoving()
    {
        Refresh();
        IsMoving = true;
        if (Distance >= Length && !Loop) Distance = 0;
        Place();
    }

    public void StopMoving() => IsMoving = false;

    /// <summary>Back to the first point, not moving.</summary>
    public void ResetToStart()
    {
        IsMoving = false;
        Distance = 0;
        Place();
    }

    protected internal override void Update()
    {
        if (!IsMoving) return;
        float length = Length;
        Distance += Speed * Time.DeltaTime;
        if (Distance >= length)
        {
            if (Loop && length > 0)
            {
                Distance %= length;
            }
            else
            {
                Distance = length;
                IsMoving = false;
                Place();
                EndReached?.Invoke(this);
                if (EndReceiver is not null && EndHandler != null && !EndReceiver.SendMessage(EndHandler))
                    World.Log.Write("Path end handler " + EndHandler + " not found on " + EndReceiver.Name);
                return;
            }
        }
        Place();
    }

    /// <summary>The point at a distance along the curve.</summary>
    public Vector3 PointAt(float distance)
    {
        var pts = CurrentPoints();
        Refresh();
        if (pts.Count == 0) return Transform.Position;
        if (pts.Count == 1 || table.Length < 2) return pts[0];
        distance = Math.Clamp(distance, 0, table[^1]);
        int i = Array.BinarySearch(table, distance);
        if (i < 0) i = Math.Max(1, ~i);
        i = Math.Clamp(i, 1, table.Length - 1);
        float span = table[i] - table[i - 1];
        float f = span > 1e-6f ? (distance - table[i - 1]) / span : 0;
        float u = (i - 1 + f) / SamplesPerSegment;
        return Evaluate(pts, u);
    }

    private void Place()
    {
        var p = PointAt(Distance);
        if (OrientToPath)
        {
            var ahead = PointAt(Distance + 0.05f) - PointAt(Math.Max(0, Distance - 0.05f));
            if (ahead.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(ahead);
        }
        Transform.Position = p;
    }

    private List<Vector3> CurrentPoints()
    {
        if (points.Count > 0 || PathRoot is null) return points;
        var list = new List<Vector3>();
        foreach (var c in PathRoot.Transform.Children) list.Add(c.Position);
        return list;
    }

    private void Refresh()
    {
        var pts = CurrentPoints();
        int version = pointsVersion * 31 + pts.Count;
        if (tableVersion == version && table.Length > 0) return;
        tableVersion = version;
        int segments = Math.Max(0, pts.Count - 1);
        table = new float[segments * SamplesPerSegment + (segments > 0 ? 1 : 0)];
        if (segments == 0) return;
        var prev = pts[0];
        for (int s = 1; s < table.Length; s++)
        {
            var p = Evaluate(pts, s / (float)SamplesPerSegment);
            table[s] = table[s - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }

    /// <summary>Catmull-Rom through the points; u runs from 0 at the first point to count − 1 at the last.</summary>
    private static Vector3 Evaluate(List<Vector3> pts, float u)
    {
        int n = pts.Count;
        int i = Math.Clamp((int)MathF.Floor(u), 0, n - 2);
        float t = Math.Clamp(u - i, 0, 1);
        var p0 = pts[Math.Max(0, i - 1)];
        var p1 = pts[i];
        var p2 = pts[i + 1];
        var p3 = pts[Math.Min(n - 1, i + 2)];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
