using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A free camera: the mouse turns it without limit, the movement keys fly it.</summary>
public sealed class cameraMove : Component
{
    public float rSpeed = 3f;
    public float mSpeed = 20f;
    public float X;
    public float Y;

    protected override void Update()
    {
        X += Input.GetAxis("Mouse X") * rSpeed;
        Y += Input.GetAxis("Mouse Y") * rSpeed;
        Transform.LocalRotation = MouseLook.Turn(X, Y);
        MouseLook.Fly(this, mSpeed * Time.DeltaTime);
    }
}
