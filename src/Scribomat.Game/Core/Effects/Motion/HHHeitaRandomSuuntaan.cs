using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A haunted object that an unseen hand throws about: a random kick at once, then every 1 to 24 seconds.</summary>
public sealed class HHHeitaRandomSuuntaan : Component
{
    public float fireRate = 4f;

    private Rigidbody? body;
    private float nextThrow;

    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        fireRate = World.Random.Range(1f, 19f);
    }

    protected override void Update()
    {
        if (Time.Time <= nextThrow) return;
        var random = World.Random;
        fireRate = random.Range(1f, 24f);
        nextThrow = Time.Time + fireRate;
        var kick = new Vector3(random.Range(-40f, 40f), random.Range(0.1f, 40f), random.Range(-40f, 40f));
        body?.AddForce(kick, ForceMode.Impulse);
    }
}
