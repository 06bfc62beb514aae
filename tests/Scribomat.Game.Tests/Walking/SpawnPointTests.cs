/*
 * Builds tiny scenes around one spawn component, or loads the real cat corridor, and checks where
 * the component puts its object or what it stores. Open writes the keys before it loads the scene,
 * and most checks follow directly, without stepping the host, so placement has to be complete once
 * the load returns. Only the floor test steps on, to let gravity act on the player.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Player;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The spawn components: the stored index clamped to the places, named look targets, the cat corridor's rooms.</summary>
public sealed class SpawnPointTests
{
    private static HeadlessHost Open(Action<KeyValueStore> keys, Action<SceneBuilder> build)
    {
        var scenes = new SceneCatalogue();
        scenes.Add("SpawnGround", build);
        var host = HeadlessHost.CreateTemporary(scenes);
        // The keys must be in the store before the load, since the components act on them during
        // it.
        keys(host.World.DeviceStore);
        host.LoadScene("SpawnGround");
        return host;
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 3)]
    public void The_stored_spawning_point_is_clamped_to_the_four_places(int stored, int used)
    {
        using var host = Open(s => s.SetInt("SpawningPoint", stored), b =>
        {
            b.Object("Target").At(0, 0, 100);
            // The places stand at x = 0, 10, 20 and 30, so the index used can be read from the
            // position: a stored 9 is clamped to 3 and gives x = 30.
            var places = Enumerable.Range(0, 4).Select(i => b.Object("Place " + i).At(i * 10f, 0, 0).Transform).ToArray();
            b.Object("Body").With<spawningPoint>(p =>
            {
                p.paikat = places;
                p.paikatKatseenKohde = new[] { "Target", "Target", "Target", "Target" };
            });
        });
        var body = host.World.Find("Body")!;
        Assert.Equal(new Vector3(used * 10f, 0, 0), body.Transform.Position);
        // From place 3 the way to the target is (-30, 0, 100). A dot product of unit vectors above
        // 0.999 allows a turn about 2.5 degrees off.
        Assert.True(Vector3.Dot(body.Transform.Forward, Vector3.Normalize(new Vector3(-used * 10f, 0, 100))) > 0.999f);
        Assert.True(host.World.Log.Contains("Spawing point on " + used));
    }

    [Fact]
    public void A_look_target_that_is_missing_leaves_the_turn_the_scene_gave()
    {
        using var host = Open(_ => { }, b =>
        {
            var place = b.Object("Place").At(3, 0, 3).Transform;
            b.Object("Body").Turned(0, 40, 0).With<spawningPoint>(p =>
            {
                p.paikat = new[] { place };
                p.paikatKatseenKohde = new[] { "Nobody" };
            });
        });
        Assert.Equal(40f, host.World.Find("Body")!.Transform.EulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(0, 5f, 5f)]
    [InlineData(2, 0.1642341f, 18.01f)]
    public void The_cat_corridor_places_the_cat_by_the_room_it_came_from_and_shows_its_object(int catRoom, float x, float z)
    {
        using var host = Open(s => s.SetInt("CatRoom", catRoom), b =>
        {
            b.Object("Kohde2").At(0, 0, 30);
            var shown = b.Object("Aktivointi");
            b.Object("Cat").At(5, 0, 5).With<catStartingPlace>(c => c.aktivointi = shown);
        });
        // The cat is built at (5, 0, 5), so room 0 expects it where the scene put it, while room 2
        // moves it.
        var cat = host.World.Find("Cat")!;
        Assert.Equal(x, cat.Transform.Position.X, 4);
        Assert.Equal(z, cat.Transform.Position.Z, 4);
        Assert.True(host.World.Find("Aktivointi")!.ActiveSelf);
        Assert.True(host.World.Log.Contains("CatRoom on " + catRoom));
    }

    [Fact]
    public void The_exception_place_writes_its_spawn_id()
    {
        using var host = Open(s => s.SetInt("Room", 3), b => b.Object("Marker").With<poikkeuspaikka>(p => p.ROOM = 42));
        Assert.Equal(42, host.World.DeviceStore.GetInt("Room"));
    }

    [Fact]
    public void The_cat_corridor_has_its_floor_under_the_cats_arrival_places()
    {
        using var host = GameHost.Create();
        host.World.DeviceStore.SetInt("CatRoom", 2);
        host.World.DeviceStore.SetInt("Room", 95);
        host.LoadScene("CatCorridorOne");
        var player = host.World.Find("OmaCat")!;
        Assert.Equal(new Vector3(0.1642341f, -0.2199949f, 18.01f), player.Transform.Position);
        host.Step(30);
        Assert.True(player.GetComponent<FP_Controller>()!.IsGrounded());
        // Height counts in this distance, so a cat that sank or slid during the thirty steps would
        // fail even if it ended up grounded.
        Assert.True(Vector3.Distance(new Vector3(0.1642341f, -0.2199949f, 18.01f), player.Transform.Position) < 0.02f);
    }
}
