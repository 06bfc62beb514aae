using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>Scene-building helpers for walkable blockouts: walls with doorways, stairs, lamps and props.</summary>
public static class Blockout
{
    public const float DoorWidth = 3f;
    public const float DoorHeight = 4.2f;

    /// <summary>A wall along one axis from a to b (floor height y) with gaps at the given centres along it.</summary>
    public static void WallWithGaps(this SceneBuilder b, string name, Vector3 a, Vector3 c, float height, IReadOnlyList<float> gaps, Color color, bool lintels)
    {
        var along = c - a;
        float length = along.Length();
        var dir = along / length;
        var cuts = gaps.OrderBy(g => g).ToList();
        float start = 0f;
        int piece = 0;
        foreach (var g in cuts)
        {
            float gapStart = g - DoorWidth * 0.5f, gapEnd = g + DoorWidth * 0.5f;
            if (gapStart > start + 0.05f) b.Wall(name + " " + piece++, a + dir * start, a + dir * gapStart, height, color, 0.4f);
            if (lintels && height > DoorHeight)
            {
                var mid = a + dir * g;
                var lintel = b.SolidBox(name + " Lintel " + piece, mid + new Vector3(0, (DoorHeight + height) * 0.5f, 0), new Vector3(0.4f, height - DoorHeight, DoorWidth), color);
                lintel.Transform.LocalRotation = Rotations.LookRotation(dir, Vector3.UnitY);
            }
            start = gapEnd;
        }
        if (length > start + 0.05f) b.Wall(name + " " + piece, a + dir * start, c, height, color, 0.4f);
    }

    /// <summary>Steps rising along the heading from the foot point; each step is at most the controller's step height.</summary>
    public static void Stairs(this SceneBuilder b, string name, Vector3 foot, float headingDegrees, float rise, float width, Color color, float stepHeight = 0.3f)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(rise / stepHeight));
        float h = rise / steps;
        const float depth = 0.45f;
        var rot = Rotations.FromEuler(0f, headingDegrees, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        for (int i = 0; i < steps; i++)
        {
            float top = h * (i + 1);
            var center = foot + forward * (depth * (i + 0.5f)) + new Vector3(0, top * 0.5f, 0);
            var step = b.SolidBox(name + " Step " + (i + 1), center, new Vector3(width, top, depth), color);
            step.Transform.LocalRotation = rot;
        }
    }

    /// <summary>A point lamp with a small glowing bulb.</summary>
    public static SceneObject Lamp(this SceneBuilder b, string name, Vector3 position, Color color, float range, float intensity = 1.4f)
    {
        var o = b.Object(name).At(position).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = color;
            l.Intensity = intensity;
            l.Range = range;
        });
        var bulb = b.Sphere(name + " Bulb", position, 0.35f, color, o);
        bulb.Transform.LocalPosition = Vector3.Zero;
        bulb.GetComponent<MeshRenderer>()!.Material.Emission = color;
        return o;
    }

    /// <summary>A sign of floating text that turns to face the camera.</summary>
    public static void Sign(this SceneBuilder b, string name, Vector3 position, float heading, string text, Color color)
    {
        b.Object(name).At(position).Turned(0, heading, 0).With<WorldText>(t =>
        {
            t.Text = text;
            t.CharacterSize = 0.55f;
            t.Color = color;
            t.Bold = true;
        });
    }
}
