using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Kits;

/// <summary>A flying piece of a broken object: falls, bounces on the floor it broke above, fades and goes.</summary>
public sealed class FracturePiece : Component
{
    private float age;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; set; }

    public float FloorHeight { get; set; } = float.NegativeInfinity;

    /// <summary>Seconds the piece lives.</summary>
    public float Lifetime { get; set; } = 3f;

    /// <summary>The last seconds of its life, in which it fades out.</summary>
    public float FadeTime { get; set; } = 1f;

    public float Gravity { get; set; } = 9.81f;

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        age += dt;
        Velocity += new Vector3(0, -Gravity * dt, 0);
        var p = Transform.Position + Velocity * dt;
        if (p.Y < FloorHeight)
        {
            p.Y = FloorHeight;
            Velocity = new Vector3(Velocity.X * 0.6f, -Velocity.Y * 0.3f, Velocity.Z * 0.6f);
        }
        Transform.Position = p;
        Transform.Rotate(Spin * dt);
        var r = GetComponent<MeshRenderer>();
        float fadeStart = Lifetime - FadeTime;
        if (r != null && age > fadeStart && FadeTime > 0)
            r.Material.Color = r.Material.Color.WithAlpha(Math.Clamp(1 - (age - fadeStart) / FadeTime, 0, 1));
        if (age >= Lifetime) Destroy(SceneObject);
    }
}
