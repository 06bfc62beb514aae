/*
 * Walks ProjectionCheck.Markers when started, projects each position through the camera its
 * Orthographic flag selects, and logs the pixel to one decimal in the invariant culture.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Logs, once, the pixel where each marker of the projection check lies.</summary>
public sealed class ProjectionReporter : Component
{
    public Camera? Orthographic { get; set; }

    protected override void Start()
    {
        var perspective = Camera.Main;
        foreach (var m in ProjectionCheck.Markers)
        {
            var camera = m.Orthographic ? Orthographic : perspective;
            // Skips only this marker: with Orthographic left null, yellow and cyan get no line.
            if (camera == null) continue;
            var p = camera.WorldToScreenPoint(m.Position);
            World.Log.Write(ProjectionCheck.LogPrefix + m.Name + " " + p.X.ToString("0.0", CultureInfo.InvariantCulture) + " " + p.Y.ToString("0.0", CultureInfo.InvariantCulture));
        }
    }
}
