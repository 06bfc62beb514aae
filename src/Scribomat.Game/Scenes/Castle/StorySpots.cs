using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>What the books' stands and the quotes' plaques share: a free place in the room and a glow over the thing.</summary>
public static class StorySpots
{
    /// <summary>A free place inside the room's walkway, the same for the same seed, taken for the thing put there.</summary>
    public static Vector3 FreePlace(BlockoutContext c, int seed)
    {
        ArgumentNullException.ThrowIfNull(c);
        var spots = c.Plan.ScatterInside(new Random(seed), 1, 1f);
        var at = spots.Count > 0 ? spots[0] : Vector3.Zero;
        c.Plan.Take(at, 1f);
        return at;
    }

    /// <summary>A small point light that makes the thing stand out in its room.</summary>
    public static void Glow(SceneBuilder b, SceneObject parent, Vector3 local, Color colour, float intensity)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Object("Glow", parent).At(local).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = colour;
            l.Intensity = intensity;
            l.Range = 4f;
        });
    }
}
