using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Physics;

/// <summary>Scene-building helpers for solid and trigger shapes.</summary>
public static class PhysicsSceneBuilderExtensions
{
    /// <summary>A box primitive with a box collider of the same size.</summary>
    public static SceneObject SolidBox(this SceneBuilder b, string name, Vector3 position, Vector3 size, Color color, SceneObject? parent = null) =>
        b.Box(name, position, size, color, parent).With<BoxCollider>();

    /// <summary>A sphere primitive with a sphere collider.</summary>
    public static SceneObject SolidSphere(this SceneBuilder b, string name, Vector3 position, float diameter, Color color, SceneObject? parent = null) =>
        b.Sphere(name, position, diameter, color, parent).With<SphereCollider>();

    /// <summary>A floor slab whose top surface lies at the given height.</summary>
    public static SceneObject Floor(this SceneBuilder b, string name, Vector3 center, float width, float depth, Color color,
        float thickness = 0.2f, SceneObject? parent = null) =>
        b.SolidBox(name, center - new Vector3(0f, thickness * 0.5f, 0f), new Vector3(width, thickness, depth), color, parent);

    /// <summary>A wall standing on the ground from one point to another (both at floor height).</summary>
    public static SceneObject Wall(this SceneBuilder b, string name, Vector3 from, Vector3 to, float height, Color color,
        float thickness = 0.2f, SceneObject? parent = null)
    {
        var along = to - from;
        along.Y = 0f;
        float length = along.Length();
        var o = b.SolidBox(name, (from + to) * 0.5f + new Vector3(0f, height * 0.5f, 0f), new Vector3(thickness, height, length), color, parent);
        if (length > 1e-6f) o.Transform.LocalRotation = Rotations.LookRotation(along / length, Vector3.UnitY);
        return o;
    }

    /// <summary>
    /// A ramp rising at the given angle (degrees) towards the heading (degrees about up, 0 = +Z), starting at the
    /// foot point on the ground and running the given horizontal length.
    /// </summary>
    public static SceneObject Ramp(this SceneBuilder b, string name, Vector3 foot, float headingDegrees, float angleDegrees,
        float horizontalLength, float width, Color color, float thickness = 0.2f, SceneObject? parent = null)
    {
        float a = angleDegrees * Rotations.Deg2Rad;
        float slopeLength = horizontalLength / MathF.Cos(a);
        var rotation = Rotations.FromEuler(new Vector3(-angleDegrees, headingDegrees, 0f));
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var center = foot + forward * (slopeLength * 0.5f) - up * (thickness * 0.5f);
        var o = b.SolidBox(name, center, new Vector3(width, thickness, slopeLength), color, parent);
        o.Transform.LocalRotation = rotation;
        return o;
    }

    /// <summary>
    /// A flight of solid steps going up towards the heading (degrees about up, 0 = +Z) from the foot point: each
    /// step rises by rise and reaches run further; the steps are children of the returned object.
    /// </summary>
    public static SceneObject Stairs(this SceneBuilder b, string name, Vector3 foot, float headingDegrees, int steps, float rise, float run,
        float width, Color color, SceneObject? parent = null)
    {
        var root = b.Object(name, parent).At(foot);
        root.Transform.LocalRotation = Rotations.FromEuler(new Vector3(0f, headingDegrees, 0f));
        for (int i = 0; i < steps; i++)
        {
            // Each step is a block down to the floor, so nothing can slip under the flight.
            float top = rise * (i + 1);
            b.SolidBox(name + " step " + (i + 1), new Vector3(0f, top * 0.5f, run * (i + 0.5f)), new Vector3(width, top, run), color, root);
        }
        return root;
    }

    /// <summary>A capsule collider standing upright (a pillar, a post), without a mesh.</summary>
    public static SceneObject SolidCapsule(this SceneBuilder b, string name, Vector3 position, float height, float radius, SceneObject? parent = null) =>
        b.Object(name, parent).At(position).With<CapsuleCollider>(c => { c.Height = height; c.Radius = radius; });

    /// <summary>An invisible box trigger volume.</summary>
    public static SceneObject TriggerBox(this SceneBuilder b, string name, Vector3 position, Vector3 size, SceneObject? parent = null) =>
        b.Object(name, parent).At(position).With<BoxCollider>(c => { c.Size = size; c.IsTrigger = true; });

    /// <summary>An invisible sphere trigger volume.</summary>
    public static SceneObject TriggerSphere(this SceneBuilder b, string name, Vector3 position, float radius, SceneObject? parent = null) =>
        b.Object(name, parent).At(position).With<SphereCollider>(c => { c.Radius = radius; c.IsTrigger = true; });
}
