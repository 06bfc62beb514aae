using System.Numerics;
using Scribomat.Engine;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>A small lit room that shows what the engine draws: objects, lights, a label and a working button.</summary>
public sealed class DemoRoom : SceneDefinition
{
    public const string SceneName = "DemoRoom";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 2.2f, -6.5f), new Vector3(0, 1f, 0), new Color(0.08f, 0.07f, 0.12f));
        b.Light("Sun", new Vector3(50, 30, 0), new Color(1f, 0.95f, 0.85f), 0.9f);

        b.Box("Floor", new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12), new Color(0.45f, 0.36f, 0.28f));
        b.Box("Back Wall", new Vector3(0, 2.5f, 6), new Vector3(12, 5, 0.2f), new Color(0.55f, 0.52f, 0.6f));
        b.Box("Left Wall", new Vector3(-6, 2.5f, 0), new Vector3(0.2f, 5, 12), new Color(0.5f, 0.47f, 0.56f));
        b.Box("Right Wall", new Vector3(6, 2.5f, 0), new Vector3(0.2f, 5, 12), new Color(0.5f, 0.47f, 0.56f));

        b.Box("Crate", new Vector3(-2.2f, 0.5f, 1.5f), Vector3.One, new Color(0.75f, 0.5f, 0.25f)).Turned(0, 25, 0);
        b.Sphere("Orb", new Vector3(0, 1.2f, 2f), 1f, new Color(0.3f, 0.55f, 0.95f)).With<Spinner>();
        b.Primitive("Pillar", PrimitiveShape.Cylinder, new Vector3(2.4f, 1f, 2.5f), new Vector3(0.8f, 2f, 0.8f), new Color(0.85f, 0.85f, 0.8f));
        b.Primitive("Statue", PrimitiveShape.Capsule, new Vector3(-3.8f, 1f, 3.5f), new Vector3(0.9f, 2f, 0.9f), new Color(0.4f, 0.75f, 0.45f));

        b.Object("Candle Light").At(1.2f, 1.6f, 0.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.6f, 0.25f);
            l.Intensity = 1.6f;
            l.Range = 5f;
        });

        b.Object("Demo Panel").With<DemoPanel>();
    }
}
