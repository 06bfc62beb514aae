using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Appearance;

/// <summary>
/// The head's shape weights (0..100 each). Our heads are made of parts, so each weight pair widens or
/// narrows one part along one axis instead of bending a mesh.
/// </summary>
public sealed class FaceShapes : Component
{
    public const int ShapeCount = 23;

    private readonly float[] weights = new float[ShapeCount];
    private readonly List<Feature> features = [];

    public float GetBlendShapeWeight(int index) => index >= 0 && index < ShapeCount ? weights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || index >= ShapeCount || !float.IsFinite(weight)) return;
        weights[index] = weight;
        foreach (var f in features)
        {
            if (f.Grow == index || f.Shrink == index) Apply(f);
        }
    }

    /// <summary>A part shaped by a pair of weights: the first grows it along the axis, the second shrinks it (a lone shape has -1 as its pair).</summary>
    public void AddFeature(Transform part, Vector3 axis, int grow, int shrink)
    {
        ArgumentNullException.ThrowIfNull(part);
        var f = new Feature(part, part.LocalScale, axis, grow, shrink);
        features.Add(f);
        Apply(f);
    }

    private void Apply(Feature f)
    {
        var amount = (GetBlendShapeWeight(f.Grow) - GetBlendShapeWeight(f.Shrink)) / 250f;
        f.Part.LocalScale = f.BaseScale * (Vector3.One + f.Axis * amount);
    }

    private sealed record Feature(Transform Part, Vector3 BaseScale, Vector3 Axis, int Grow, int Shrink);
}
