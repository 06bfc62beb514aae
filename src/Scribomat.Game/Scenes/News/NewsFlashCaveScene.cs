/*
 * Fills the cave flash with a corridor of rocks along z, lit by the ambient colour and eight
 * torches from the base's Torch helper. NewsFlashScene applies the colours and fog, then calls
 * Place before it adds the camera.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.News;

namespace Scribomat.Game.Scenes.News;

/// <summary>The cave news: the camera glides down a torch-lit cave.</summary>
public sealed class NewsFlashCaveScene : NewsFlashScene<kameraAjoJaLataaII>
{
    public const string SceneName = "NewsFlashCave";

    public override string Name => SceneName;

    protected override string Headline => "New: the cave under the castle!";

    protected override Vector3 CameraStart => new(0, 1.8f, -22f);

    protected override Color Sky => new(0.03f, 0.02f, 0.03f);

    protected override Color Ambient => new Color(0.12f, 0.1f, 0.1f);

    protected override (float Start, float End)? Fog => (8f, 34f);

    protected override void Place(SceneBuilder b)
    {
        var rock = new Color(0.34f, 0.3f, 0.27f);
        b.Box("Cave Floor", new Vector3(0, -0.1f, 0), new Vector3(8f, 0.2f, 60f), rock.Times(0.8f));
        b.Box("Cave Ceiling", new Vector3(0, 4.6f, 0), new Vector3(8f, 0.4f, 60f), rock.Times(0.6f));
        // The seed fixes the layout, but all draws share one sequence, so adding or reordering one
        // changes the rocks after it.
        var rnd = new Random(7);
        for (int i = 0; i < 24; i++)
        {
            float z = -28f + i * 2.5f;
            for (int side = -1; side <= 1; side += 2)
            {
                // The height is twice s and the centre only 0.8 of s, which sinks the base into
                // the floor: with s = 2 the rock spans -0.4 to 3.6 before its tilt.
                float s = 1.6f + (float)rnd.NextDouble() * 1.4f;
                b.Box("Rock " + i + (side < 0 ? "L" : "R"), new Vector3(side * (3.2f + (float)rnd.NextDouble() * 0.6f), s * 0.8f, z), new Vector3(s, s * 2f, 2.6f), rock.Times(0.8f + 0.3f * (float)rnd.NextDouble()))
                    .Turned(0, i * 23f, side * 6f);
            }
            if (i % 3 == 0)
                b.Primitive("Stalactite " + i, PrimitiveShape.Cylinder, new Vector3(((float)rnd.NextDouble() - 0.5f) * 4f, 3.9f, z), new Vector3(0.3f, 1.2f, 0.3f), rock.Times(0.7f));
        }
        for (int i = 0; i < 8; i++) Torch(b, "Torch " + (i + 1), new Vector3(i % 2 == 0 ? -2.4f : 2.4f, 2f, -20f + i * 5f));
        // The crystal is 36 units from the camera's start, past the fog's end at 34.
        var gem = b.Sphere("Crystal", new Vector3(0, 1.2f, 14f), 0.8f, new Color(0.5f, 0.85f, 1f));
        gem.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.35f, 0.7f, 0.9f);
    }
}
