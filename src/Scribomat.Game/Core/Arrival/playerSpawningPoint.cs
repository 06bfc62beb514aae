
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Core.Arrival;

/// <summary>The scene's spawn points on the player: places the player at the n-th point, turned to the n-th look-at object.</summary>
public sealed class playerSpawningPoint : Component
{
    public SceneObject?[] points = [];
    public SceneObject?[] lookAts = [];

    public void AsetaPelaaja(int index)
    {
        if (Point(index) is not { } point) return;
        Transform.Position = point.Transform.Position;
        if (index < lookAts.Length && lookAts[index] is { } target) startingPlace.Face(Transform, target.Transform.Position);
    }

    public void AsetaPelaajaRotaatiolla(int index)
    {
        if (Point(index) is not { } point) return;
        Transform.Position = point.Transform.Position;
        Transform.Rotation = point.Transform.Rotation;
    }

    private SceneObject? Point(int index)
    {
        // A destroyed point counts as missing.
        var point = index >= 0 && index < points.Length ? points[index] : null;
        if (point != null) return point;
        Debug.LogWarning("No spawn point " + index + " in " + World.Scenes.ActiveSceneName);
        return null;
    }
}
