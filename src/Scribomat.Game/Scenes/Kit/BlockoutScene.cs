/*
 * Builds one room from a scene spec in a fixed sequence driven by Build. A single BlockoutLayout
 * is planned first, and the shell, arrival markers, doorways and furnishing take their positions
 * from it, so they agree on sizes and sides. All of them work with the room's middle at the
 * origin; only at the end does Shift move the result to the scene's offset, after which the static
 * objects are merged. The index of the first object made, taken early in Build, tells those last
 * steps which world objects belong to this build.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Castle.Ambience;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// A walkable scene built from its table row: floor, walls with a doorway per way out (each with its sign, trigger
/// and action-panel button), the arrival points of the doors that lead here and what they face, the player, and the
/// dressing of its kind of place. Its static props are merged per material at the end.
/// </summary>
public sealed class BlockoutScene(SceneSpec spec, Func<string, IReadOnlyList<ExitSpec>> exitsOf) : SceneDefinition
{
    /// <summary>
    /// The walls, the ceiling slab and the room plan share this value, and DressContext hands it on
    /// as Ceiling, so banners and beams hung from the ceiling move with it.
    /// </summary>
    public const float WallHeightIndoors = 7f;
    public const float WallHeightOutdoors = 3.5f;

    /// <summary>The empty object in the middle of the room that spawn points turn the player towards.</summary>
    public const string CentreName = "Room Centre";

    /// <summary>How high above the floor the room's centre is marked.</summary>
    public const float CentreHeight = 1.6f;

    public SceneSpec Spec => spec;

    public override string Name => spec.Name;

    public override bool Downloadable => spec.Downloadable;

    /// <summary>
    /// Order matters here: the player needs the arrival points, the doorways need the player's
    /// action panel, and the furnishing needs the plan in which earlier steps have claimed their
    /// floor.
    /// </summary>
    public override void Build(SceneBuilder b)
    {
        // A spec without a dressing fails here, before anything is added to the world.
        var dressing = spec.Dressing ?? throw new InvalidOperationException("The scene " + spec.Name + " has no dressing");
        var area = AreaLook.For(spec.Area);
        bool indoors = !RoomKinds.IsOutdoors(dressing.Kind);
        float wallHeight = indoors ? WallHeightIndoors : WallHeightOutdoors;
        SurfaceTextures.Register(b.World.Resources);
        var layout = BlockoutLayout.Plan(spec, exitsOf);
        Lighting(b, area, dressing, layout);

        // Marks where this build starts in the world's object list. Shift, PlaceLife.After and the
        // static merge use it, so objects below this index must not be removed during the build,
        // or the range would slide. The lights are made earlier and stay out of it.
        int firstObject = b.World.Objects.Count;
        var hubObject = b.Object(DoorTable.Hub);
        SceneWiring.AddDoorHub(b, hubObject, spec);
        if (MinneTakasMerkki.MarksPlace(spec.Name, dressing.Kind == RoomKind.Lectern)) hubObject.AddComponent<MinneTakasMerkki>();
        // One object per distinct host name. The hub is entered beforehand, so doors naming it
        // reuse that object, and the loop guarantees that the lookup made for each doorway finds
        // its key.
        var hosts = new Dictionary<string, SceneObject> { [DoorTable.Hub] = hubObject };
        foreach (var exit in layout.Doors.Select(d => d.Exit))
            if (!hosts.ContainsKey(exit.Host)) hosts[exit.Host] = SceneWiring.AddHost(b, exit.Host);

        // The variant moves the seed, so scenes with the same layout seed can be furnished
        // differently: variant 0 keeps the seed, variant 2 adds 15838.
        var kit = new PropKit(b, dressing.Palette, layout.Seed + dressing.Variant * 7919);
        Shell(b, area, dressing, layout, wallHeight);
        // The arrival points and what they face exist before the player wakes and looks for them.
        var points = Markers(b, layout);
        // Optional hook that runs before the player exists and gets only the layout. The Dress
        // hook further down runs after the furnishing and also gets the rig, the hosts and the
        // kit.
        spec.Fixtures?.Invoke(b, layout);
        var rig = b.WalkingPlayer(layout.Start, layout.StartHeading, dressing.Light.Sky);
        foreach (var door in layout.Doors) Doorway(b, kit, door, rig, hosts[door.Exit.Host]);
        var plan = new RoomPlan(layout, wallHeight, indoors);
        var dress = new DressContext(b, kit, plan, dressing, spec.Name);
        PlaceLife.Before(dress);
        // What the player uses takes its place before the room is furnished round it.
        MagicPlaces.Dress(dress, rig);
        CreaturePlaces.Dress(dress, rig);
        Dresser.Dress(dress);
        PlaceLife.After(dress, rig, firstObject);
        SceneWiring.AddArrival(spec, rig, points, layout);
        spec.Dress?.Invoke(b, new BlockoutContext(layout, dressing, rig, hosts, plan) { Kit = kit });
        SceneWiring.AfterBuild(b, spec, layout, rig);
        CastleMusic.AddTo(b, spec);
        // Has to follow every step that places things around the origin and precede the merge, so
        // that the merge sees final positions.
        Shift(b, firstObject, SceneWiring.Offset(spec, layout));
        // ToList takes a snapshot of the range, so the merge may add or remove world objects
        // without upsetting the enumeration.
        StaticBatcher.Combine(b.World, b.World.Objects.Skip(firstObject).ToList(), kit.Baked());
    }

    private static void Lighting(SceneBuilder b, AreaLook area, SceneDressing dressing, BlockoutLayout layout)
    {
        var light = dressing.Light;
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = light.Ambient;
        settings.SkyColor = light.Sky;
        settings.HorizonColor = light.Horizon;
        // Fog takes the horizon's colour so that distant shapes fade into it. Without area fog the
        // fog settings are left as they were.
        if (area.Fog)
        {
            settings.Fog = true;
            settings.FogColor = light.Horizon;
            settings.FogStart = 14f;
            // The end grows with the longer side: a room of 20 by 30 gets 30 * 1.6 + 20 = 68, well
            // past its far wall.
            settings.FogEnd = MathF.Max(layout.Width, layout.Depth) * 1.6f + 20f;
        }
        b.Light("Sun", new Vector3(50, -35, 0), light.Sun, light.SunIntensity);
        // Fill is a share of the sun's intensity, so 0.25 of a sun of 2 gives 0.5. Its yaw of 145
        // is half a turn from the sun's -35, which lights the sides the sun leaves dark.
        if (light.Fill > 0) b.Light("Fill Light", new Vector3(30, 145, 0), light.Sun, light.SunIntensity * light.Fill);
    }

    /// <summary>Moves everything the build made (but the screen canvases) by the offset.</summary>
    private static void Shift(SceneBuilder b, int firstObject, Vector3 offset)
    {
        if (offset == Vector3.Zero) return;
        var objects = b.World.Objects;
        for (int i = firstObject; i < objects.Count; i++)
        {
            var o = objects[i];
            // Children follow their parent and would be shifted twice if moved here too. Objects
            // kept across loads outlive this scene, and canvases are laid out on the screen.
            if (o.Transform.Parent != null || o.KeptAcrossLoads || o.GetComponent<Canvas>() != null) continue;
            o.Transform.Position += offset;
        }
    }

    private static void Shell(SceneBuilder b, AreaLook area, SceneDressing dressing, BlockoutLayout layout, float height)
    {
        float w = layout.Width, d = layout.Depth;
        var palette = dressing.Palette;
        bool indoors = !RoomKinds.IsOutdoors(dressing.Kind);
        var floor = b.Floor("Floor", Vector3.Zero, w, d, palette.Floor.Color, 0.4f);
        floor.GetComponent<MeshRenderer>()!.Material = palette.Floor.ToMaterial();
        // Only the renderer is switched off for kinds that hide the floor; the object stays, with
        // its tag.
        floor.GetComponent<MeshRenderer>()!.Enabled = RoomKinds.ShowsFloor(dressing.Kind);
        floor.Tag = area.SurfaceTag;
        floor.IsStatic = true;
        // A null from GroundBelow means no ground at all. Zero puts it 0.05 under the floor, so
        // the two surfaces don't coincide, and 12 puts it at -12.05.
        if (!indoors && RoomKinds.GroundBelow(dressing.Kind) is { } below)
        {
            // The ground goes on to the horizon, where the fog or the backdrop meets it.
            var ground = b.Floor("Ground", new Vector3(0, -0.05f - below, 0), w + 400f, d + 400f, palette.Floor.Color, 0.3f);
            // Land far below (under a bridge or a roof) is rock, not more of the floor.
            ground.GetComponent<MeshRenderer>()!.Material = (below > 0 ? palette.Stone : palette.Floor.Times(0.92f)).ToMaterial();
            ground.Tag = area.SurfaceTag;
            ground.IsStatic = true;
        }
        bool showWalls = RoomKinds.ShowsWalls(dressing.Kind);
        // Side i runs from corner i to corner i + 1, and the modulo closes the ring from corner 3
        // to 0. Sides 0 to 3 therefore lie at +Z, +X, -Z and -X, the numbering that the doors'
        // Side must follow.
        var corners = new[] { new Vector3(-w / 2, 0, d / 2), new Vector3(w / 2, 0, d / 2), new Vector3(w / 2, 0, -d / 2), new Vector3(-w / 2, 0, -d / 2) };
        var wallMaterial = palette.Wall.ToMaterial();
        int firstWall = b.World.Objects.Count;
        for (int side = 0; side < 4; side++)
        {
            var gaps = layout.Doors.Where(x => x.Side == side).Select(x => x.Along).ToList();
            b.WallWithGaps("Wall " + BlockoutLayout.SideNames[side], corners[side], corners[(side + 1) % 4], height, gaps, palette.Wall.Color, indoors);
        }
        // Goes by index range because a wall with gaps can be more than one object.
        foreach (var wall in b.World.Objects.Skip(firstWall))
        {
            wall.IsStatic = true;
            if (wall.GetComponent<MeshRenderer>() is not { } r) continue;
            // Each piece gets its own copy of the material, so a later change to one wall doesn't
            // show on the others.
            if (showWalls) r.Material = wallMaterial.Clone();
            else r.Enabled = false;
        }
        if (indoors)
        {
            // The slab is 0.2 thick and centred 0.1 above the wall height, so its underside meets
            // the wall tops; it reaches 0.4 past the room on each side.
            var ceiling = b.SolidBox("Ceiling", new Vector3(0, height + 0.1f, 0), new Vector3(w + 0.8f, 0.2f, d + 0.8f), palette.Ceiling.Color).Static();
            ceiling.GetComponent<MeshRenderer>()!.Material = palette.Ceiling.ToMaterial();
            var trim = palette.Trim.ToMaterial();
            for (int i = 0; i < 4; i++)
            {
                var edge = (corners[i] + corners[(i + 1) % 4]) * 0.5f;
                // Even sides run along X and odd ones along Z, so the long dimension swaps between
                // them.
                var size = i % 2 == 0 ? new Vector3(w, 0.3f, 0.5f) : new Vector3(0.5f, 0.3f, d);
                b.Box("Trim " + BlockoutLayout.SideNames[i], edge + new Vector3(0, height - 0.2f, 0), size, palette.Trim.Color).Static().GetComponent<MeshRenderer>()!.Material = trim.Clone();
                b.Box("Skirting " + BlockoutLayout.SideNames[i], edge + new Vector3(0, 0.15f, 0), size with { Y = 0.3f }, palette.Trim.Color).Static().GetComponent<MeshRenderer>()!.Material = trim.Clone();
            }
        }
        b.Object(CentreName).At(0, CentreHeight, 0);
    }

    private static void Doorway(SceneBuilder b, PropKit kit, BlockoutDoor door, WalkRig rig, SceneObject host)
    {
        var exit = door.Exit;
        string id = exit.Host + "." + exit.Method;
        kit.Doorway(id, door.Position, door.Outward, door.Label);
        var button = b.ActionButton(rig.ActionPanel, door.Label, host, exit.Method);
        // The box sits 2 inside the door and is 3.4 across. For a door on the floor at z = 15
        // facing +Z it covers z from 11.3 to 14.7 and heights from 0 to 3.
        var trigger = b.TriggerBox("Trigger " + id, door.Position - door.Outward * 2f + new Vector3(0, 1.5f, 0), new Vector3(3.4f, 3f, 3.4f));
        // The cat's doors open to the cat only.
        if (exit.Method.StartsWith("Cat", StringComparison.Ordinal))
        {
            trigger.With<triggerLukittuOviCat>(t =>
            {
                t.ActionPanel = rig.ActionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
            // The box carries one trigger kind only, so the ordinary one below is not added as
            // well.
            return;
        }

        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }

    /// <summary>
    /// Returns the spawn points indexed by spawn id; the look-at objects and named arrivals are
    /// made as well but not returned.
    /// </summary>
    private static SceneObject[] Markers(SceneBuilder b, BlockoutLayout layout)
    {
        foreach (var name in layout.LookAts)
        {
            var p = layout.LookAtPosition(name);
            b.Object(name).At(p);
        }
        // There are at least four points, and an id the layout doesn't plan falls back to the
        // start position and heading. With ids 0 and 2 planned, 1 and 3 stand at the start.
        var points = new SceneObject[Math.Max(4, layout.SpawnPoints.Count)];
        for (int i = 0; i < points.Length; i++)
        {
            var (pos, heading) = layout.SpawnPoints.TryGetValue(i, out var sp) ? sp : (layout.Start, layout.StartHeading);
            // Raised by half the capsule's height, so a capsule centred on the point touches the
            // floor with its lower end.
            points[i] = b.Object("Spawn " + i).At(pos + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0)).Turned(0, heading, 0);
        }
        foreach (var (id, pos) in layout.Markers)
            b.Object("Arrival " + id).At(pos + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        return points;
    }
}
