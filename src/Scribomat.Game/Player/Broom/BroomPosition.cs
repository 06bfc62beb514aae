using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// Keeps a broom hanging half a metre under its anchor: out of doors it snaps there and turns with the anchor,
/// indoors it eases there and bobs gently.
/// </summary>
public sealed class BroomPosition : Component
{
    public const float Hang = 0.5f;
    public const float Bob = 0.0124f;

    public bool ulkona;
    public SceneObject? kohta;

    protected override void Update()
    {
        if (kohta is null) return;
        var anchor = kohta.Transform;
        var target = anchor.Position - Vector3.UnitY * Hang;
        float dt = Time.DeltaTime;
        if (ulkona)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(49f * dt, 0f, 1f));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, anchor.Rotation, Math.Clamp(4f * Time.Time, 0f, 1f));
            return;
        }

        var eased = Vector3.Lerp(Transform.Position, target, Math.Clamp(19f * dt, 0f, 1f));
        Transform.Position = eased + Vector3.UnitY * (MathF.Cos(Time.Time) * Bob);
    }
}
