using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>
/// Keyframed local position, rotation and scale of one transform of the animated object: the object itself
/// (empty path) or a child found by path ("Wing/Tip"). Values between keys are interpolated linearly
/// (rotations spherically); before the first and after the last key the end values hold.
/// </summary>
public sealed class TransformCurve
{
    public TransformCurve(string path = "") => Path = path;

    public string Path { get; }

    public List<Keyframe<Vector3>> Position { get; } = new();

    public List<Keyframe<Quaternion>> Rotation { get; } = new();

    public List<Keyframe<Vector3>> Scale { get; } = new();

    public TransformCurve PositionKey(float time, Vector3 value) { Insert(Position, new(time, value)); return this; }

    public TransformCurve RotationKey(float time, Quaternion value) { Insert(Rotation, new(time, value)); return this; }

    /// <summary>A rotation key from Euler angles in degrees.</summary>
    public TransformCurve RotationKey(float time, Vector3 eulerDegrees) => RotationKey(time, Rotations.FromEuler(eulerDegrees));

    public TransformCurve ScaleKey(float time, Vector3 value) { Insert(Scale, new(time, value)); return this; }

    /// <summary>Writes the curve's values at a clip time to the transform.</summary>
    public void Apply(Transform root, float time)
    {
        var t = Path.Length == 0 ? root : root.Find(Path);
        if (t == null) return;
        if (Position.Count > 0) t.LocalPosition = Sample(Position, time, Vector3.Lerp);
        if (Rotation.Count > 0) t.LocalRotation = Sample(Rotation, time, Quaternion.Slerp);
        if (Scale.Count > 0) t.LocalScale = Sample(Scale, time, Vector3.Lerp);
    }

    /// <summary>Time of the last key of any channel.</summary>
    public float EndTime
    {
        get
        {
            float end = 0;
            if (Position.Count > 0) end = Math.Max(end, Position[^1].Time);
            if (Rotation.Count > 0) end = Math.Max(end, Rotation[^1].Time);
            if (Scale.Count > 0) end = Math.Max(end, Scale[^1].Time);
            return end;
        }
    }

    private static void Insert<T>(List<Keyframe<T>> keys, Keyframe<T> key)
    {
        int i = keys.Count;
        while (i > 0 && keys[i - 1].Time > key.Time) i--;
        keys.Insert(i, key);
    }

    private static T Sample<T>(List<Keyframe<T>> keys, float time, Func<T, T, float, T> lerp)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        float span = b.Time - a.Time;
        return span <= 1e-6f ? b.Value : lerp(a.Value, b.Value, (time - a.Time) / span);
    }
}
