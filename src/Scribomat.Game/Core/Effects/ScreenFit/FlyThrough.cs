using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A fly-through camera: the mouse turns it (never past straight up or down), the keys move it a fixed step a frame.</summary>
public sealed class FlyThrough : Component
{
    public float lookSpeed = 15f;
    public float moveSpeed = 15f;
    public float rotationX;
    public float rotationY;

    protected override void Update()
    {
        rotationX += Input.GetAxis("Mouse X") * lookSpeed;
        rotationY += Input.GetAxis("Mouse Y") * lookSpeed;
        rotationY = Math.Clamp(rotationY, -90f, 90f);
        Transform.LocalRotation = MouseLook.Turn(rotationX, rotationY);
        MouseLook.Fly(this, moveSpeed);
    }
}
