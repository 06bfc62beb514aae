using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Tests.Kits;

public sealed class ForceFieldRigidbodyTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    private Rigidbody Body(string name, Vector3 at, float mass)
    {
        var o = host.World.CreateObject(name);
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>();
        var body = o.AddComponent<Rigidbody>();
        // With gravity off, the field is what sets these resting bodies moving.
        body.UseGravity = false;
        body.Mass = mass;
        return body;
    }

    [Fact]
    public void A_field_pushes_the_rigid_bodies_inside_it_by_their_mass_and_turns_them_in_a_torque_field()
    {
        var field = host.World.CreateObject("Wind").AddComponent<ForceField>();
        // The field reaches 20 from its centre along x and z, so the body at z = 30 lies outside.
        field.Size = new Vector3(40, 10, 40);
        field.Transform.Rotation = Rotations.FromEuler(0, 90, 0); // along +x
        field.ForcePower = 10;
        var light = Body("Leaf", new Vector3(0, 0, 0), 1);
        var heavy = Body("Stone", new Vector3(0, 0, 5), 4);
        var away = Body("Far", new Vector3(0, 0, 30), 1);

        host.StepSeconds(1f);
        Assert.InRange(light.Velocity.X, 9f, 11f); // 10 N on 1 kg for a second
        // The same 10 N on 4 kg for one second gives 2.5 m/s.
        Assert.InRange(heavy.Velocity.X, 2.2f, 2.8f);
        Assert.Equal(0f, light.Velocity.Z, 3);
        Assert.Equal(Vector3.Zero, away.Velocity);

        field.Kind = ForceFieldKind.Torque;
        // Taken as a baseline, so that only spin gained after the switch to torque counts.
        var spin = light.AngularVelocity;
        host.StepSeconds(0.5f);
        Assert.True(light.AngularVelocity.X - spin.X > 1f);
    }
}
