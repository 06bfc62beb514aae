/*
 * Builds its scene from one table, Markers, which feeds both the spheres drawn and the positions
 * handed to MarkerReporter, so picture and log keep to the same data. A layer splits the markers
 * between the two cameras. The cameras are made first, because the reporter's entries refer to the
 * orthographic one.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// Coloured markers seen by a perspective camera on the left and an orthographic one on the right; the
/// log names the pixel where the engine puts each marker, so a screenshot can be checked against it.
/// </summary>
public sealed class ProjectionCheck : SceneDefinition
{
    public const string SceneName = "ProjectionCheck";

    private const int OrthographicLayer = 9;

    public static readonly (string Name, Color Color, Vector3 Position, bool Orthographic)[] Markers =
    [
        ("red", new Color(1, 0, 0), new Vector3(-1.5f, 0.8f, 4f), false),
        ("green", new Color(0, 1, 0), new Vector3(1.2f, -0.6f, 6f), false),
        ("blue", new Color(0, 0, 1), new Vector3(0.4f, 1.4f, 9f), false),
        ("yellow", new Color(1, 1, 0), new Vector3(-2f, -1f, 0f), true),
        ("cyan", new Color(0, 1, 1), new Vector3(1.5f, 1.2f, 0f), true),
    ];

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var perspective = b.Camera("Perspective Camera", new Vector3(0.3f, 0.2f, -2f), new Vector3(0.1f, 0.3f, 5f), Color.Black, 55f);
        perspective.GetComponent<Camera>()!.Viewport = new Rect(0.02f, 0.1f, 0.5f, 0.8f);
        // Bit 9 is cleared here and is the only one set in the other camera's mask, so each marker
        // shows in one view and its colour has one place to be found.
        perspective.GetComponent<Camera>()!.CullingMask = ~(1 << OrthographicLayer);
        var orthographic = b.Object("Orthographic Camera").At(0, 0, -10).Turned(0, 0, 15).With<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 3f;
            c.ClearColor = Color.Black;
            // Spans 0.55 to 0.95 across; the perspective view ends at 0.02 + 0.5 = 0.52, so the
            // two do not overlap.
            c.Viewport = new Rect(0.55f, 0.05f, 0.4f, 0.6f);
            c.CullingMask = 1 << OrthographicLayer;
            c.Depth = 1;
        });
        foreach (var m in Markers)
        {
            var marker = b.Sphere("Marker " + m.Name, m.Position, m.Orthographic ? 0.5f : 0.3f, m.Color);
            marker.GetComponent<MeshRenderer>()!.Material.Unlit = true;
            if (m.Orthographic) marker.Layer = OrthographicLayer;
        }
        b.Object("Reporter").With<MarkerReporter>(r =>
        {
            // A null camera makes MarkerReporter fall back to Camera.Main, so the perspective
            // camera has to be the main one for those pixels to match.
            foreach (var m in Markers) r.Markers.Add((m.Name, m.Position, m.Orthographic ? orthographic.GetComponent<Camera>() : null));
        });
    }
}
