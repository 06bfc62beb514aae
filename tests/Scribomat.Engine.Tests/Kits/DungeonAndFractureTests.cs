/*
 * Runs two kits in a headless world: a dungeon generator that works over several frames and then
 * calls a named handler, and an exploder that replaces fracturable objects with short-lived
 * pieces. Both tests act, step the host and then inspect the world, so the number of frames or
 * seconds stepped before each assertion matters. The dungeon test also uses the navigation mesh to
 * prove that the rooms are connected.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Tests.Kits;

public sealed class DungeonAndFractureTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    public sealed class LevelStart : Component
    {
        public int Calls;

        /// <summary>
        /// Reached by name through FinishedHandler, so it must keep a signature the generator can
        /// call; nameof keeps the two names together.
        /// </summary>
        public void AloitaDungeon() => Calls++;
    }

    /// <summary>
    /// Sets everything before the first step, so the layout depends on the seed given here. Without
    /// a receiver, the end of generation shows only in IsFinished.
    /// </summary>
    private DungeonGenerator Generator(int seed, LevelStart? receiver = null)
    {
        var o = host.World.CreateObject("Generator");
        var g = o.AddComponent<DungeonGenerator>();
        g.Seed = seed;
        g.FinishedReceiver = receiver?.SceneObject;
        g.FinishedHandler = nameof(LevelStart.AloitaDungeon);
        return g;
    }

    [Fact]
    public void A_dungeon_is_laid_out_from_its_seed_built_walkable_and_reported_once()
    {
        var receiver = host.World.CreateObject("dungeonSysteemit").AddComponent<LevelStart>();
        var g = Generator(42, receiver);
        Assert.False(g.IsFinished);
        Assert.True(host.StepUntil(() => g.IsFinished, 5f));
        // Extra frames after the finish would bring out a second report.
        host.Step(5);
        Assert.Equal(1, receiver.Calls);
        Assert.True(g.Rooms.Count >= 3);
        Assert.Equal(Vector3.UnitY, g.Up);

        // Every room can be walked to from the first.
        var first = g.Rooms[0].Center;
        foreach (var room in g.Rooms)
        {
            var path = new NavMeshPath();
            // A true result is not enough, since a path that stops short also returns true; the
            // status tells whether the room was really reached.
            Assert.True(NavMesh.CalculatePath(first, room.Center, path));
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }

        // The same seed lays out the same dungeon.
        var again = Generator(42);
        host.StepUntil(() => again.IsFinished, 5f);
        // Compares the rooms one by one and in order, so the same rooms in another order would
        // fail.
        Assert.Equal(g.Rooms, again.Rooms);
        var other = Generator(43);
        host.StepUntil(() => other.IsFinished, 5f);
        Assert.NotEqual(g.Rooms, other.Rooms);
    }

    [Fact]
    public void An_explosion_breaks_the_fracturable_objects_in_its_radius_into_pieces_that_fade_away()
    {
        // The red colour lets the pieces be checked against the object they came from. With
        // fracturable false the object differs only in lacking the component.
        SceneObject Target(string name, Vector3 at, bool fracturable = true)
        {
            var o = host.World.CreateObject(name);
            o.Transform.Position = at;
            o.AddComponent<MeshRenderer>().Material.Color = Color.Red;
            if (fracturable) o.AddComponent<Fracturable>();
            return o;
        }
        // With a radius of 10, the object at x = 2 is in reach and the one at x = 30 is not. The
        // plain one at x = 1 is nearest of the three, so only its missing component can spare it.
        var near = Target("Kohde", new Vector3(2, 0.5f, 0));
        var far = Target("Kaukana", new Vector3(30, 0.5f, 0));
        var plain = Target("Seina", new Vector3(1, 0.5f, 0), fracturable: false);
        var exploderPoint = host.World.CreateObject("Exploder");
        var exploder = host.World.CreateObject("Wand").AddComponent<MeshExploder>();
        exploder.Radius = 10;

        Assert.Equal(1, exploder.ExplodeInRadius(exploderPoint));
        host.Step();
        Assert.True(near.IsDestroyed);
        Assert.False(far.IsDestroyed);
        Assert.False(plain.IsDestroyed);
        // The list is taken once and reused for the later checks, while the pieces fly and fade.
        var pieces = host.World.FindObjectsOfType<FracturePiece>();
        Assert.Equal(8, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(Color.Red, p.GetComponent<MeshRenderer>()!.Material.Color));

        host.StepSeconds(1f);
        Assert.All(pieces, p => Assert.True(Vector3.Distance(p.Transform.Position, new Vector3(2, 0.5f, 0)) > 1f));
        // Now 2.5 s after the blast: the pieces are partly transparent but still exist. One more
        // second, 3.5 s in all, has to remove them.
        host.StepSeconds(1.5f);
        Assert.All(pieces, p => Assert.True(p.GetComponent<MeshRenderer>()!.Material.Color.A < 1f));
        Assert.True(pieces.All(p => p.Transform.Position.Y >= 0f - 1e-3f));
        host.StepSeconds(1f);
        Assert.Empty(host.World.FindObjectsOfType<FracturePiece>());
    }
}
