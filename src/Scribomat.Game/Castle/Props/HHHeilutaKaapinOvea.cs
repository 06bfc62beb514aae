using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>
/// The haunted cupboard's door: it swings towards a random angle at a random speed, and picks new ones every
/// 0.1 to 4 seconds, within the range its hinge allows.
/// </summary>
public sealed class HHHeilutaKaapinOvea : Component
{
    public bool saranaOikealla;
    public bool sataKahdeksankytASTETTA;
    public float targetAngle;
    public float swingSpeed;
    public float changeInterval;
    public float nextChangeTime;

    /// <summary>The angles (degrees of local yaw) a door may be sent to.</summary>
    public static (float Min, float Max) RangeOf(bool hingeRight, bool opensHalfWay) => (hingeRight, opensHalfWay) switch
    {
        (true, true) => (180f, 360f),
        (true, false) => (270f, 360f),
        (false, true) => (0f, 180f),
        (false, false) => (0f, 90f),
    };

    protected override void Update()
    {
        float y = Transform.LocalEulerAngles.Y;
        float f = Math.Clamp(Time.DeltaTime * swingSpeed, 0f, 1f);
        Transform.LocalEulerAngles = new Vector3(-90f, y + (targetAngle - y) * f, 0f);
        if (Time.Time <= nextChangeTime) return;
        var random = World.Random;
        changeInterval = random.Range(0.1f, 4f);
        nextChangeTime = Time.Time + changeInterval;
        swingSpeed = random.Range(0.01f, 14f);
        var (min, max) = RangeOf(saranaOikealla, sataKahdeksankytASTETTA);
        targetAngle = random.Range(min, max);
    }
}
