/*
 * Builds the whole demo room in one pass, from hand-placed primitives with y 0 as floor level.
 * Many positions depend on the size of the thing below, so moving or resizing one piece usually
 * means moving its neighbours. The interactive parts find their targets later by type or name:
 * DemoPanel looks for a PostEffect and a Spinner, and DemoCanvasActions for a ParticleSystem.
 * DemoCanvas and DemoTalkers add their own objects at the end.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// A small lit room that shows what the engine draws and plays: primitives, a tiled texture, lights,
/// a sprite, a world label, particles, a post effect, immediate-mode controls and a sound on a button.
/// </summary>
public sealed class DemoRoom : SceneDefinition
{
    public const string SceneName = "DemoRoom";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.28f, 0.27f, 0.36f);

        b.Camera("Main Camera", new Vector3(0.6f, 2.3f, -6.4f), new Vector3(0.3f, 1.2f, 1.5f), new Color(0.08f, 0.07f, 0.12f), 60f)
            .With<AudioListener>();
        b.Light("Moonlight", new Vector3(55, -30, 0), new Color(0.75f, 0.8f, 1f), 0.55f);

        // Centred at -0.05 and 0.1 thick, so its top is exactly at 0.
        var floor = b.Box("Floor", new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12), new Color(0.95f, 0.9f, 0.85f));
        var floorMaterial = floor.GetComponent<MeshRenderer>()!.Material;
        floorMaterial.Texture = "demo-planks";
        // Six repeats over 12 units make each plank tile 2 units wide.
        floorMaterial.TextureScale = new Vector2(6, 6);
        var wall = new Color(0.5f, 0.47f, 0.58f);
        // Walls 5 high and centred at 2.5 run from the floor to the ceiling, whose underside is at
        // 5.
        b.Box("Back Wall", new Vector3(0, 2.5f, 6), new Vector3(12, 5, 0.2f), wall);
        b.Box("Left Wall", new Vector3(-6, 2.5f, 0), new Vector3(0.2f, 5, 12), wall);
        b.Box("Right Wall", new Vector3(6, 2.5f, 0), new Vector3(0.2f, 5, 12), wall);
        b.Box("Ceiling", new Vector3(0, 5.05f, 0), new Vector3(12, 0.1f, 12), new Color(0.3f, 0.28f, 0.36f));
        // Lifted 0.01 so that it does not flicker against the floor in the same plane.
        b.Primitive("Rug", PrimitiveShape.Plane, new Vector3(0, 0.01f, 1.2f), new Vector3(4.5f, 1, 3f), new Color(0.55f, 0.12f, 0.18f));

        b.Box("Crate", new Vector3(-2.3f, 0.5f, 1.2f), Vector3.One, new Color(0.78f, 0.52f, 0.26f)).Turned(0, 25, 0);
        // Rests on the crate: the crate's top is at 1, and 1.3 less half of 0.6 is 1.
        b.Box("Small Crate", new Vector3(-2.1f, 1.3f, 1.3f), new Vector3(0.6f, 0.6f, 0.6f), new Color(0.7f, 0.45f, 0.22f)).Turned(0, -10, 0);
        b.Primitive("Pedestal", PrimitiveShape.Cylinder, new Vector3(0.3f, 0.35f, 2f), new Vector3(1f, 0.7f, 1f), new Color(0.82f, 0.8f, 0.76f));
        // The pedestal ends at 0.7 and the orb begins at 1.15, so it floats with room for the
        // sparkles between.
        b.Sphere("Orb", new Vector3(0.3f, 1.55f, 2f), 0.8f, new Color(0.3f, 0.55f, 1f)).With<Spinner>()
            .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.05f, 0.1f, 0.25f);
        b.Primitive("Pillar", PrimitiveShape.Cylinder, new Vector3(2.9f, 1.5f, 3f), new Vector3(0.7f, 3f, 0.7f), new Color(0.85f, 0.85f, 0.8f));
        b.Primitive("Statue", PrimitiveShape.Capsule, new Vector3(4.2f, 1f, 4.4f), new Vector3(0.9f, 2f, 0.9f), new Color(0.4f, 0.75f, 0.45f));
        // The mesh is one unit high, so scaled to 0.9 and centred at 3.45 its lower tip touches
        // the pillar's top at 3. The negative speed turns it against a positive one.
        b.Object("Crystal").At(2.9f, 3.45f, 3f).Sized(0.7f, 0.9f, 0.7f).With<Spinner>(s => s.DegreesPerSecond = -45f).With<MeshRenderer>(r =>
        {
            r.Mesh = DemoModels.Crystal();
            r.Material.Color = new Color(0.7f, 0.35f, 0.95f);
            r.Material.Emission = new Color(0.12f, 0.04f, 0.18f);
        });
        // Looks straight down from 4.8, below the ceiling, which would otherwise hide the room.
        // The viewport is given in fractions of the window and ends at 0.98 both ways, leaving a
        // thin margin.
        var map = b.Object("Map Camera").At(0, 4.8f, 0).Turned(90, 0, 0).With<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 6.4f;
            c.Depth = 1;
            c.ClearColor = new Color(0.05f, 0.05f, 0.08f);
            c.Viewport = new Rect(0.78f, 0.66f, 0.2f, 0.32f);
        });
        map.Tag = "Untagged";
        var glass = b.Box("Glass Pane", new Vector3(2.2f, 1f, 0.6f), new Vector3(1.2f, 2f, 0.05f), new Color(0.6f, 0.85f, 1f, 0.35f)).Turned(0, -30, 0);
        // An alpha of 0.35 needs the transparent queue, so that the pane is blended over what has
        // been drawn behind it.
        glass.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;

        b.Object("Candle Light").At(0.3f, 2.4f, 1.6f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.62f, 0.3f);
            l.Intensity = 1.8f;
            l.Range = 6f;
        });
        b.Object("Orb Light").At(-3.5f, 2.5f, 2.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.4f, 0.6f, 1f);
            l.Intensity = 1.2f;
            l.Range = 5f;
        });

        // Starts just above the pedestal's top and is pitched to spray upwards; the positive y
        // gravity lifts the sparks further. At 70 a second living at most 1.6 seconds, about 112
        // exist at once.
        b.Object("Sparkles").At(0.3f, 0.72f, 2f).Turned(-90, 0, 0).With<ParticleSystem>(p =>
        {
            p.EmissionRate = 70;
            p.StartLifetime = 1.6f;
            p.StartLifetimeMin = 0.8f;
            p.StartSpeed = 1.2f;
            p.StartSize = 0.18f;
            p.EndSize = 0.02f;
            p.ConeAngle = 25;
            p.ShapeRadius = 0.35f;
            p.StartColor = new Color(1f, 0.85f, 0.4f);
            p.EndColor = new Color(0.6f, 0.3f, 1f, 0f);
            p.Gravity = new Vector3(0, 0.3f, 0);
        });

        // Hangs 0.1 in front of the back wall, whose inner face is at z 5.9.
        b.Object("Star").At(-0.2f, 3.6f, 5.8f).With<SpriteRenderer>(s =>
        {
            s.Sprite = "demo-star";
            s.Size = new Vector2(1.1f, 1.1f);
        });
        b.Object("Title Text").At(0.3f, 2.45f, 2f).With<WorldText>(t =>
        {
            t.Text = "<color=#f2a93a>Scribo</color>mat";
            t.CharacterSize = 0.32f;
            t.Color = new Color(1f, 0.93f, 0.7f);
            t.Bold = true;
        });

        b.Object("Post Effect").With<PostEffect>();
        // DemoPanel takes its AudioSource from this same object, so the two belong together.
        b.Object("Demo Panel").With<AudioSource>().With<DemoPanel>();
        DemoCanvas.Build(b);
        // Also lays an unseen solid floor over the visible one for its walker to stand on.
        DemoTalkers.Build(b);
    }
}
