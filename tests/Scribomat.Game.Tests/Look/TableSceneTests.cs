using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Tests.Walking;

namespace Scribomat.Game.Tests.Look;

/// <summary>
/// Every scene of the castle table, headless: it is dressed, its door signs fit their boards, and from every point a
/// door (or the start) puts the player at, the view into the room is clear for two metres.
/// </summary>
public sealed class TableSceneTests
{
    private const float Clear = 2f;

    /// <summary>Merged vertices beyond which a scene holds more than the bare shell of floor, walls and doors.</summary>
    private const int DressedVertices = 3000;

    /// <summary>Straight ahead, a little down, and a little to either side.</summary>
    private static readonly (float Pitch, float Yaw)[] Rays = [(0f, 0f), (12f, 0f), (0f, -15f), (0f, 15f)];

    [Fact]
    public void Every_table_scene_is_dressed_signed_and_entered_facing_into_the_room()
    {
        using var host = GameHost.Create();
        host.World.Content.DownloadFrames = 1;
        var faults = new List<string>();
        foreach (var spec in CastleWorld.Specs)
        {
            // A scene built by a class of its own (a book, a menu) has no walking player and no dressing of the table.
            if (host.World.Scenes.Catalogue.Get(spec.Name) is not BlockoutScene) continue;
            if (spec.Dressing == null) faults.Add(spec.Name + ": no dressing");
            foreach (var (id, point) in Arrivals(spec))
            {
                host.World.DeviceStore.SetInt(TravelKeys.Room, id);
                if (point is { } p) host.World.DeviceStore.SetInt(TravelKeys.SpawningPoint, p);
                host.LoadScene(spec.Name);
                host.Step(2);
                string where = spec.Name + " arriving by " + (point is { } sp ? "spawning point " + sp : "id " + id);
                faults.AddRange(BlockedViews(host.World).Select(f => where + ": " + f));
            }
            faults.AddRange(Signs(host.World, ApproximateTextMeasurer.Instance).Select(f => spec.Name + ": " + f));
            int vertices = host.World.FindObjectsOfType<MeshRenderer>()
                .Where(r => r.SceneObject.Name.StartsWith(StaticBatcher.BatchPrefix, StringComparison.Ordinal)).Sum(r => r.Mesh!.Vertices.Length);
            if (vertices < DressedVertices) faults.Add(spec.Name + ": only " + vertices + " vertices of scenery, as bare as the shell");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(CastleScenes.TheScribomatCaretaker, "Cupboard")]
    [InlineData(CastleScenes.TheScribomatBedRoom, "Window")]
    [InlineData(CastleScenes.TheScribomatBedRoom, "Wardrobe")]
    [InlineData(CastleScenes.TheScribomatHugeForge, "Weapon Rack")]
    [InlineData(CastleScenes.TheScribomatHugeVarasto, "Storage Shelf")]
    public void Furniture_wider_than_its_distance_from_the_wall_stands_along_the_walls(string scene, string prop)
    {
        using var host = GameHost.Create();
        host.LoadScene(scene);
        host.Step(2);
        Assert.Contains(host.World.Objects, o => o.Transform.Parent is null && o.Name == prop);
    }

    /// <summary>The ids the door table's doors write for a scene, the spawning points of its spawning-point doors, or its start.</summary>
    private static List<(int Id, int? Point)> Arrivals(SceneSpec spec)
    {
        var doors = DoorTable.All.Where(r => r.Scene == spec.Name).ToList();
        var list = doors.SelectMany(r => r.Rooms).Distinct().Order().Select(id => (id, (int?)null)).ToList();
        list.AddRange(doors.Where(r => r.SpawningPoint != null).Select(r => (CastleWorld.FirstArrivalOf(spec.Name), r.SpawningPoint)).Distinct());
        if (list.Count == 0) list.Add((CastleWorld.FirstArrivalOf(spec.Name), null));
        return list;
    }

    private static IEnumerable<string> BlockedViews(World world)
    {
        // The cat corridor is walked as the cat, whose eye is too low to look down without seeing the floor.
        var human = world.Find(PlayerRig.PlayerName);
        var camera = (human ?? world.Find("OmaCat")!).GetComponentInChildren<Camera>()!.Transform;
        foreach (var (pitch, yaw) in Rays)
        {
            if (human is null && pitch != 0f) continue;
            var dir = Vector3.Transform(Vector3.UnitZ, camera.Rotation * Rotations.FromEuler(pitch, yaw, 0f));
            if (Physics.Raycast(camera.Position, Vector3.Normalize(dir), out var hit, Clear, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
                yield return hit.Collider!.SceneObject.Name + " " + hit.Distance.ToString("F1", CultureInfo.InvariantCulture) + " m from the eye (ray " + pitch + "/" + yaw + ")";
        }
    }

    /// <summary>Every door sign's text within its board, and large enough to read from the room's middle.</summary>
    public static IEnumerable<string> Signs(World world, ITextMeasurer measurer)
    {
        foreach (var text in world.FindObjectsOfType<WorldText>())
        {
            if (text.Transform.Parent?.Name.StartsWith("Sign ", StringComparison.Ordinal) != true) continue;
            var size = text.Measure(measurer);
            if (size.X > DoorProps.BoardWidth - 2 * SignFit.Margin + 1e-3f || size.Y > DoorProps.BoardHeight - 2 * SignFit.Margin + 1e-3f)
                yield return "the sign \"" + text.Text + "\" is " + size + " on a board of " + DoorProps.BoardWidth + " by " + DoorProps.BoardHeight;
            if (text.CharacterSize < 0.2f) yield return "the sign \"" + text.Text + "\" is too small to read at " + text.CharacterSize;
        }
    }
}
