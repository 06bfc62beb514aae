using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// Which faces of a closed shape are drawn: a red box, a mirrored one, a ball and a post, each with a blue core, seen
/// from outside, so the blue shows only if the near faces are left out; and a camera inside a green box, which must
/// see its walls.
/// The log names the pixel of each marker for a screenshot to be checked against.
/// </summary>
public sealed class FaceCheck : SceneDefinition
{
    public const string SceneName = "FaceCheck";

    private const int InsideLayer = 9;

    private static readonly Vector3 InsideEye = new(0, 0, -40);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var outside = b.Camera("Outside Camera", new Vector3(0, 0, -2), new Vector3(0, 0, 6), Color.Black, 50f).GetComponent<Camera>()!;
        outside.Viewport = new Rect(0f, 0f, 0.6f, 1f);
        outside.CullingMask = ~(1 << InsideLayer);
        var inside = b.Camera("Inside Camera", InsideEye, InsideEye + Vector3.UnitZ, Color.Black, 50f).GetComponent<Camera>()!;
        inside.Viewport = new Rect(0.65f, 0.2f, 0.3f, 0.6f);
        inside.CullingMask = 1 << InsideLayer;
        inside.Depth = 1;

        var reporter = b.Object("Reporter").With<MarkerReporter>().GetComponent<MarkerReporter>()!;
        foreach (var (name, x, mirrored) in new[] { ("red", -1.4f, false), ("mirrored-red", 1.4f, true) })
        {
            var centre = new Vector3(x, 0, 5);
            var shell = Unlit(b.Box("Shell " + name, centre, new Vector3(2f), new Color(1, 0, 0)));
            if (mirrored) shell.Transform.LocalScale = new Vector3(-2f, 2f, 2f);
            Unlit(b.Box("Core " + name, centre, new Vector3(0.8f), new Color(0, 0, 1)));
            reporter.Markers.Add((name, centre, outside));
        }

        // Round closed shapes too: a ball and a post, each with a blue core.
        foreach (var (name, shape, y) in new[] { ("red-ball", PrimitiveShape.Sphere, 2.2f), ("red-post", PrimitiveShape.Cylinder, -2.2f) })
        {
            var centre = new Vector3(0, y, 6);
            Unlit(b.Primitive("Shell " + name, shape, centre, new Vector3(1.6f), new Color(1, 0, 0)));
            Unlit(b.Primitive("Core " + name, shape, centre, new Vector3(0.6f), new Color(0, 0, 1)));
            reporter.Markers.Add((name, centre, outside));
        }

        var room = Unlit(b.Box("Room", InsideEye, new Vector3(6f), new Color(0, 1, 0)));
        room.Layer = InsideLayer;
        reporter.Markers.Add(("green", InsideEye + new Vector3(0, 0, 3), inside));
    }

    private static SceneObject Unlit(SceneObject o)
    {
        o.GetComponent<MeshRenderer>()!.Material.Unlit = true;
        return o;
    }
}
