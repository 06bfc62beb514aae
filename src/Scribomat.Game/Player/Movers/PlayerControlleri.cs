using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.Movers;

/// <summary>A keyboard walker on a rigid body: the raw axes made one length, so it goes as fast aslant as straight.</summary>
public sealed class PlayerControlleri : Component
{
    public float moveSpeed = 15f;
    public Vector3 direction;

    private Rigidbody? body;

    protected override void Start() => body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        var raw = new Vector3(Input.GetAxisRaw("Horizontal"), 0f, Input.GetAxisRaw("Vertical"));
        direction = raw.Length() > 0.00001f ? Vector3.Normalize(raw) : Vector3.Zero;
    }

    protected override void FixedUpdate() =>
        body?.MovePosition(Transform.Position + Transform.TransformDirection(direction) * moveSpeed * Time.FixedDeltaTime);
}
