/*
 * Tests a SplineMover that carries its object along points, and a ForceField that pushes whatever
 * implements IForceFieldBody. Arrival counts the calls the mover makes by handler name, while
 * FakeBody adds up the pushes it gets, so no physics is needed. Both tests change settings between
 * stretches of simulated time and check what each stretch added.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Kits;

namespace Scribomat.Engine.Tests.Kits;

public sealed class SplineAndForceFieldTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    public sealed class Arrival : Component
    {
        public int Calls;

        /// <summary>
        /// Called by name through EndHandler, apart from the EndReached event, so the test counts
        /// both routes.
        /// </summary>
        public void perillaTornissa() => Calls++;
    }

    public sealed class FakeBody : Component, IForceFieldBody
    {
        public Vector3 Force;
        public Vector3 Torque;

        public Vector3 Position => Transform.Position;

        /// <summary>
        /// Sums the pushes and never clears them, so the value grows for as long as the field acts.
        /// </summary>
        public void AddForce(Vector3 force) => Force += force;

        public void AddTorque(Vector3 torque) => Torque += torque;
    }

    [Fact]
    public void A_path_mover_starts_stops_resets_and_reports_its_end_once()
    {
        var receiver = host.World.CreateObject("Lift").AddComponent<Arrival>();
        var rider = host.World.CreateObject("Rider");
        var mover = rider.AddComponent<SplineMover>();
        mover.Points.Add(new Vector3(0, 0, 0));
        mover.Points.Add(new Vector3(0, 0, 5));
        mover.Points.Add(new Vector3(0, 0, 10));
        mover.Speed = 5;
        mover.EndReceiver = receiver.SceneObject;
        mover.EndHandler = nameof(Arrival.perillaTornissa);
        int events = 0;
        mover.EndReached += _ => events++;
        // The points lie on a straight line, so the length is simply 5 + 5.
        Assert.Equal(10f, mover.Length, 2);

        mover.StartMoving();
        host.StepSeconds(1f);
        Assert.InRange(rider.Transform.Position.Z, 4.5f, 5.5f);
        mover.StopMoving();
        host.StepSeconds(1f);
        Assert.InRange(rider.Transform.Position.Z, 4.5f, 5.5f);
        // Goes on from about z = 5, where it was stopped. The remaining 5 units take one second,
        // and the second one shows that it halts at the end and reports once.
        mover.StartMoving();
        host.StepSeconds(2f);
        Assert.False(mover.IsMoving);
        Assert.Equal(10f, rider.Transform.Position.Z, 3);
        Assert.Equal(1, receiver.Calls);
        Assert.Equal(1, events);

        // Puts the rider back at the first point and makes the end reportable again. The full run
        // then takes 10 / 5 = 2 s, within the 2.5 s stepped, and brings the second call.
        mover.ResetToStart();
        Assert.Equal(0f, rider.Transform.Position.Z, 3);
        mover.StartMoving();
        host.StepSeconds(2.5f);
        Assert.Equal(2, receiver.Calls);
    }

    [Fact]
    public void Force_fields_push_the_bodies_inside_with_their_current_power()
    {
        var field = host.World.CreateObject("Thrust").AddComponent<ForceField>();
        // Reaches 2 from the centre on each axis: (1, 0, 1) is inside, x = 5 is not.
        field.Size = new Vector3(4, 4, 4);
        field.Transform.Rotation = Rotations.FromEuler(0, 90, 0); // pushes along +x
        var inside = host.World.CreateObject("Boat").AddComponent<FakeBody>();
        inside.Transform.Position = new Vector3(1, 0, 1);
        var outside = host.World.CreateObject("Buoy").AddComponent<FakeBody>();
        outside.Transform.Position = new Vector3(5, 0, 0);

        host.Step(5);
        Assert.Equal(Vector3.Zero, inside.Force); // power 0 pushes nothing

        field.ForcePower = 2.2f;
        host.StepSeconds(0.1f);
        // The fake adds up its pushes, so exceeding the power itself shows that the push was
        // repeated over the frames.
        Assert.True(inside.Force.X > 2.2f);
        Assert.Equal(0f, inside.Force.Z, 3);
        Assert.Equal(Vector3.Zero, outside.Force);

        field.Kind = ForceFieldKind.Torque;
        // The field is turned about the y axis, which leaves this direction unchanged, so the
        // negative power has to give a negative y torque.
        field.Direction = Vector3.UnitY;
        field.ForcePower = -0.2f;
        host.StepSeconds(0.1f);
        Assert.True(inside.Torque.Y < 0);
    }
}
