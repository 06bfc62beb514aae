/*
 * Adds a cosine step to the local height each frame, from a random phase so that letters need not
 * move together.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A letter that wiggles up and down around where it started.</summary>
public sealed class heilutakirjainta : Component
{
    public bool hidasa;
    public bool isoLiike;

    private Vector3 direction;
    private float phase;

    protected override void Start()
    {
        phase = World.Random.Range(0f, 400f);
        // Either height normalises to (0, 1, 0), so the step's size comes from Update's factor
        // alone.
        direction = Vector3.Normalize(new Vector3(0f, hidasa ? 0.0002f : 0.01f, 0f));
    }

    protected override void Update()
    {
        float f = isoLiike ? 0.17f : hidasa ? 0.0001f : 0.0017f;
        Transform.LocalPosition += direction * MathF.Cos(Time.Time + phase) * f;
    }
}
