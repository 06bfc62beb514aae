/*
 * Furnishes the broomstick flash with a wall, a stand and four leaning brooms, while
 * NewsFlashScene sets up the sky, camera, headline and Skip button around them. Fog is not
 * overridden, so the base's null leaves the fog settings untouched.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.News;

namespace Scribomat.Game.Scenes.News;

/// <summary>The broomstick news: a slow look along the brooms on their stand.</summary>
public sealed class NewsFlashBroomstickScene : NewsFlashScene<kameraAjoJaLataaIII>
{
    public const string SceneName = "NewsFlashBroomstick";

    public override string Name => SceneName;

    protected override string Headline => "New: fly a broomstick!";

    protected override Vector3 CameraStart => new(0, 1.6f, -3.4f);

    protected override Color Sky => new(0.1f, 0.07f, 0.06f);

    protected override Color Ambient => new Color(0.35f, 0.28f, 0.22f);

    protected override void Place(SceneBuilder b)
    {
        var wood = new Color(0.42f, 0.26f, 0.13f);
        b.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(14f, 0.2f, 14f), wood.Times(0.8f));
        b.Box("Wall", new Vector3(0, 3f, 2.6f), new Vector3(14f, 6f, 0.3f), new Color(0.5f, 0.44f, 0.4f));
        b.Box("Stand Base", new Vector3(0, 0.1f, 1.6f), new Vector3(4.6f, 0.2f, 0.9f), wood.Times(0.7f));
        b.Box("Stand Rail", new Vector3(0, 1.9f, 2.1f), new Vector3(4.6f, 0.18f, 0.25f), wood.Times(0.7f));
        for (int i = 0; i < 4; i++)
        {
            // Steps of 1.1 put the brooms at -1.65, -0.55, 0.55 and 1.65, centred on a rail that
            // reaches 2.3 to either side.
            float x = -1.65f + i * 1.1f;
            // The turn of 8 degrees moves each end about 0.15 in z: the foot comes to 1.75, where
            // the bristles are, and the upper part meets the rail's front near 1.98.
            b.Primitive("Broom Handle " + (i + 1), PrimitiveShape.Cylinder, new Vector3(x, 1.3f, 1.9f), new Vector3(0.08f, 2.2f, 0.08f), wood.Times(1.2f)).Turned(8, 0, 0);
            b.Primitive("Broom Bristles " + (i + 1), PrimitiveShape.Cylinder, new Vector3(x, 0.4f, 1.75f), new Vector3(0.34f, 0.7f, 0.34f), new Color(0.75f, 0.6f, 0.3f));
            b.Box("Broom Band " + (i + 1), new Vector3(x, 0.78f, 1.77f), new Vector3(0.2f, 0.08f, 0.2f), new Color(0.55f, 0.12f, 0.12f));
        }
        Torch(b, "Torch Left", new Vector3(-3.2f, 2.2f, 2.3f));
        Torch(b, "Torch Right", new Vector3(3.2f, 2.2f, 2.3f));
        b.Light("Window Light", new Vector3(30, -20, 0), new Color(1f, 0.85f, 0.7f), 0.6f);
    }
}
