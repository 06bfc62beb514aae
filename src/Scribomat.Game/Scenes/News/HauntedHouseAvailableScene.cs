/*
 * Supplies the place and mood of one news flash, while NewsFlashScene does the rest. The base's
 * Build reads Sky, Ambient and Fog into the render settings, calls Place, and only then makes the
 * camera at CameraStart and adds kameraAjoJaLataa to it. Place therefore builds just the scenery,
 * from simple shapes at fixed coordinates, with the house ahead of the camera along positive z.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.News;

namespace Scribomat.Game.Scenes.News;

/// <summary>The haunted-house news: the camera drifts up the path to the house at dusk.</summary>
public sealed class HauntedHouseAvailableScene : NewsFlashScene<kameraAjoJaLataa>
{
    public const string SceneName = "HauntedHouseAvailable";

    public override string Name => SceneName;

    protected override string Headline => "New: the haunted house is open!";

    protected override Vector3 CameraStart => new(0, 2.2f, -22f);

    protected override Color Sky => new(0.42f, 0.26f, 0.36f);

    protected override Color Ambient => new Color(0.3f, 0.22f, 0.3f);

    protected override (float Start, float End)? Fog => (14f, 60f);

    protected override void Place(SceneBuilder b)
    {
        b.Light("Dusk", new Vector3(12, 70, 0), new Color(1f, 0.6f, 0.45f), 0.7f);
        b.Box("Ground", new Vector3(0, -0.1f, 0), new Vector3(80, 0.2f, 80), new Color(0.16f, 0.14f, 0.12f));
        b.Box("Path", new Vector3(0, 0.01f, -6f), new Vector3(2.5f, 0.02f, 30f), new Color(0.32f, 0.27f, 0.22f));
        var wall = new Color(0.3f, 0.27f, 0.3f);
        var roof = new Color(0.14f, 0.1f, 0.14f);
        b.Box("House", new Vector3(0, 3f, 12f), new Vector3(9f, 6f, 6f), wall);
        b.Box("Tower", new Vector3(3.6f, 5.5f, 11f), new Vector3(2.4f, 11f, 2.4f), wall.Times(0.9f));
        // Each slab is 5.6 long and turned 32 degrees, so it reaches about 2.4 to either side of
        // its centre: from the ridge near x 0 to just past the wall's edge at 4.5.
        b.Box("Roof Left", new Vector3(-2.2f, 7f, 12f), new Vector3(5.6f, 0.4f, 6.6f), roof).Turned(0, 0, 32);
        b.Box("Roof Right", new Vector3(2.2f, 7f, 12f), new Vector3(5.6f, 0.4f, 6.6f), roof).Turned(0, 0, -32);
        b.Box("Tower Roof", new Vector3(3.6f, 11.6f, 11f), new Vector3(2.9f, 1.2f, 2.9f), roof);
        b.Box("Door", new Vector3(0, 1.2f, 8.95f), new Vector3(1.4f, 2.4f, 0.1f), new Color(0.12f, 0.07f, 0.05f));
        var glow = new Color(0.6f, 1f, 0.55f);
        (float X, float Y)[] windows = [(-2.8f, 2f), (2.8f, 2f), (-2.8f, 4.4f), (3.6f, 8f)];
        for (int i = 0; i < windows.Length; i++)
        {
            // The X test tells the tower's window from the house's: 3.6 goes to z 9.75, just off
            // the tower's front at 9.8, while 2.8 stays at 8.95, just off the house's front at 9.
            var window = b.Box("Window " + (i + 1), new Vector3(windows[i].X, windows[i].Y, windows[i].X > 3f ? 9.75f : 8.95f), new Vector3(0.9f, 1.1f, 0.08f), glow);
            window.GetComponent<MeshRenderer>()!.Material.Emission = glow.Times(0.8f);
        }
        b.Object("Ghost Light").At(0, 3f, 8f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = glow;
            l.Intensity = 1.4f;
            l.Range = 10f;
        });
        // The fixed seed gives the same row of trees on each build.
        var rnd = new Random(13);
        for (int i = 0; i < 12; i++)
        {
            // Trees alternate sides and stand 4 to 14 from the middle, clear of the path, which
            // reaches only 1.25 to either side.
            float x = (i % 2 == 0 ? -1 : 1) * (4f + (float)rnd.NextDouble() * 10f);
            var foot = new Vector3(x, 0, -20f + i * 3f);
            b.Primitive("Dead Tree " + (i + 1), PrimitiveShape.Cylinder, foot + new Vector3(0, 2f, 0), new Vector3(0.35f, 4f, 0.35f), new Color(0.12f, 0.1f, 0.1f));
            b.Primitive("Dead Branch " + (i + 1), PrimitiveShape.Cylinder, foot + new Vector3(0.5f, 3.2f, 0), new Vector3(0.16f, 1.8f, 0.16f), new Color(0.12f, 0.1f, 0.1f))
                .Turned(0, 0, 50);
        }
        var moon = b.Sphere("Moon", new Vector3(-12f, 16f, 40f), 3f, new Color(1f, 0.85f, 0.75f));
        moon.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.9f, 0.7f, 0.6f);
    }
}
