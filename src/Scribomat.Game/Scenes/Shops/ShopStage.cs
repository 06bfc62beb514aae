using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>
/// The fixed-view rooms of the shops, machines and vaults: a warm-lit stone room round one thing the camera looks
/// at, brass-and-glass cabinets, lit pedestals and the items the coins buy.
/// </summary>
public static class ShopStage
{
    public static readonly Color Brass = new(0.7f, 0.53f, 0.26f);
    public static readonly Color DarkBrass = new(0.42f, 0.3f, 0.14f);
    public static readonly Color Glass = new(0.7f, 0.88f, 1f, 0.22f);
    public static readonly Color Stone = new(0.42f, 0.37f, 0.35f);
    public static readonly Color DarkStone = new(0.28f, 0.25f, 0.25f);
    public static readonly Color Wood = new(0.42f, 0.26f, 0.13f);
    public static readonly Color DarkWood = new(0.26f, 0.16f, 0.09f);
    public static readonly Color Velvet = new(0.3f, 0.06f, 0.1f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Candle = new(1f, 0.72f, 0.4f);
    public static readonly Color Night = new(0.05f, 0.04f, 0.06f);

    /// <summary>The run's services and the telemetry object (made here when no scene before made it).</summary>
    public static void Services(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.RunServices();
        b.EnsureTelemetry();
    }

    /// <summary>
    /// A room of the given size round the origin, the camera's side open: floor, back and side walls, ceiling, a
    /// rug, warm ambient light, two wall sconces and a lamp over the middle.
    /// </summary>
    public static void Room(SceneBuilder b, float width, float depth, float height, Color wall, Color floor)
    {
        ArgumentNullException.ThrowIfNull(b);
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.34f, 0.28f, 0.24f);
        settings.SkyColor = Night;
        float hw = width / 2, hd = depth / 2;
        b.Floor("Floor", Vector3.Zero, width, depth, floor);
        b.Wall("Back Wall", new Vector3(-hw, 0, hd), new Vector3(hw, 0, hd), height, wall);
        b.Wall("Left Wall", new Vector3(-hw, 0, -hd), new Vector3(-hw, 0, hd), height, wall.Times(0.85f));
        b.Wall("Right Wall", new Vector3(hw, 0, -hd), new Vector3(hw, 0, hd), height, wall.Times(0.85f));
        b.Box("Ceiling", new Vector3(0, height + 0.1f, 0), new Vector3(width, 0.2f, depth), DarkWood);
        for (int i = 0; i < 2; i++)
        {
            float x = (i == 0 ? -1 : 1) * (hw - 0.25f);
            b.Box("Beam " + (i + 1), new Vector3(x, height / 2, hd - 0.3f), new Vector3(0.4f, height, 0.4f), DarkWood);
            Sconce(b, "Sconce " + (i + 1), new Vector3((i == 0 ? -1 : 1) * hw * 0.6f, height * 0.55f, hd - 0.25f));
        }
        b.Box("Skirting", new Vector3(0, 0.15f, hd - 0.12f), new Vector3(width, 0.3f, 0.1f), DarkWood);
        b.Object("Ceiling Lamp").At(0, height - 0.6f, 0).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Candle;
            l.Intensity = 1.5f;
            l.Range = MathF.Max(width, depth) * 1.2f;
        });
        b.Light("Fill", new Vector3(35, -20, 0), new Color(1f, 0.86f, 0.7f), 0.35f);
    }

    /// <summary>A candle sconce on a wall: a brass cup, a flame and its light.</summary>
    public static SceneObject Sconce(SceneBuilder b, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Object(name).At(position);
        b.Box(name + " Plate", new Vector3(0, 0, 0.05f), new Vector3(0.25f, 0.4f, 0.05f), DarkBrass, o);
        b.Primitive(name + " Cup", PrimitiveShape.Cylinder, new Vector3(0, -0.05f, -0.12f), new Vector3(0.18f, 0.08f, 0.18f), Brass, o);
        b.Primitive(name + " Candle", PrimitiveShape.Cylinder, new Vector3(0, 0.08f, -0.12f), new Vector3(0.07f, 0.22f, 0.07f), new Color(0.95f, 0.92f, 0.82f), o);
        Glow(b.Sphere(name + " Flame", new Vector3(0, 0.25f, -0.12f), 0.08f, Candle, o), Candle);
        b.Object(name + " Light", o).At(0, 0.3f, -0.4f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Candle;
            l.Intensity = 1.1f;
            l.Range = 6f;
        });
        return o;
    }

    /// <summary>The prop kit of a shop scene's furnishings, in the palette of its kind of place.</summary>
    public static PropKit Kit(SceneBuilder b, Palette palette, int seed) => new(b, palette, seed);

    /// <summary>Merges the fixed parts of the kit's props, once everything of the scene from that object on stands.</summary>
    public static void Bake(SceneBuilder b, PropKit kit, int firstObject)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(kit);
        StaticBatcher.Combine(b.World, b.World.Objects.Skip(firstObject).ToList(), kit.Baked());
    }

    /// <summary>The fixed camera of the scene, looking at the thing it is about.</summary>
    public static SceneObject View(SceneBuilder b, Vector3 eye, Vector3 at, float fieldOfView = 55f)
    {
        ArgumentNullException.ThrowIfNull(b);
        return b.Camera("Main Camera", eye, at, Night, fieldOfView);
    }

    /// <summary>
    /// A vending machine of brass and glass standing at the position: a cabinet with a domed top, a lit glass case
    /// holding the item, a coin slot and a tray. Returns the machine; the item sits under "Vitriini".
    /// </summary>
    public static SceneObject Machine(SceneBuilder b, string name, Vector3 position, string title, Action<SceneBuilder, SceneObject> item)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(item);
        var m = b.Object(name).At(position);
        b.SolidBox("Cabinet", new Vector3(0, 1.4f, 0), new Vector3(1.8f, 2.8f, 1.1f), DarkBrass, m);
        b.Box("Cabinet Face", new Vector3(0, 1.4f, -0.56f), new Vector3(1.9f, 2.9f, 0.04f), Brass, m);
        b.Primitive("Dome", PrimitiveShape.Sphere, new Vector3(0, 2.85f, 0), new Vector3(1.8f, 0.9f, 1.1f), Brass, m);
        Glow(b.Sphere("Dome Gem", new Vector3(0, 3.3f, -0.2f), 0.3f, new Color(0.5f, 0.9f, 1f), m), new Color(0.3f, 0.7f, 1f));
        b.Box("Plinth", new Vector3(0, 0.1f, 0), new Vector3(2.1f, 0.2f, 1.3f), DarkStone, m);

        var caseRoot = b.Object("Vitriini", m).At(0, 1.9f, -0.6f);
        b.Box("Case Back", new Vector3(0, 0, 0.01f), new Vector3(1.3f, 1.2f, 0.04f), Velvet, caseRoot);
        b.Box("Case Floor", new Vector3(0, -0.58f, -0.12f), new Vector3(1.3f, 0.06f, 0.26f), DarkBrass, caseRoot);
        for (int side = -1; side <= 1; side += 2)
            b.Box("Case Post " + (side < 0 ? "L" : "R"), new Vector3(side * 0.66f, 0, -0.24f), new Vector3(0.08f, 1.3f, 0.08f), Brass, caseRoot);
        b.Box("Case Lintel", new Vector3(0, 0.64f, -0.24f), new Vector3(1.4f, 0.08f, 0.08f), Brass, caseRoot);
        b.Object("Case Light", caseRoot).At(0, 0.4f, -0.1f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.9f, 0.7f);
            l.Intensity = 0.9f;
            l.Range = 2.2f;
        });
        item(b, caseRoot);
        var glass = b.Box("Case Glass", new Vector3(0, 0, -0.26f), new Vector3(1.24f, 1.2f, 0.02f), Glass, caseRoot);
        glass.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;

        b.Box("Coin Slot Plate", new Vector3(0.55f, 0.95f, -0.6f), new Vector3(0.3f, 0.4f, 0.04f), DarkBrass, m);
        b.Box("Coin Slot", new Vector3(0.55f, 1f, -0.63f), new Vector3(0.05f, 0.2f, 0.02f), Night, m);
        b.Box("Tray", new Vector3(0, 0.55f, -0.65f), new Vector3(0.8f, 0.12f, 0.25f), DarkBrass, m);
        for (int i = 0; i < 3; i++)
        {
            Glow(b.Sphere("Dial " + (i + 1), new Vector3(-0.55f + i * 0.2f, 1f, -0.62f), 0.12f, i == 1 ? new Color(1f, 0.4f, 0.3f) : Gold, m),
                new Color(0.4f, 0.25f, 0.1f));
        }
        b.Object("Title", m).At(0, 3.05f, -0.62f).With<WorldText>(t =>
        {
            t.Text = title;
            t.CharacterSize = 0.16f;
            t.Color = Gold;
            t.Bold = true;
        });
        return m;
    }

    /// <summary>A lit stone pedestal with a velvet cushion and a beam of light from above; the item sits on "Tyyny".</summary>
    public static SceneObject Pedestal(SceneBuilder b, Vector3 position, Action<SceneBuilder, SceneObject> item)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(item);
        var p = b.Object("Pedestal").At(position);
        b.Primitive("Pedestal Foot", PrimitiveShape.Cylinder, new Vector3(0, 0.1f, 0), new Vector3(1.3f, 0.2f, 1.3f), DarkStone, p);
        b.Primitive("Pedestal Column", PrimitiveShape.Cylinder, new Vector3(0, 0.6f, 0), new Vector3(0.8f, 1f, 0.8f), Stone, p);
        b.Primitive("Pedestal Top", PrimitiveShape.Cylinder, new Vector3(0, 1.15f, 0), new Vector3(1.2f, 0.12f, 1.2f), Brass, p);
        var cushion = b.Box("Tyyny", new Vector3(0, 1.28f, 0), new Vector3(0.9f, 0.14f, 0.9f), Velvet, p);
        _ = cushion;
        var top = b.Object("Item", p).At(0, 1.36f, 0);
        item(b, top);
        b.Object("Spot Light", p).At(0, 3.2f, -0.6f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.92f, 0.75f);
            l.Intensity = 1.5f;
            l.Range = 4.5f;
        });
        var beam = b.Primitive("Light Beam", PrimitiveShape.Cylinder, new Vector3(0, 2.6f, 0), new Vector3(1f, 2.4f, 1f), new Color(1f, 0.95f, 0.75f, 0.08f), p);
        beam.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;
        return p;
    }

    /// <summary>The magic wand lying across its holder, the tip glowing.</summary>
    public static void Wand(SceneBuilder b, SceneObject under)
    {
        ArgumentNullException.ThrowIfNull(b);
        var wand = b.Object("Wand", under).At(0, 0.05f, 0).Turned(0, 0, 80);
        b.Primitive("Wand Shaft", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.06f, 0.9f, 0.06f), DarkWood, wand);
        b.Primitive("Wand Grip", PrimitiveShape.Cylinder, new Vector3(0, -0.32f, 0), new Vector3(0.09f, 0.28f, 0.09f), new Color(0.2f, 0.1f, 0.06f), wand);
        b.Primitive("Wand Band", PrimitiveShape.Cylinder, new Vector3(0, -0.16f, 0), new Vector3(0.1f, 0.04f, 0.1f), Brass, wand);
        Glow(b.Sphere("Wand Tip", new Vector3(0, 0.47f, 0), 0.1f, new Color(0.7f, 0.9f, 1f), wand), new Color(0.5f, 0.8f, 1f));
    }

    /// <summary>The broomstick lying on its side: a long handle and a bound bundle of twigs.</summary>
    public static void Broom(SceneBuilder b, SceneObject under)
    {
        ArgumentNullException.ThrowIfNull(b);
        var broom = b.Object("Broomstick", under).At(0, 0.08f, 0).Turned(0, 0, 90);
        b.Primitive("Broom Handle", PrimitiveShape.Cylinder, new Vector3(0, 0.15f, 0), new Vector3(0.06f, 0.8f, 0.06f), Wood, broom);
        b.Primitive("Broom Bristles", PrimitiveShape.Capsule, new Vector3(0, -0.38f, 0), new Vector3(0.22f, 0.36f, 0.22f), new Color(0.72f, 0.56f, 0.28f), broom);
        b.Primitive("Broom Binding", PrimitiveShape.Cylinder, new Vector3(0, -0.24f, 0), new Vector3(0.14f, 0.05f, 0.14f), Brass, broom);
    }

    /// <summary>The castle map: a parchment sheet half unrolled, with its rolls and the castle drawn on it.</summary>
    public static void Map(SceneBuilder b, SceneObject under)
    {
        ArgumentNullException.ThrowIfNull(b);
        var map = b.Object("Castle Map", under).At(0, 0.02f, 0).Turned(-55, 0, 0);
        b.Box("Map Sheet", Vector3.Zero, new Vector3(0.9f, 0.02f, 0.6f), new Color(0.93f, 0.86f, 0.66f), map);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Primitive("Map Roll " + (side < 0 ? "L" : "R"), PrimitiveShape.Cylinder, new Vector3(side * 0.47f, 0.02f, 0), new Vector3(0.07f, 0.34f, 0.07f),
                new Color(0.85f, 0.76f, 0.55f), map).Turned(90, 0, 0);
        }
        b.Box("Map Castle", new Vector3(0, 0.015f, 0.02f), new Vector3(0.22f, 0.01f, 0.2f), new Color(0.45f, 0.3f, 0.2f), map);
        b.Box("Map Tower", new Vector3(0.18f, 0.015f, 0.12f), new Vector3(0.06f, 0.01f, 0.06f), new Color(0.45f, 0.3f, 0.2f), map);
        b.Box("Map River", new Vector3(-0.2f, 0.015f, -0.1f), new Vector3(0.4f, 0.01f, 0.03f), new Color(0.3f, 0.45f, 0.7f), map);
    }

    /// <summary>Makes an object glow in its colour.</summary>
    public static SceneObject Glow(SceneObject o, Color emission)
    {
        ArgumentNullException.ThrowIfNull(o);
        o.GetComponent<MeshRenderer>()!.Material.Emission = emission;
        return o;
    }
}
