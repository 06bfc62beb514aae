using Scribomat.Engine;

namespace Scribomat.Game.Core.Arrival;

/// <summary>The scene's spawn points on the player: places the player at the n-th point, turned to the n-th look-at object.</summary>
public sealed class playerSpawningPoint : Component
{
    public SceneObject?[] points = [];
    public SceneObject?[] lookAts = [];

    public void AsetaPelaaja(int index)
    {
        if (index < 0 || index >= points.Length || points[index] == null)
        {
            Debug.LogWarning("No spawn point " + index + " in " + World.Scenes.ActiveSceneName);
            return;
        }
        Transform.Position = points[index]!.Transform.Position;
        if (index < lookAts.Length && lookAts[index] is { } target) startingPlace.Face(Transform, target.Transform.Position);
    }

    public void AsetaPelaajaRotaatiolla(int index)
    {
        if (index < 0 || index >= points.Length || points[index] == null)
        {
            Debug.LogWarning("No spawn point " + index + " in " + World.Scenes.ActiveSceneName);
            return;
        }
        Transform.Position = points[index]!.Transform.Position;
        Transform.Rotation = points[index]!.Transform.Rotation;
    }
}
