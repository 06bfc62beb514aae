using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>A flight past the window: on along its own forward at a steady speed, gently rising and falling, then gone.</summary>
public sealed class LentoOhi : Component
{
    public float speed = 9f;
    public float length = 9f;

    private float flown;
    private Vector3 start;

    protected override void OnEnable()
    {
        flown = 0;
        start = Transform.Position;
    }

    protected override void Update()
    {
        flown += Time.DeltaTime;
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        Transform.Position = start + forward * (speed * flown) + new Vector3(0, MathF.Sin(flown * 2.4f) * 0.6f, 0);
        if (flown > length) SceneObject.SetActive(false);
    }
}
