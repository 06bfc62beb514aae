/*
 * Builds a crystal from a root, a tilted stone and a point light carrying etaisyysvalo, and beside
 * it a mark under the name etaisyysvalo.TargetName that takes its position from the player. Only
 * the crystal root is returned.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Core.Effects.Motion;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>A glowing crystal whose light grows as the player comes nearer; the mark it measures to rides with the player.</summary>
public static class DistanceLight
{
    public static SceneObject Add(SceneBuilder b, Vector3 at, SceneObject player)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(player);
        // Created without the crystal as parent, so moving the crystal leaves it alone; a second
        // call adds another mark of the same name.
        b.Object(etaisyysvalo.TargetName).At(player.Transform.Position).With<CopyTransformPosition>(c => c.Lahde = player.Transform);
        var crystal = b.Object("Glow Crystal").At(at);
        var color = new Color(0.55f, 0.9f, 0.85f);
        var stone = b.Primitive("Glow Crystal Stone", PrimitiveShape.Capsule, new Vector3(0f, 0.6f, 0f), new Vector3(0.45f, 1.2f, 0.45f), color, crystal);
        stone.Transform.LocalEulerAngles = new Vector3(12f, 0f, 8f);
        // Glows at 60 percent of its own colour, about (0.33, 0.54, 0.51).
        stone.GetComponent<MeshRenderer>()!.Material.Emission = color.WithAlpha(1f) * new Color(0.6f, 0.6f, 0.6f);
        b.Object("Glow Crystal Light", crystal).At(0f, 1.4f, 0f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = color;
            l.Range = 12f;
        }).With<etaisyysvalo>();
        return crystal;
    }
}
