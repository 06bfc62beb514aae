using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// A lamp's pool on a large floor, seen from above in the dark: two floors much wider than the lamps' reach, one
/// drawn as it is and one merged into a static batch, each with a lamp low over its middle. The middle must be lit
/// and the edge dark however the lights are worked out. The log names the pixel of each marker.
/// </summary>
public sealed class LampCheck : SceneDefinition
{
    public const string SceneName = "LampCheck";

    private const float FloorSize = 10f;
    private const float LampHeight = 1f;
    private const float LampRange = 3f;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.World.GetSystem<RenderSettings>().AmbientLight = Color.Black;
        b.Camera("Camera", new Vector3(0, 15, -0.01f), Vector3.Zero, Color.Black);
        var reporter = b.Object("Reporter").With<MarkerReporter>().GetComponent<MarkerReporter>()!;
        var batched = new List<SceneObject>();
        foreach (var (name, x) in new[] { ("plain", -5.5f), ("batched", 5.5f) })
        {
            var centre = new Vector3(x, 0, 0);
            var floor = b.Box("Floor " + name, centre - new Vector3(0, 0.1f, 0), new Vector3(FloorSize, 0.2f, FloorSize), Color.White).Static();
            // A lone renderer is not merged: a stone in the corner makes the batch.
            if (name == "batched") batched.AddRange([floor, b.Box("Stone", centre + new Vector3(4.5f, 0.15f, -4.5f), new Vector3(0.3f), Color.White).Static()]);
            b.Object("Lamp " + name).At(centre + new Vector3(0, LampHeight, 0)).With<Light>(l =>
            {
                l.Type = LightType.Point;
                l.Color = Color.White;
                l.Range = LampRange;
            });
            reporter.Markers.Add(("lit-" + name, centre, null));
            reporter.Markers.Add(("dark-" + name, centre + new Vector3(0, 0, FloorSize * 0.4f), null));
        }
        StaticBatcher.Combine(b.World, batched);
    }
}
