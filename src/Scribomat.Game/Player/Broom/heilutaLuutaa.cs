using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Broom;

/// <summary>Sways a broom to and fro along one direction about where it was placed.</summary>
public sealed class heilutaLuutaa : Component
{
    public float amplitude = 0.02f;
    public Vector3 direction = Vector3.UnitZ;
    public Vector3 startPosition;

    protected override void Start()
    {
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        startPosition = Transform.LocalPosition;
    }

    protected override void Update() =>
        Transform.LocalPosition = startPosition + direction * (MathF.Cos(Time.Time) * amplitude);
}
