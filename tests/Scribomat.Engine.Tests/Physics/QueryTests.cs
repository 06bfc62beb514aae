/*
 * Checks rays, sphere casts and overlaps against scenes whose distances can be worked out by hand,
 * and against a brute-force search over random shapes. Most tests build a scene with
 * PhysicsScene.Load and query at once, without stepping, so colliders must be usable as soon as
 * the scene is loaded. Queries go either through the host's PhysicsWorld or through the static
 * Physics class. The last test loads two scenes in turn to see which colliders survive.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Physics;

public class QueryTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void Raycast_reports_the_nearest_hit_and_respects_masks_triggers_and_distance()
    {
        using var host = PhysicsScene.Load(b =>
        {
            // One-metre boxes on the Z axis have their front faces half a metre before their
            // centres: 9.5 for Far, 4.5 for Near and 1.5 for the trigger zone.
            b.SolidBox("Far", new Vector3(0, 0, 10), Vector3.One, Grey);
            b.SolidBox("Near", new Vector3(0, 0, 5), Vector3.One, Grey).OnLayer(8);
            b.TriggerBox("Zone", new Vector3(0, 0, 2), Vector3.One);
        });
        var physics = host.Physics();

        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, Engine.Physics.Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Near", hit.SceneObject.Name);
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Same(host.Get("Near").Transform, hit.Transform);

        // The trigger is in front when triggers count.
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, Engine.Physics.Physics.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Equal("Zone", hit.SceneObject.Name);
        // From here on, calls that name no trigger mode pass over the zone, because they follow
        // this setting. It stays off for the rest of the test.
        physics.QueriesHitTriggers = false;
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("Near", hit.SceneObject.Name);

        // Masking layer 8 out reaches the far box; a short ray reaches nothing.
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, ~(1 << 8)));
        Assert.Equal("Far", hit.SceneObject.Name);
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, 1 << 8));
        Assert.Equal("Near", hit.SceneObject.Name);
        // The nearest face these defaults can see is at 4.5, just beyond a length of 4.4.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 4.4f));

        // Asks for triggers by argument, which overrides the setting switched off above. The hits
        // must come sorted from near to far, although Far was built first.
        var all = physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, Engine.Physics.Physics.AllLayers, QueryTriggerInteraction.Collide);
        Assert.Equal(new[] { "Zone", "Near", "Far" }, all.Select(h => h.SceneObject.Name));

        // A ray that starts inside a collider does not report that collider.
        Assert.True(physics.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, out hit, 100f));
        Assert.Equal("Far", hit.SceneObject.Name);
    }

    /// <summary>
    /// Turned box: the near corner is at 20 - 1.414 = 18.586. The ray runs 0.5 beside it, where the
    /// 45 degree face is 0.5 further back, at 19.086, so the distance from x = 10 is 9.086. Sphere:
    /// the largest scale axis counts, so the radius is 2 and the ray from y = 10 travels 8.
    /// Capsule: 10 - 0.5 = 9.5 from above, and its end is at 60 - 2.5 = 57.5, which is 7.5 from x =
    /// 50.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> ShapeCases => new()
    {
        // name, origin, direction, expected distance, expected normal
        { "Scaled box", new Vector3(0, 0, -10), Vector3.UnitZ, 8f, -Vector3.UnitZ },
        { "Turned box", new Vector3(10, 0, 0.5f), Vector3.UnitX, 10f - (MathF.Sqrt(2f) - 0.5f), Vector3.Normalize(new Vector3(-1, 0, 1)) },
        { "Sphere", new Vector3(40, 10, 0), -Vector3.UnitY, 8f, Vector3.UnitY },
        { "Lying capsule side", new Vector3(60, 10, 0), -Vector3.UnitY, 9.5f, Vector3.UnitY },
        { "Lying capsule end", new Vector3(50, 0, 0), Vector3.UnitX, 7.5f, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Rays_meet_shapes_where_their_transforms_put_them(string name, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        // Every case builds all the shapes, far enough apart that a ray meets only its own.
        using var host = PhysicsScene.Load(b =>
        {
            // 4 m deep box: front face at z = -2.
            b.Object("Scaled box").Sized(1, 1, 4).With<BoxCollider>();
            // Unit box at x = 20 turned 45 degrees: its corner points at -x, 1.414 from the centre.
            b.Object("Turned box").At(20, 0, 0).Turned(0, 45, 0).Sized(2, 2, 2).With<BoxCollider>();
            // Radius 1 × scale 2.
            b.Object("Sphere").At(40, 0, 0).Sized(2, 1, 1).With<SphereCollider>(s => s.Radius = 1f);
            // Along X, 5 long, radius 0.5.
            b.Object("Lying capsule end").At(60, 0, 0).With<CapsuleCollider>(c => { c.Direction = 0; c.Height = 5f; c.Radius = 0.5f; });
        });
        Assert.True(host.Physics().Raycast(origin, direction, out var hit, 100f));
        // Both capsule cases shoot at one object, so their two names are mapped to the name that
        // object has in the scene.
        Assert.Equal(name.StartsWith("Lying", StringComparison.Ordinal) ? "Lying capsule end" : name, hit.SceneObject.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-3f, "normal " + hit.Normal);
    }

    [Fact]
    public void Colliders_follow_their_objects_and_leave_the_world_when_switched_off()
    {
        using var host = PhysicsScene.Load(b =>
        {
            var parent = b.Object("Parent");
            // The child sits at z = 5 below a parent at the origin, so the parent's changes reach
            // the collider only through the transform hierarchy.
            b.SolidBox("Child", new Vector3(0, 0, 5), Vector3.One, Grey, parent);
        });
        var physics = host.Physics();
        var parent = host.Get("Parent");
        var child = host.Get("Child");

        // No step follows the move. The next queries must already find the collider at x = 30 and
        // nothing at its old place.
        parent.Transform.Position = new Vector3(30, 0, 0);
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.True(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out var hit));
        Assert.Equal(4.5f, hit.Distance, 4);

        // The parent's scale stretches the child's offset as well as its depth: the centre moves
        // to z = 10 and the box becomes 2 deep, so the front face is at 9.
        parent.Transform.LocalScale = new Vector3(1, 1, 2);
        Assert.True(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out hit));
        Assert.Equal(9f, hit.Distance, 4);

        // Switching the collider or the parent off and on takes effect in the very next query,
        // again without a step.
        child.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.False(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _));
        child.GetComponent<BoxCollider>()!.Enabled = true;
        Assert.True(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _));
        parent.SetActive(false);
        Assert.False(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _));
        parent.SetActive(true);
        host.World.Destroy(child);
        // The destroyed child is looked for only after one step, unlike the switches above.
        host.Step();
        Assert.False(physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, out _));
    }

    [Fact]
    public void A_ray_from_a_camera_pixel_hits_the_object_drawn_there()
    {
        var names = new[] { "Key A", "Key B", "Key C", "Key D" };
        using var host = PhysicsScene.Load(b =>
        {
            b.Camera("Main Camera", new Vector3(0, 3, -6), new Vector3(0, 0, 0), Grey);
            // Keys are 1 m apart in X and only 0.4 wide, which leaves gaps of 0.6 m. Each one also
            // stands 0.3 further back than the one before.
            for (int i = 0; i < names.Length; i++)
                b.SolidBox(names[i], new Vector3(-1.5f + i, 0, i * 0.3f), new Vector3(0.4f, 0.2f, 0.4f), Grey);
            b.Floor("Desk", new Vector3(0, -0.1f, 0), 10, 10, Grey);
        });
        var camera = Camera.Main!;
        foreach (var name in names)
        {
            // Aims at the middle of the key's top face, 0.1 above its centre. The point goes to a
            // pixel and back to a ray, so an error in either conversion makes the ray miss.
            var pixel = camera.WorldToScreenPoint(host.Get(name).Transform.Position + new Vector3(0, 0.1f, 0));
            var ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));
            Assert.True(Engine.Physics.Physics.Raycast(ray, out var hit, 100f));
            Assert.Equal(name, hit.SceneObject.Name);
        }
        // Between the keys the desk is hit.
        var gap = camera.WorldToScreenPoint(new Vector3(-1f, -0.1f, 0.15f));
        // The gap point lies midway between Key A and Key B, at the height of the desk's surface.
        Assert.True(Engine.Physics.Physics.Raycast(camera.ScreenPointToRay(new Vector2(gap.X, gap.Y)), out var deskHit, 100f));
        Assert.Equal("Desk", deskHit.SceneObject.Name);
    }

    [Fact]
    public void Sphere_casts_and_overlaps_find_shapes_by_their_surfaces()
    {
        using var host = PhysicsScene.Load(b =>
        {
            b.Floor("Floor", Vector3.Zero, 20, 20, Grey);
            b.SolidBox("Beam", new Vector3(0, 2.5f, 0), new Vector3(4, 0.2f, 4), Grey);
            // SolidSphere takes a diameter, so this ball has radius 0.5 and reaches x = 5.5.
            // TriggerSphere takes a radius, so the aura reaches up to y = 2.
            b.SolidSphere("Ball", new Vector3(5, 1, 0), 1f, Grey);
            b.TriggerSphere("Aura", new Vector3(-5, 1, 0), 1f);
        });
        var physics = host.Physics();

        // A 0.5 sphere rising from 1 m meets the beam's underside (2.4) when its centre reaches 1.9.
        Assert.True(physics.SphereCast(new Vector3(0, 1, 0), 0.5f, Vector3.UnitY, out var hit, 5f));
        Assert.Equal("Beam", hit.SceneObject.Name);
        Assert.Equal(0.9f, hit.Distance, 2);
        // The hit point is on the beam's underside, while the distance above is how far the
        // sphere's centre travelled.
        Assert.Equal(2.4f, hit.Point.Y, 2);
        Assert.True(Vector3.Distance(-Vector3.UnitY, hit.Normal) < 1e-3f);
        // The same cast cut to 0.8 stops 0.1 m before contact.
        Assert.False(physics.SphereCast(new Vector3(0, 1, 0), 0.5f, Vector3.UnitY, out _, 0.8f));
        // Already touching the floor at the start: the floor is not reported.
        Assert.False(physics.SphereCast(new Vector3(0, 0.3f, 0), 0.5f, -Vector3.UnitY, out _, 5f));

        // Around 6.2 the query reaches down to x = 5.45, inside the ball's edge at 5.5. Around 6.3
        // it reaches only 5.55 and finds nothing.
        Assert.Equal(new[] { "Ball" }, physics.OverlapSphere(new Vector3(6.2f, 1, 0), 0.75f).Select(c => c.Name));
        Assert.Empty(physics.OverlapSphere(new Vector3(6.3f, 1, 0), 0.75f));
        // The query sphere reaches down to y = 1.9, just inside the aura's top at 2. Triggers
        // count by default here and drop out with Ignore.
        Assert.Equal(new[] { "Aura" }, physics.OverlapSphere(new Vector3(-5, 2.5f, 0), 0.6f).Select(c => c.Name));
        Assert.Empty(physics.OverlapSphere(new Vector3(-5, 2.5f, 0), 0.6f, Engine.Physics.Physics.AllLayers, QueryTriggerInteraction.Ignore));
        // An overlap check does report the floor from the position where the sphere cast above
        // passed over it.
        Assert.True(physics.CheckSphere(new Vector3(0, 0.3f, 0), 0.5f));
    }

    [Fact]
    public void The_grid_finds_the_same_nearest_hits_as_testing_every_collider()
    {
        // The fixed seed gives the same shapes and rays on each run. The scene draws its numbers
        // first and the rays continue the sequence, so another draw in the build changes all later
        // rays.
        var random = new Random(7);
        using var host = PhysicsScene.Load(b =>
        {
            for (int i = 0; i < 600; i++)
            {
                var p = new Vector3(random.NextSingle() * 120 - 60, random.NextSingle() * 20 - 10, random.NextSingle() * 120 - 60);
                var o = b.Object("Shape" + i).At(p).Turned(random.NextSingle() * 360, random.NextSingle() * 360, 0);
                // Boxes, spheres and capsules take turns, 200 of each. Capsules also alternate
                // between direction 0 and 1.
                switch (i % 3)
                {
                    case 0: o.With<BoxCollider>(c => c.Size = new Vector3(0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3)); break;
                    case 1: o.With<SphereCollider>(c => c.Radius = 0.1f + random.NextSingle() * 2); break;
                    default: o.With<CapsuleCollider>(c => { c.Radius = 0.2f + random.NextSingle(); c.Height = 1 + random.NextSingle() * 4; c.Direction = i % 2; }); break;
                }
            }
            // One collider far larger than the others, which reaches well beyond the area the
            // shapes are scattered over.
            b.Floor("Ground", new Vector3(0, -12, 0), 400, 400, Grey);
        });
        var physics = host.Physics();
        var all = host.World.FindObjectsOfType<Collider>();
        for (int i = 0; i < 400; i++)
        {
            var origin = new Vector3(random.NextSingle() * 160 - 80, random.NextSingle() * 30 - 15, random.NextSingle() * 160 - 80);
            var dir = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            // Even rays have no length limit and odd ones stop at 40 m, so both kinds of search
            // are compared.
            float max = i % 2 == 0 ? float.PositiveInfinity : 40f;
            Collider? expected = null;
            float best = max;
            // The reference result: each collider is tested with the best distance so far as its
            // limit, so a later one replaces it only when it is hit within that distance.
            foreach (var c in all)
                if (c.Raycast(new Ray(origin, dir), out var h, best)) { expected = c; best = h.Distance; }
            bool got = physics.Raycast(origin, dir, out var hit, max);
            Assert.Equal(expected != null, got);
            // Compares the distance and not the collider, so two shapes hit at practically the
            // same distance do not fail the test.
            if (got) Assert.Equal(best, hit.Distance, 3);
        }
    }

    [Fact]
    public void A_scene_change_leaves_only_kept_colliders()
    {
        // Needs two scenes in one catalogue, so it creates its host directly instead of using
        // PhysicsScene.Load.
        var scenes = new SceneCatalogue();
        scenes.Add("First", b =>
        {
            b.SolidBox("Old wall", new Vector3(0, 0, 5), Vector3.One, Grey);
            // The three boxes stand at x = 0, 10 and -10, so a ray along Z from each of these
            // tests one box alone.
            b.World.KeepAcrossLoads(b.SolidBox("Kept crate", new Vector3(10, 0, 5), Vector3.One, Grey));
        });
        scenes.Add("Second", b => b.SolidBox("New wall", new Vector3(-10, 0, 5), Vector3.One, Grey));
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("First");
        // Shows that the old wall could be hit before the change; otherwise the miss after the
        // second load would prove nothing.
        Assert.True(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        host.LoadScene("Second");
        Assert.False(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(10, 0, 0), Vector3.UnitZ, out var kept));
        Assert.Equal("Kept crate", kept.SceneObject.Name);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(-10, 0, 0), Vector3.UnitZ, out var fresh));
        Assert.Equal("New wall", fresh.SceneObject.Name);
    }
}
