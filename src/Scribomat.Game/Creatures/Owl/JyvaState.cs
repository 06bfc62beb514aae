using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>A thrown owl seed: it rolls to a stop and calls the owl; one that falls out of the world is removed.</summary>
public sealed class JyvaState : Component
{
    public const string RemovedName = "VoiPoistaa";
    public const float StopSpeed = 1f;

    /// <summary>Below this height a seed has left the world.</summary>
    public const float LostBelow = -60f;

    public bool pysahty;
    public Rigidbody? rb;
    public float speed;

    /// <summary>The thrower's number of this seed, read from its name when it starts.</summary>
    public int Number { get; private set; }

    protected override void Awake() => rb ??= GetComponent<Rigidbody>();

    protected override void Start()
    {
        var name = SceneObject.Name;
        if (name.StartsWith(PolloAnimDetector.SeedPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(PolloAnimDetector.SeedPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            Number = n;
        }
    }

    protected override void Update()
    {
        if (Transform.Position.Y < LostBelow)
        {
            // Renamed first, so that the owl's next look does not find it again.
            PoistaKohta();
            PolloAnimDetector.instance?.JyvaKatosi(SceneObject, Number);
            return;
        }
        if (pysahty || rb == null) return;
        speed = rb.Velocity.Length();
        if (speed >= StopSpeed) return;
        rb.Velocity = Vector3.Zero;
        pysahty = true;
        PolloAnimDetector.instance?.EtsiSeuraavaJyva();
    }

    public void PoistaKohta()
    {
        SceneObject.Name = RemovedName;
        Destroy(SceneObject);
    }
}
