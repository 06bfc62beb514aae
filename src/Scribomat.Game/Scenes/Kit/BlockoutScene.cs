using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// A walkable scene built from its table row: floor, walls with a doorway per way out (each with its trigger
/// and action-panel button), the arrival points of the doors that lead here, the objects they face, stairs,
/// lamps and props in the look of its area, and the player.
/// </summary>
public sealed class BlockoutScene(SceneSpec spec, Func<string, IReadOnlyList<ExitSpec>> exitsOf) : SceneDefinition
{
    private const float WallHeightIndoors = 7f;
    private const float WallHeightOutdoors = 3.5f;
    private const float ArrivalInset = 4.5f;

    public SceneSpec Spec => spec;

    public override string Name => spec.Name;

    public override bool Downloadable => spec.Downloadable;

    public override void Build(SceneBuilder b)
    {
        var look = AreaLook.For(spec.Area);
        var layout = BlockoutLayout.Plan(spec, exitsOf);
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = look.Ambient;
        settings.SkyColor = look.Sky;
        if (spec.Area is AreaKind.Snow or AreaKind.DarkForest or AreaKind.Grim or AreaKind.Flooded)
        {
            settings.Fog = true;
            settings.FogColor = look.Sky;
            settings.FogStart = 12f;
            settings.FogEnd = MathF.Max(spec.Width, spec.Depth) * 1.3f;
        }

        int firstObject = b.World.Objects.Count;
        var hubObject = b.Object(DoorTable.Hub);
        SceneWiring.AddDoorHub(b, hubObject);
        var hosts = new Dictionary<string, SceneObject> { [DoorTable.Hub] = hubObject };
        foreach (var exit in layout.Doors.Select(d => d.Exit))
            if (!hosts.ContainsKey(exit.Host)) hosts[exit.Host] = SceneWiring.AddHost(b, exit.Host);

        Shell(b, look, layout);
        Dress(b, look, layout);
        // The arrival points and what they face exist before the player wakes and looks for them.
        var points = Markers(b, layout);
        var rig = b.WalkingPlayer(layout.Start, layout.StartHeading, look.Sky);
        foreach (var door in layout.Doors) Doorway(b, look, layout, door, rig, hosts[door.Exit.Host]);
        SceneWiring.AddArrival(spec, rig, points, layout);
        spec.Dress?.Invoke(b, new BlockoutContext(layout, look, rig, hosts));
        SceneWiring.AfterBuild(b, spec, layout, rig);
        Shift(b, firstObject, SceneWiring.Offset(spec, layout));
    }

    /// <summary>Moves everything the build made (but the screen canvases) by the offset.</summary>
    private static void Shift(SceneBuilder b, int firstObject, Vector3 offset)
    {
        if (offset == Vector3.Zero) return;
        var objects = b.World.Objects;
        for (int i = firstObject; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Transform.Parent != null || o.KeptAcrossLoads || o.GetComponent<Canvas>() != null) continue;
            o.Transform.Position += offset;
        }
    }

    private static void Shell(SceneBuilder b, AreaLook look, BlockoutLayout layout)
    {
        float w = layout.Width, d = layout.Depth;
        var floor = b.Floor("Floor", Vector3.Zero, w, d, look.Floor, 0.4f);
        floor.Tag = look.SurfaceTag;
        if (!look.Indoors)
        {
            var ground = b.Floor("Ground", new Vector3(0, -0.05f, 0), w + 80f, d + 80f, look.Floor.Times(0.8f), 0.3f);
            ground.Tag = look.SurfaceTag;
        }
        float height = look.Indoors ? WallHeightIndoors : WallHeightOutdoors;
        var corners = new[] { new Vector3(-w / 2, 0, d / 2), new Vector3(w / 2, 0, d / 2), new Vector3(w / 2, 0, -d / 2), new Vector3(-w / 2, 0, -d / 2) };
        for (int side = 0; side < 4; side++)
        {
            var gaps = layout.Doors.Where(x => x.Side == side).Select(x => x.Along).ToList();
            b.WallWithGaps("Wall " + BlockoutLayout.SideNames[side], corners[side], corners[(side + 1) % 4], height, gaps, look.Wall, look.Indoors);
        }
        if (look.Indoors)
        {
            b.SolidBox("Ceiling", new Vector3(0, height + 0.1f, 0), new Vector3(w + 0.8f, 0.2f, d + 0.8f), look.Ceiling!.Value);
            for (int i = 0; i < 4; i++)
            {
                b.Box("Trim " + BlockoutLayout.SideNames[i], (corners[i] + corners[(i + 1) % 4]) * 0.5f + new Vector3(0, height - 0.2f, 0),
                    i % 2 == 0 ? new Vector3(w, 0.3f, 0.5f) : new Vector3(0.5f, 0.3f, d), look.Trim);
            }
        }
        b.Light("Sun", new Vector3(50, -35, 0), look.Sun, look.SunIntensity);
    }

    private static void Dress(SceneBuilder b, AreaLook look, BlockoutLayout layout)
    {
        float w = layout.Width, d = layout.Depth;
        float lampY = look.Indoors ? WallHeightIndoors - 1.2f : 3.2f;
        float lx = w * 0.28f, lz = d * 0.28f;
        int n = 0;
        foreach (var (x, z) in new[] { (-lx, -lz), (lx, -lz), (-lx, lz), (lx, lz) })
            b.Lamp("Lamp " + ++n, new Vector3(x, lampY, z), look.Lamp, MathF.Max(w, d) * 0.55f);

        // The centre piece the arrivals face: a rug or a clearing, and a pedestal.
        b.Primitive("Centre Rug", PrimitiveShape.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(6f, 0.04f, 6f), look.Trim.Times(1.2f));
        b.Primitive("Centre Pedestal", PrimitiveShape.Cylinder, new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.2f), look.Wall.Times(0.8f))
            .AddComponent<CapsuleCollider>();
        if (look.Kind is AreaKind.Tower or AreaKind.Shop or AreaKind.Story)
        {
            var orb = b.Sphere("Centre Orb", new Vector3(0, 1.6f, 0), 0.8f, look.Lamp);
            orb.GetComponent<MeshRenderer>()!.Material.Emission = look.Lamp.Times(0.6f);
        }

        switch (look.Kind)
        {
            case AreaKind.Outdoors or AreaKind.DarkForest or AreaKind.Snow:
                var crown = look.Kind switch
                {
                    AreaKind.Snow => new Color(0.85f, 0.9f, 0.95f),
                    AreaKind.DarkForest => new Color(0.12f, 0.22f, 0.12f),
                    _ => new Color(0.2f, 0.5f, 0.2f),
                };
                var rnd = new Random(layout.Name.Length * 31 + (int)w);
                for (int i = 0; i < (int)(w * d / 120f); i++)
                {
                    var p = new Vector3((float)(rnd.NextDouble() - 0.5) * (w - 8f), 0, (float)(rnd.NextDouble() - 0.5) * (d - 8f));
                    if (p.Length() < 6f || !layout.InsideWalkway(p, 3f)) continue;
                    b.Tree("Tree " + i, p, 1.2f + (float)rnd.NextDouble(), crown);
                }
                break;
            case AreaKind.Grim:
                var rocks = new Random(layout.Name.Length * 17);
                for (int i = 0; i < (int)(w * d / 150f); i++)
                {
                    var p = new Vector3((float)(rocks.NextDouble() - 0.5) * (w - 8f), 0, (float)(rocks.NextDouble() - 0.5) * (d - 8f));
                    if (p.Length() < 6f || !layout.InsideWalkway(p, 2.5f)) continue;
                    float s = 1f + (float)rocks.NextDouble() * 2.5f;
                    b.SolidBox("Rock " + i, p + new Vector3(0, s * 0.5f, 0), new Vector3(s, s * 1.4f, s * 0.8f), look.Wall.Times(0.7f)).Turned(0, i * 37f, 8f);
                }
                break;
            case AreaKind.Flooded:
                var water = b.Primitive("Water", PrimitiveShape.Plane, new Vector3(0, 0.15f, 0), new Vector3(w - 1f, 1f, d - 1f), new Color(0.2f, 0.5f, 0.65f, 0.55f));
                water.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;
                break;
            default:
                for (int i = 0; i < 4; i++)
                {
                    float x = (i % 2 == 0 ? -1 : 1) * w * 0.3f, z = (i < 2 ? -1 : 1) * d * 0.3f;
                    var height = look.Indoors ? WallHeightIndoors : 4f;
                    b.Primitive("Pillar " + (i + 1), PrimitiveShape.Cylinder, new Vector3(x, height * 0.5f, z), new Vector3(0.9f, height, 0.9f), look.Wall.Times(1.1f))
                        .AddComponent<CapsuleCollider>();
                }
                break;
        }

        Backdrop(b, look, layout);

        if (layout.Width >= 30f && layout.Depth >= 30f)
        {
            // A raised dais with stairs up from the middle of the room: something to climb in every larger room.
            const float rise = 1.5f;
            var dais = new Vector3(0, 0, d * 0.25f);
            b.SolidBox("Dais", dais + new Vector3(0, rise * 0.5f, 0), new Vector3(5f, rise, 5f), look.Trim);
            int steps = (int)MathF.Ceiling(rise / 0.3f);
            b.Stairs("Dais Stairs", dais - new Vector3(0, 0, 2.5f + steps * 0.45f), 0f, rise, 3f, look.Wall.Times(0.9f));
        }
    }

    /// <summary>What shows beyond the low walls of outdoor places, and the inner walls of the flooded maze.</summary>
    private static void Backdrop(SceneBuilder b, AreaLook look, BlockoutLayout layout)
    {
        float w = layout.Width, d = layout.Depth;
        var rnd = new Random(layout.BackdropSeed);
        switch (look.Kind)
        {
            case AreaKind.Grim:
                for (int i = 0; i < 14; i++)
                {
                    float a = i * MathF.PI * 2f / 14f;
                    float r = MathF.Max(w, d) * 0.5f + 12f + (float)rnd.NextDouble() * 10f;
                    float h = 18f + (float)rnd.NextDouble() * 22f;
                    b.Box("Peak " + (i + 1), new Vector3(MathF.Sin(a) * r, h * 0.5f - 2f, MathF.Cos(a) * r), new Vector3(9f, h, 9f), look.Wall.Times(0.6f))
                        .Turned(0, i * 29f, 6f);
                }
                break;
            case AreaKind.Outdoors or AreaKind.Snow or AreaKind.DarkForest:
                var hill = look.Kind == AreaKind.Snow ? new Color(0.95f, 0.97f, 1f) : look.Floor.Times(0.7f);
                for (int i = 0; i < 10; i++)
                {
                    float a = i * MathF.PI * 2f / 10f + 0.3f;
                    float r = MathF.Max(w, d) * 0.5f + 30f;
                    float size = 30f + (float)rnd.NextDouble() * 25f;
                    b.Sphere("Hill " + (i + 1), new Vector3(MathF.Sin(a) * r, -size * 0.3f, MathF.Cos(a) * r), size, hill);
                }
                break;
            case AreaKind.Flooded when layout.Name == CastleScenes.FloodedMaze:
                float inner = MathF.Min(w, d) / 2 - BlockoutLayout.Inset - 2.5f;
                for (int i = -1; i <= 1; i += 2)
                {
                    b.Wall("Maze Wall " + (i + 2), new Vector3(-inner, 0, i * inner * 0.4f), new Vector3(inner * 0.3f, 0, i * inner * 0.4f), 3f, look.Wall, 0.5f);
                    b.Wall("Maze Wall " + (i + 5), new Vector3(i * inner * 0.5f, 0, -inner), new Vector3(i * inner * 0.5f, 0, -inner * 0.2f), 3f, look.Wall, 0.5f);
                }
                break;
        }
    }

    private static void Doorway(SceneBuilder b, AreaLook look, BlockoutLayout layout, BlockoutDoor door, WalkRig rig, SceneObject host)
    {
        var exit = door.Exit;
        string id = exit.Host + "." + exit.Method;
        var doorPanel = b.Box("Door " + id, door.Position + door.Outward * 0.3f + new Vector3(0, Blockout.DoorHeight * 0.5f, 0),
            new Vector3(Blockout.DoorWidth - 0.2f, Blockout.DoorHeight, 0.2f), look.Trim.Times(0.8f));
        doorPanel.Transform.LocalRotation = Rotations.LookRotation(door.Outward, Vector3.UnitY);
        doorPanel.AddComponent<BoxCollider>();
        var along = Vector3.Cross(Vector3.UnitY, door.Outward);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box("Door Post " + id + (side < 0 ? " L" : " R"), door.Position - door.Outward * 0.25f + along * (side * (Blockout.DoorWidth * 0.5f + 0.1f))
                + new Vector3(0, Blockout.DoorHeight * 0.5f + 0.1f, 0), new Vector3(0.3f, Blockout.DoorHeight + 0.2f, 0.3f), look.Trim);
        }

        b.Box("Door Head " + id, door.Position - door.Outward * 0.25f + new Vector3(0, Blockout.DoorHeight + 0.15f, 0),
            new Vector3(Blockout.DoorWidth + 0.5f, 0.3f, 0.3f), look.Trim).Transform.LocalRotation = Rotations.LookRotation(door.Outward, Vector3.UnitY);
        b.Sign("Sign " + id, door.Position - door.Outward * 1.6f + new Vector3(0, Blockout.DoorHeight + 0.6f, 0),
            FacingTurn.Heading(Vector3.Zero, -door.Outward), door.Label, new Color(1f, 0.9f, 0.6f));

        var button = b.ActionButton(rig.ActionPanel, door.Label, host, exit.Method);
        var trigger = b.TriggerBox("Trigger " + id, door.Position - door.Outward * 2f + new Vector3(0, 1.5f, 0), new Vector3(3.4f, 3f, 3.4f));
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }

    private static SceneObject[] Markers(SceneBuilder b, BlockoutLayout layout)
    {
        foreach (var name in layout.LookAts)
        {
            var p = layout.LookAtPosition(name);
            b.Object(name).At(p);
        }
        var points = new SceneObject[Math.Max(4, layout.SpawnPoints.Count)];
        for (int i = 0; i < points.Length; i++)
        {
            var (pos, heading) = layout.SpawnPoints.TryGetValue(i, out var sp) ? sp : (layout.Start, layout.StartHeading);
            points[i] = b.Object("Spawn " + i).At(pos + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0)).Turned(0, heading, 0);
        }
        foreach (var (id, pos) in layout.Markers)
            b.Object("Arrival " + id).At(pos + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        return points;
    }
}
