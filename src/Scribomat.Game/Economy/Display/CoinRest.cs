using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Economy.Display;

/// <summary>
/// A dropped coin that has come to rest stops being moved by physics: it loses its body and stays where it lies, a
/// solid thing for the coins that fall on it, so a heap of a thousand costs no more than the few still falling.
/// </summary>
public sealed class CoinRest : Component
{
    /// <summary>Less than this in a fixed step counts as lying still (a coin on a heap trembles as it is pushed out).</summary>
    public const float StillStep = 0.004f;
    public const float StillSeconds = 0.3f;

    /// <summary>However it lies by then, a coin is still this long after it fell.</summary>
    public const float MostSeconds = 4f;

    private Rigidbody? body;
    private Vector3 last;
    private float stillFor;
    private float fallingFor;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void Start() => last = Transform.Position;

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var now = Transform.Position;
        stillFor = Vector3.Distance(now, last) < StillStep ? stillFor + Time.FixedDeltaTime : 0f;
        fallingFor += Time.FixedDeltaTime;
        last = now;
        if (stillFor < StillSeconds && fallingFor < MostSeconds) return;
        Destroy(body);
        body = null;
        Enabled = false;
    }
}
