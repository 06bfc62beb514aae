using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>
/// A one-finger look (a mouse drag on the desktop): the first finger down turns the object, any other is ignored until
/// it lifts. Degrees per pixel of the drag are the sensitivities.
/// </summary>
public abstract class FingerLook : Component
{
    /// <summary>Degrees per pixel: a drag across the screen turns the view a good part of the way round, not many times.</summary>
    public const float PixelSensitivity = 0.2f;

    public bool aktiivinen;
    public bool saaKatsoa = true;

    /// <summary>0 both axes, 1 yaw only, 2 pitch only.</summary>
    public int axes;

    public float sensitivityX = PixelSensitivity;
    public float sensitivityY = PixelSensitivity;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -60f;
    public float maximumY = 60f;

    public float pitch;
    public int finger = -1;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(OnlineKeys.Platform) == 2) sensitivityX = sensitivityY = PixelSensitivity;
        saaKatsoa = true;
        if (GetComponent<Rigidbody>() is { } body) body.FreezeRotation = true;
    }

    public void aktivoiLookScript()
    {
        saaKatsoa = true;
        World.Log.Write("look on");
    }

    public void disabloiLookScript()
    {
        saaKatsoa = false;
        World.Log.Write("look off");
    }

    protected override void Update()
    {
        if (aktiivinen || !saaKatsoa) return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && finger < 0) finger = touch.FingerId;
            if (touch.FingerId != finger) continue;
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                finger = -1;
                continue;
            }

            // Screen rows run downwards: a drag up looks up.
            if (touch.Phase == TouchPhase.Moved) Turn(touch.DeltaPosition.X, -touch.DeltaPosition.Y);
        }
    }

    private void Turn(float dx, float dy)
    {
        var angles = Transform.LocalEulerAngles;
        switch (axes)
        {
            case 1:
                Transform.Rotate(Vector3Up, dx * sensitivityX, Space.World);
                return;
            case 0:
                pitch = Math.Clamp(pitch + dy * sensitivityY, minimumY, maximumY);
                Transform.LocalEulerAngles = new System.Numerics.Vector3(-pitch, angles.Y + dx * sensitivityX, 0f);
                return;
            case 2:
                pitch = Math.Clamp(pitch + dy * sensitivityY, minimumY, maximumY);
                Transform.LocalEulerAngles = new System.Numerics.Vector3(-pitch, angles.Y, 0f);
                return;
        }
    }

    private static readonly System.Numerics.Vector3 Vector3Up = System.Numerics.Vector3.UnitY;
}
