using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Kits;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A map camera: the keys move it across its view, Shift doubles the speed, the wheel zooms along its view.</summary>
public sealed class CameraMovement : Component
{
    public float MovementSpeed = 100f;

    protected override void Start()
    {
        var generator = World.FindObjectOfType<DungeonGenerator>();
        if (generator != null) Transform.Forward = -generator.Up;
    }

    protected override void Update()
    {
        var t = Transform;
        var direction = t.Up * Input.GetAxisRaw("Vertical") + t.Right * Input.GetAxisRaw("Horizontal");
        direction = direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
        float speed = MovementSpeed * Time.DeltaTime * (Input.GetKey(Key.LeftShift) ? 2f : 1f);
        t.Position += direction * speed + t.Forward * Input.GetAxis("Mouse ScrollWheel") * MovementSpeed * Time.DeltaTime * 100f;
    }
}
