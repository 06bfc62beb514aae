using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Economy.Display;

/// <summary>
/// A dropped coin that has come to rest stops being moved by physics: it stays where it lies for the coins that
/// fall on it, and a heap of a thousand costs no more than the few still falling.
/// </summary>
public sealed class CoinRest : Component
{
    public const float StillSpeed = 0.05f;
    public const float StillSeconds = 0.4f;

    private Rigidbody? body;
    private float stillFor;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body == null || body.IsKinematic) return;
        stillFor = body.Velocity.Length() < StillSpeed ? stillFor + Time.FixedDeltaTime : 0f;
        if (stillFor < StillSeconds) return;
        body.Velocity = System.Numerics.Vector3.Zero;
        body.IsKinematic = true;
        Enabled = false;
    }
}
