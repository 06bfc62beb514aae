using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Logs, once, the pixel where each marker of a check scene lies, as its camera sees it.</summary>
public sealed class MarkerReporter : Component
{
    /// <summary>Log lines start with this, then the marker's name and the pixel.</summary>
    public const string LogPrefix = "Marker ";

    /// <summary>Each marker's name, place and camera (null: the main camera).</summary>
    public List<(string Name, System.Numerics.Vector3 Position, Camera? Camera)> Markers { get; } = [];

    protected override void Start()
    {
        foreach (var (name, position, own) in Markers)
        {
            var camera = own ?? Camera.Main;
            if (camera == null) continue;
            var p = camera.WorldToScreenPoint(position);
            World.Log.Write(LogPrefix + name + " " + p.X.ToString("0.0", CultureInfo.InvariantCulture) + " " + p.Y.ToString("0.0", CultureInfo.InvariantCulture));
        }
    }
}
