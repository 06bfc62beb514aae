using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Bench.Physics;

/// <summary>
/// A 200 × 200 m scene with 3,000 colliders (floor, walls, crates, pillars, balls, triggers) and 100 moving bodies
/// (bouncing balls and kinematic movers): the cost of one fixed physics step and of 1,000 raycasts.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int Colliders = 3000;
    private const int MovingBodies = 100;
    private HeadlessHost host = null!;
    private PhysicsWorld physics = null!;
    private readonly List<Rigidbody> movers = new();
    private Ray[] rays = null!;
    private Collider[] all = null!;
    private int step;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("PhysicsBench", Build);
        host = HeadlessHost.CreateTemporary(scenes);
        host.FrameTime = 0.02f;
        host.LoadScene("PhysicsBench");
        host.Step(10);
        physics = host.World.GetSystem<PhysicsWorld>();
        movers.AddRange(host.World.FindObjectsOfType<Rigidbody>().Where(r => r.IsKinematic));
        all = host.World.FindObjectsOfType<Collider>().ToArray();
        if (physics.ColliderCount < Colliders) throw new InvalidOperationException("Scene has " + physics.ColliderCount + " colliders");

        var random = new Random(3);
        rays = new Ray[1000];
        for (int i = 0; i < rays.Length; i++)
        {
            var origin = new Vector3(random.NextSingle() * 190 - 95, 1.7f, random.NextSingle() * 190 - 95);
            // Like the game: aim rays through the screen, rays down to the ground, probes ahead.
            var dir = (i % 3) switch
            {
                0 => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() * 0.2f - 0.15f, random.NextSingle() - 0.5f),
                1 => -Vector3.UnitY,
                _ => new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f),
            };
            rays[i] = new Ray(origin, Vector3.Normalize(dir));
        }
    }

    private static void Build(SceneBuilder b)
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var random = new Random(1);
        int count = 0;
        b.Floor("Floor", Vector3.Zero, 200, 200, grey);
        count++;
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var side = new Vector3(-dir.Z, 0, dir.X);
            b.Wall("Outer" + i, dir * 100 - side * 100, dir * 100 + side * 100, 6, grey);
            count++;
        }
        // Rooms: short wall pieces on a grid.
        for (int x = -90; x <= 90 && count < 800; x += 12)
        {
            for (int z = -90; z <= 90 && count < 800; z += 12)
            {
                b.Wall("Wall" + count, new Vector3(x, 0, z), new Vector3(x + 7, 0, z), 4, grey);
                count++;
            }
        }

        while (count < Colliders - MovingBodies)
        {
            var p = new Vector3(random.NextSingle() * 190 - 95, 0, random.NextSingle() * 190 - 95);
            switch (count % 5)
            {
                case 0: b.SolidBox("Crate" + count, p + new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1), grey); break;
                case 1: b.Object("Pillar" + count).At(p + new Vector3(0, 1.5f, 0)).With<CapsuleCollider>(c => { c.Height = 3; c.Radius = 0.3f; }); break;
                case 2: b.SolidSphere("Ball" + count, p + new Vector3(0, 0.4f, 0), 0.8f, grey); break;
                case 3: b.TriggerBox("Zone" + count, p + new Vector3(0, 1, 0), new Vector3(2, 2, 2)); break;
                default: b.SolidBox("Table" + count, p + new Vector3(0, 0.8f, 0), new Vector3(2, 0.1f, 1), grey).Turned(0, random.NextSingle() * 360, 0); break;
            }
            count++;
        }
        for (int i = 0; i < MovingBodies; i++)
        {
            var p = new Vector3(random.NextSingle() * 180 - 90, 0.6f, random.NextSingle() * 180 - 90);
            if (i % 2 == 0)
            {
                var v = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 10;
                b.Object("Bouncer" + i).At(p).With<SphereCollider>(c => c.Radius = 0.4f)
                    .With<Rigidbody>(r => { r.Velocity = v; r.Bounciness = 1f; r.Friction = 0f; r.UseGravity = false; r.Constraints = RigidbodyConstraints.FreezePositionY; });
            }
            else
            {
                b.Object("Mover" + i).At(p + new Vector3(0, 0.4f, 0)).With<BoxCollider>().With<Rigidbody>(r => r.IsKinematic = true);
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void OneFixedStep()
    {
        step++;
        float t = step * 0.02f;
        for (int i = 0; i < movers.Count; i++)
        {
            var m = movers[i];
            m.MovePosition(m.Position + new Vector3(MathF.Cos(t + i), 0, MathF.Sin(t + i)) * 0.1f);
        }
        physics.Simulate(0.02f);
    }

    [Benchmark]
    public int Raycasts1000()
    {
        int hits = 0;
        foreach (var ray in rays)
            if (physics.Raycast(ray.Origin, ray.Direction, out _, 100f)) hits++;
        return hits;
    }

    /// <summary>The same rays tested against every collider, to show what the grid saves.</summary>
    [Benchmark]
    public int Raycasts1000EveryCollider()
    {
        int hits = 0;
        foreach (var ray in rays)
        {
            bool any = false;
            float best = 100f;
            foreach (var c in all)
                if (!c.IsTrigger && c.Raycast(ray, out var h, best)) { best = h.Distance; any = true; }
            if (any) hits++;
        }
        return hits;
    }
}
