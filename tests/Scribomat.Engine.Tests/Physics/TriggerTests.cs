/*
 * Checks which enter, stay and exit messages trigger volumes cause, which objects receive them and
 * in what order. The tests load small scenes through PhysicsScene.Load and give the objects of
 * interest EventRecorder components that write to one shared list, so the order across objects can
 * be compared as well. The host is then stepped, and objects are moved or switched off and on
 * between steps. A log line reads as receiver, event, other object. Where a test clears the log,
 * it does so before the next change, so the lines that follow belong to that change alone.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Tests.Physics;

public class TriggerTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public enum BodyKind
    {
        Controller,
        Rigidbody,
        KinematicRigidbody,
    }

    /// <summary>A body named "Mover" crossing a 0.1 m thin trigger "Door" at x = 5 along +X at a speed.</summary>
    private static (HeadlessHost Host, List<string> Log) Crossing(BodyKind kind, float speed)
    {
        var log = new List<string>();
        var host = PhysicsScene.Load(b =>
        {
            b.TriggerBox("Door", new Vector3(5, 1, 0), new Vector3(0.1f, 2, 4)).With<EventRecorder>(r => r.Log = log);
            var mover = b.Object("Mover").At(0, 1, 0).With<EventRecorder>(r => r.Log = log);
            // The plain rigidbody is carried by its own velocity, with gravity off so that it
            // stays level with the door. The controller and the kinematic body are moved by
            // ConstantMover instead.
            switch (kind)
            {
                case BodyKind.Controller:
                    mover.With<CharacterController>(c => { c.Height = 1f; c.Radius = 0.2f; });
                    mover.With<ConstantMover>(m => m.Speed = speed);
                    break;
                case BodyKind.Rigidbody:
                    mover.With<SphereCollider>(c => c.Radius = 0.2f).With<Rigidbody>(r => { r.UseGravity = false; r.Velocity = new Vector3(speed, 0, 0); });
                    break;
                default:
                    mover.With<SphereCollider>(c => c.Radius = 0.2f).With<Rigidbody>(r => r.IsKinematic = true);
                    mover.With<ConstantMover>(m => m.Speed = speed);
                    break;
            }
        });
        return (host, log);
    }

    [Theory]
    [InlineData(BodyKind.Controller, 3f)]
    [InlineData(BodyKind.Controller, 150f)]
    [InlineData(BodyKind.Rigidbody, 3f)]
    [InlineData(BodyKind.Rigidbody, 200f)]
    [InlineData(BodyKind.KinematicRigidbody, 3f)]
    [InlineData(BodyKind.KinematicRigidbody, 150f)]
    public void Enter_stay_and_exit_arrive_once_each_in_order_on_both_objects(BodyKind kind, float speed)
    {
        var (host, log) = Crossing(kind, speed);
        using (host)
        {
            // Time for 12 m plus 0.2 s: 4.2 s at 3 m/s, 0.28 s at 150 m/s. The door stands at 5 m,
            // so the mover is well past it and the exit is due before the log is read.
            host.StepSeconds(12f / speed + 0.2f);
            Assert.True(host.Get("Mover").Transform.Position.X > 7f);
            // Distinct folds the repeated stays into one line, which leaves the order in which
            // each kind of message first came.
            var door = log.Where(l => l.StartsWith("Door:", StringComparison.Ordinal)).Distinct().ToList();
            Assert.Equal(new[] { "Door: TriggerEnter Mover", "Door: TriggerStay Mover", "Door: TriggerExit Mover" }, door);
            var mover = log.Where(l => l.StartsWith("Mover:", StringComparison.Ordinal)).Distinct().ToList();
            Assert.Equal(new[] { "Mover: TriggerEnter Door", "Mover: TriggerStay Door", "Mover: TriggerExit Door" }, mover);
            // Distinct would hide a doubled enter or exit, so these are counted in the full log.
            Assert.Single(log, l => l == "Door: TriggerEnter Mover");
            Assert.Single(log, l => l == "Door: TriggerExit Mover");
            // The two touch over about 0.5 m: the 0.1 m door plus twice the 0.2 m radius. At 3 m/s
            // that lasts about 0.17 s and gives several stays; at 150 m/s it lasts about 3 ms, and
            // exactly one stay must still come.
            int stays = log.Count(l => l == "Door: TriggerStay Mover");
            if (speed > 100f) Assert.Equal(1, stays);
            else Assert.True(stays > 3, stays + " stays");
        }
    }

    [Fact]
    public void Static_colliders_raise_nothing_and_a_body_switched_off_inside_leaves()
    {
        var log = new List<string>();
        using var host = PhysicsScene.Load(b =>
        {
            b.TriggerBox("Zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4)).With<EventRecorder>(r => r.Log = log);
            b.SolidBox("Crate", new Vector3(0, 0.5f, 0), Vector3.One, Grey);
            b.Floor("Floor", Vector3.Zero, 20, 20, Grey);
            // The player starts inside the 4 m wide zone and hangs under Rig, so that the test can
            // switch it off through its parent.
            b.Object("Player").At(0, 1, 0).With<CharacterController>(c => c.Height = 1.5f).Tagged("Player").Under(b.Object("Rig").At(1, 0, 0));
        });
        host.StepSeconds(0.2f);
        Assert.Equal("Zone: TriggerEnter Player", log[0]);
        Assert.DoesNotContain(log, l => l.Contains("Crate", StringComparison.Ordinal) || l.Contains("Floor", StringComparison.Ordinal));
        Assert.All(log.Skip(1), l => Assert.Equal("Zone: TriggerStay Player", l));

        log.Clear();
        // The player does not move here; losing its active parent alone must end the overlap, with
        // one exit and no further stay.
        host.Get("Rig").SetActive(false);
        host.StepSeconds(0.2f);
        Assert.Equal(new[] { "Zone: TriggerExit Player" }, log);
        log.Clear();
        host.Get("Rig").SetActive(true);
        // A single step must bring both messages: the first stay belongs to the same step as the
        // enter.
        host.Step();
        Assert.Equal(new[] { "Zone: TriggerEnter Player", "Zone: TriggerStay Player" }, log);
    }

    [Fact]
    public void A_child_collider_of_a_rigid_body_reports_to_its_own_object_and_the_body_object()
    {
        var log = new List<string>();
        using var host = PhysicsScene.Load(b =>
        {
            b.TriggerSphere("Pickup", new Vector3(0, 0, 5), 0.5f).With<EventRecorder>(r => r.Log = log);
            // The body itself has no collider. Its only one sits on the child, which is why both
            // objects get a recorder.
            var broom = b.Object("OmaBroom").With<Rigidbody>(r => { r.UseGravity = false; r.Velocity = new Vector3(0, 0, 5); }).With<EventRecorder>(r => r.Log = log);
            b.Object("PotionCollector", broom).At(0, 0, 0.5f).With<BoxCollider>(c => c.Size = new Vector3(0.4f, 0.4f, 0.4f)).With<EventRecorder>(r => r.Log = log);
        });
        // The child box's front starts at z = 0.7 and the pickup begins at 4.5, so at 5 m/s they
        // meet after 0.76 s. At 0.95 s the box's centre is near 5.25, still inside, so no exit is
        // due.
        host.StepSeconds(0.95f);
        // The pickup is told of the collider's object, not of the body. Within each event the
        // trigger hears first, then the collider's object, then the body's object.
        Assert.Equal(new[]
        {
            "Pickup: TriggerEnter PotionCollector", "PotionCollector: TriggerEnter Pickup", "OmaBroom: TriggerEnter Pickup",
            "Pickup: TriggerStay PotionCollector", "PotionCollector: TriggerStay Pickup", "OmaBroom: TriggerStay Pickup",
        }, log.Take(6));
    }

    [Fact]
    public void Colliders_moved_by_their_transforms_start_overlaps_and_keep_them_while_they_rest()
    {
        var log = new List<string>();
        using var host = PhysicsScene.Load(b =>
        {
            b.TriggerBox("Golem", new Vector3(0, 1, 0), new Vector3(2, 2, 2)).With<EventRecorder>(r => r.Log = log);
            b.TriggerSphere("HuitaiseTrigger", new Vector3(-5, 1, 0), 0.3f).With<EventRecorder>(r => r.Log = log);
            b.SolidBox("Rock", new Vector3(3, 1, 0), Vector3.One, Grey);
        });
        var arm = host.Get("HuitaiseTrigger").Transform;
        host.Step(5);
        Assert.Empty(log);

        // Swung in by a script, left resting inside, taken out.
        arm.Position = new Vector3(0, 1, 0);
        host.Step(5);
        arm.Position = new Vector3(-5, 1, 0);
        host.Step(2);
        var golem = log.Where(l => l.StartsWith("Golem:", StringComparison.Ordinal)).ToList();
        Assert.Equal("Golem: TriggerEnter HuitaiseTrigger", golem[0]);
        // One stay for each of the five steps at rest, the entering step included; the steps after
        // the arm is taken out add none.
        Assert.Equal(5, golem.Count(l => l == "Golem: TriggerStay HuitaiseTrigger"));
        Assert.Equal("Golem: TriggerExit HuitaiseTrigger", golem[^1]);
        Assert.Contains("HuitaiseTrigger: TriggerEnter Golem", log);

        // A solid collider that a script puts into the trigger counts as well.
        log.Clear();
        host.Get("Rock").Transform.Position = new Vector3(0, 1, 0);
        host.Step(3);
        Assert.Equal("Golem: TriggerEnter Rock", log[0]);
    }
}
