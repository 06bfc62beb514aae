/*
 * Builds the 3D backdrop behind a guestbook's screens, together with the services those screens
 * need. A scene calls Open, which starts the run's services, creates the door hub, lets Build fill
 * the world and returns the hub for the buttons. Build picks one of three surroundings from the
 * BookChoice flags, sets a stand in the middle, adds the props for the BookMoment and places the
 * camera. The surroundings write light and sky into the world's shared RenderSettings, and the
 * camera reads the sky colour back, so they have to run first.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>
/// Where each book lies, seen behind its pages: the Scribomat room's lectern among its shelves, the cave's stand
/// among rocks and torches, the painting's table under a starry sky. The writing scenes add a quill and an inkpot,
/// the thanks a sealed book.
/// </summary>
public static class BookPlace
{
    private static readonly Color Wood = new(0.36f, 0.22f, 0.11f);
    private static readonly Color DarkWood = new(0.24f, 0.14f, 0.07f);
    private static readonly Color PageColor = new(0.93f, 0.87f, 0.72f);

    /// <summary>A book's scene begins: the run's services, the door hub its buttons load through, and the place.</summary>
    /// <param name="inkSide">Where, across the view, the writing desk stands (it must not hide behind the fields).</param>
    public static TheDoors Open(SceneBuilder b, BookChoice book, BookMoment moment, float inkSide = 0f)
    {
        ArgumentNullException.ThrowIfNull(b);
        // Services come before the hub and the place, so whatever is added afterwards finds them
        // already set up.
        b.RunServices();
        var doors = b.Object("TheDoors").AddComponent<TheDoors>();
        Build(b, book, moment, inkSide);
        return doors;
    }

    /// <summary>
    /// Fills in the place alone, without services or a door hub; a caller that needs those goes
    /// through Open. inkSide only matters for the Writing moment.
    /// </summary>
    public static void Build(SceneBuilder b, BookChoice book, BookMoment moment, float inkSide = 0f)
    {
        ArgumentNullException.ThrowIfNull(b);
        var settings = b.World.GetSystem<RenderSettings>();
        // CAVE wins if both flags are set, and the study is the fallback when neither is. The
        // branch taken also sets the sky colour used by the camera at the end.
        if (book.CAVE) Cave(b, settings);
        else if (book.PAINTING) StarrySky(b, settings);
        else Study(b, settings);

        // The book (or the desk) at the middle of the view.
        var top = new Vector3(0, 1.1f, 2.2f);
        // A stand 1.1 high centred 0.55 below top reaches from y = 0 to y = 1.1, so it stands on
        // the floor, whose upper face is at 0. Changing top.Y alone would lift it off or sink it.
        b.Box("Book Stand", top - new Vector3(0, 0.55f, 0), new Vector3(0.5f, 1.1f, 0.5f), book.CAVE ? new Color(0.3f, 0.28f, 0.26f) : Wood);
        // The rest and the books on it share the -18 degree tilt; change them together or the book
        // cuts through the rest.
        b.Box("Book Rest", top + new Vector3(0, 0.05f, 0), new Vector3(1.4f, 0.08f, 0.9f), DarkWood).Turned(-18, 0, 0);
        switch (moment)
        {
            case BookMoment.Reading:
                b.Box("Open Book", top + new Vector3(0, 0.12f, 0), new Vector3(1.2f, 0.05f, 0.78f), PageColor).Turned(-18, 0, 0);
                break;
            case BookMoment.Writing:
                b.Box("Open Book", top + new Vector3(0, 0.12f, 0), new Vector3(1.2f, 0.05f, 0.78f), PageColor).Turned(-18, 0, 0);
                // The writing desk before the player, low in the view where the fields leave it free: ink and a quill in it.
                var desk = new Vector3(inkSide, 1.1f, 0.7f);
                // Only the desk and the things on it move with inkSide, because their positions
                // are all derived from desk; the open book stays in the middle.
                b.Box("Writing Desk", desk, new Vector3(0.9f, 0.06f, 0.5f), DarkWood);
                var ink = desk + new Vector3(0.1f, 0.1f, 0);
                // The desk's top is at 1.1 + 0.03 = 1.13. The pot is centred at 1.2, and half its
                // height of 0.14 brings its foot down to exactly that level.
                b.Primitive("Inkpot", PrimitiveShape.Cylinder, ink, new Vector3(0.14f, 0.14f, 0.14f), new Color(0.08f, 0.08f, 0.14f));
                // Half the pot's height is 0.07, so a thin disc at 0.075 shows just above the rim
                // instead of being buried inside the pot.
                b.Primitive("Ink", PrimitiveShape.Cylinder, ink + new Vector3(0, 0.075f, 0), new Vector3(0.1f, 0.01f, 0.1f), new Color(0.1f, 0.1f, 0.35f));
                b.Box("Quill", ink + new Vector3(-0.06f, 0.25f, 0), new Vector3(0.02f, 0.45f, 0.07f), new Color(0.96f, 0.94f, 0.9f)).Turned(0, 0, 18);
                b.Box("Quill Vane", ink + new Vector3(-0.11f, 0.38f, 0), new Vector3(0.05f, 0.22f, 0.01f), new Color(0.9f, 0.86f, 0.8f)).Turned(0, 0, 18);
                break;
            case BookMoment.Thanks:
                b.Box("Closed Book", top + new Vector3(0, 0.16f, 0), new Vector3(0.7f, 0.16f, 0.9f), new Color(0.45f, 0.14f, 0.1f)).Turned(-18, 0, 0);
                // The closed book is 0.16 thick around an offset of 0.16, so its top is near 0.24;
                // the seal at 0.27 lies just over it, with the small z shift following the tilt.
                var seal = b.Primitive("Wax Seal", PrimitiveShape.Cylinder, top + new Vector3(0, 0.27f, -0.03f), new Vector3(0.2f, 0.03f, 0.2f), new Color(0.75f, 0.1f, 0.1f));
                seal.Turned(-18, 0, 0);
                break;
        }
        // Works out to a point at (0, 1.5, 4.2), a little lower than the camera's 1.75, so the
        // view dips slightly over the book towards the scenery behind.
        b.Camera("Main Camera", new Vector3(0, 1.75f, -0.6f), top + new Vector3(0, 0.4f, 2f), settings.SkyColor, 60f);
    }

    private static void Study(SceneBuilder b, RenderSettings settings)
    {
        settings.AmbientLight = new Color(0.22f, 0.17f, 0.13f);
        settings.SkyColor = new Color(0.06f, 0.05f, 0.08f);
        b.Box("Floor", new Vector3(0, -0.05f, 4), new Vector3(14, 0.1f, 14), new Color(0.4f, 0.3f, 0.22f));
        b.Box("Back Wall", new Vector3(0, 3, 6.5f), new Vector3(14, 6, 0.3f), new Color(0.5f, 0.46f, 0.44f));
        // Centres fall at x = -4.2, -1.4, 1.4 and 4.2. Shelves 2.5 wide at a spacing of 2.8 leave
        // gaps of 0.3.
        for (int i = 0; i < 4; i++)
        {
            float x = -4.2f + i * 2.8f;
            b.Box("Bookshelf " + (i + 1), new Vector3(x, 1.6f, 6.1f), new Vector3(2.5f, 3.2f, 0.6f), DarkWood);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                // The shelf's front is at z = 5.8 and this row spans 5.73 to 5.83, so the books
                // stick out just enough to be seen. The remainders of i and shelf vary the colours
                // without any randomness.
                b.Box("Books " + (i + 1) + "." + (shelf + 1), new Vector3(x, 0.7f + shelf, 5.78f), new Vector3(2.2f, 0.55f, 0.1f),
                    new Color(0.3f + 0.15f * ((i + shelf) % 3), 0.15f + 0.1f * (shelf % 2), 0.12f + 0.12f * (i % 2)));
            }
        }
        Lamp(b, "Candle Light", new Vector3(-1.4f, 2.2f, 1.6f), new Color(1f, 0.75f, 0.45f), 2f, 9f);
        b.Light("Window Light", new Vector3(35, -30, 0), new Color(0.6f, 0.65f, 0.9f), 0.4f);
    }

    private static void Cave(SceneBuilder b, RenderSettings settings)
    {
        settings.AmbientLight = new Color(0.1f, 0.09f, 0.1f);
        settings.SkyColor = new Color(0.02f, 0.02f, 0.03f);
        var rock = new Color(0.32f, 0.29f, 0.27f);
        b.Box("Floor", new Vector3(0, -0.05f, 4), new Vector3(14, 0.1f, 14), new Color(0.22f, 0.2f, 0.18f));
        // The fixed seed gives the same rocks on each build. Two numbers are drawn per rock, size
        // and then shade, so another draw in the loop would reshape the rocks after it.
        var rnd = new Random(7);
        for (int i = 0; i < 14; i++)
        {
            // Runs from -0.65 pi to 0.65 pi, about -117 to 117 degrees. The middle of the arc lies
            // deepest at z = 7, and the ends curl round to about x = ±4.9, z = 0.5, beside the
            // viewer.
            float a = (i / 13f - 0.5f) * MathF.PI * 1.3f;
            float size = 1.8f + (float)rnd.NextDouble() * 2.2f;
            // The centre sits at 0.45 of the size while half the height is 0.65 of it, so before
            // turning a rock reaches 0.2 of its size below the floor and doesn't seem to float.
            var at = new Vector3(MathF.Sin(a) * 5.5f, size * 0.45f, 2.5f + MathF.Cos(a) * 4.5f);
            b.Box("Rock " + (i + 1), at, new Vector3(size, size * 1.3f, size), rock.Times(0.8f + (float)rnd.NextDouble() * 0.4f)).Turned(i * 13f, i * 41f, i * 7f);
        }
        b.Box("Cave Roof", new Vector3(0, 4.6f, 4), new Vector3(14, 0.6f, 12), rock.Times(0.6f));
        foreach (var x in new[] { -2.4f, 2.4f })
        {
            b.Primitive("Torch " + (x < 0 ? "L" : "R"), PrimitiveShape.Cylinder, new Vector3(x, 1.6f, 4.4f), new Vector3(0.1f, 0.8f, 0.1f), new Color(0.3f, 0.2f, 0.1f));
            var flame = b.Sphere("Torch Flame " + (x < 0 ? "L" : "R"), new Vector3(x, 2.1f, 4.4f), 0.22f, new Color(1f, 0.6f, 0.2f));
            // Emission makes the flame look bright by itself; the light it casts comes from the
            // separate lamp, set 0.4 nearer the viewer than the flame.
            flame.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.5f, 0.15f);
            Lamp(b, "Torch Light " + (x < 0 ? "L" : "R"), new Vector3(x, 2.2f, 4f), new Color(1f, 0.6f, 0.3f), 2.2f, 8f);
        }
    }

    private static void StarrySky(SceneBuilder b, RenderSettings settings)
    {
        settings.AmbientLight = new Color(0.14f, 0.15f, 0.24f);
        settings.SkyColor = new Color(0.02f, 0.03f, 0.1f);
        b.Box("Meadow", new Vector3(0, -0.05f, 6), new Vector3(40, 0.1f, 30), new Color(0.12f, 0.2f, 0.14f));
        // Seeded like the cave's rocks, so the sky is the same on each visit. A star takes four
        // draws in order: x, y, z and then size.
        var rnd = new Random(13);
        for (int i = 0; i < 70; i++)
        {
            // Spreads the stars over x from -30 to 30, y from 3 to 25 and z from 24 to 32, behind
            // the meadow's far edge at z = 21 or later.
            var at = new Vector3(((float)rnd.NextDouble() - 0.5f) * 60f, 3f + (float)rnd.NextDouble() * 22f, 24f + (float)rnd.NextDouble() * 8f);
            var star = b.Sphere("Star " + (i + 1), at, 0.12f + (float)rnd.NextDouble() * 0.2f, new Color(1f, 0.97f, 0.85f));
            star.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.95f, 0.8f);
        }
        var moon = b.Sphere("Moon", new Vector3(-9f, 14f, 26f), 3f, new Color(0.95f, 0.93f, 0.82f));
        moon.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.8f, 0.78f, 0.65f);
        b.Light("Moonlight", new Vector3(30, 30, 0), new Color(0.65f, 0.7f, 1f), 0.7f);
        Lamp(b, "Lantern Light", new Vector3(1.2f, 1.8f, 1.6f), new Color(1f, 0.8f, 0.5f), 1.6f, 7f);
    }

    /// <summary>
    /// Makes a point light that flickers around the given values. Intensity moves between 80 and
    /// 115 percent and range between 90 and 110 percent: the study's candle, with 2 and 9, gets 1.6
    /// to 2.3 and 8.1 to 9.9.
    /// </summary>
    private static void Lamp(SceneBuilder b, string name, Vector3 at, Color color, float intensity, float range)
    {
        b.Object(name).At(at.X, at.Y, at.Z).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = color;
            l.Intensity = intensity;
            l.Range = range;
        }).With<FlickerLight>(f =>
        {
            f.minIntens = intensity * 0.8f;
            f.maxIntens = intensity * 1.15f;
            f.minRange = range * 0.9f;
            f.maxRange = range * 1.1f;
            f.col_Main = color;
            f.col_Blend1 = color;
            f.col_Blend2 = color.Times(0.9f);
        });
    }
}
