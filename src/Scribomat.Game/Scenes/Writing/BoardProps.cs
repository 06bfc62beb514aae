/*
 * Adds three ready-made figures to a scene through extension methods on SceneBuilder. Each method
 * makes a root at the given place, scales it by size, hangs simple shapes on it in the root's own
 * space and returns the root. Measurements inside a figure are therefore those of size 1, and the
 * root's scale carries them to any other size. The owl's face looks along -Z.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The three figures of the leaderboards: an owl, a cauldron and the sealed dungeon's portal.</summary>
public static class BoardProps
{
    private static readonly Color Feather = new(0.55f, 0.42f, 0.28f);
    private static readonly Color Iron = new(0.16f, 0.16f, 0.18f);
    private static readonly Color Stone = new(0.45f, 0.43f, 0.48f);

    public static SceneObject Owl(this SceneBuilder b, string name, Vector3 at, float size = 1f)
    {
        var owl = b.Object(name).At(at);
        owl.Transform.LocalScale = new Vector3(size);
        b.Primitive("Owl Body", PrimitiveShape.Sphere, new Vector3(0, 0.7f, 0), new Vector3(1f, 1.3f, 0.9f), Feather, owl);
        b.Primitive("Owl Belly", PrimitiveShape.Sphere, new Vector3(0, 0.6f, -0.3f), new Vector3(0.7f, 0.9f, 0.4f), new Color(0.85f, 0.76f, 0.58f), owl);
        b.Sphere("Owl Head", new Vector3(0, 1.55f, 0), 0.85f, Feather, owl);
        for (int side = -1; side <= 1; side += 2)
        {
            // GetComponent is taken as not null, so this relies on Sphere giving its object a
            // MeshRenderer.
            b.Sphere("Owl Eye " + side, new Vector3(0.18f * side, 1.6f, -0.36f), 0.26f, new Color(1f, 0.82f, 0.2f), owl)
                .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.4f, 0.3f, 0.05f);
            // Shares the eye's x and y but sits 0.12 further forward, so that it shows in front of
            // the eye.
            b.Sphere("Owl Pupil " + side, new Vector3(0.18f * side, 1.6f, -0.48f), 0.11f, new Color(0.05f, 0.04f, 0.03f), owl);
            // The turn changes sign with the side, so both ears lean outwards.
            b.Box("Owl Ear " + side, new Vector3(0.26f * side, 2f, 0), new Vector3(0.12f, 0.3f, 0.12f), Feather, owl).Turned(0, 0, -20f * side);
        }
        b.Box("Owl Beak", new Vector3(0, 1.45f, -0.42f), new Vector3(0.1f, 0.14f, 0.12f), new Color(0.9f, 0.62f, 0.15f), owl);
        b.Box("Owl Perch", new Vector3(0, 0.05f, 0), new Vector3(1.6f, 0.12f, 0.16f), new Color(0.35f, 0.22f, 0.12f), owl);
        return owl;
    }

    public static SceneObject Cauldron(this SceneBuilder b, string name, Vector3 at, float size = 1f)
    {
        var pot = b.Object(name).At(at);
        pot.Transform.LocalScale = new Vector3(size);
        b.Primitive("Cauldron Pot", PrimitiveShape.Sphere, new Vector3(0, 0.75f, 0), new Vector3(1.6f, 1.3f, 1.6f), Iron, pot);
        b.Primitive("Cauldron Rim", PrimitiveShape.Cylinder, new Vector3(0, 1.35f, 0), new Vector3(1.5f, 0.12f, 1.5f), Iron, pot);
        var brew = b.Primitive("Cauldron Brew", PrimitiveShape.Cylinder, new Vector3(0, 1.38f, 0), new Vector3(1.3f, 0.06f, 1.3f), new Color(0.3f, 0.9f, 0.35f), pot);
        brew.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.2f, 0.6f, 0.2f);
        for (int i = 0; i < 3; i++)
        {
            // Spaces the legs a third of a turn apart on a circle of radius 0.55: the first is at
            // z 0.55, the second near x 0.48 and z -0.28.
            float a = i * MathF.PI * 2 / 3;
            b.Box("Cauldron Leg " + i, new Vector3(MathF.Sin(a) * 0.55f, 0.12f, MathF.Cos(a) * 0.55f), new Vector3(0.14f, 0.3f, 0.14f), Iron, pot);
        }
        b.Object("Brew Light", pot).At(0, 2f, 0).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.4f, 1f, 0.45f);
            l.Intensity = 1.2f;
            // The range is multiplied by size here to keep pace with the pot's scale: size 2 gives
            // 8.
            l.Range = 4f * size;
        });
        return pot;
    }

    public static SceneObject Portal(this SceneBuilder b, string name, Vector3 at, float size = 1f)
    {
        var portal = b.Object(name).At(at);
        portal.Transform.LocalScale = new Vector3(size);
        const int stones = 12;
        for (int i = 0; i < stones; i++)
        {
            // Goes round clockwise from the top in steps of 30 degrees. Stone 3 is at a quarter
            // turn, so it sits at x 1.1 and y 1.3.
            float a = i * MathF.PI * 2 / stones;
            b.Box("Portal Stone " + i, new Vector3(MathF.Sin(a) * 1.1f, 1.3f + MathF.Cos(a) * 1.1f, 0), new Vector3(0.42f, 0.42f, 0.4f), Stone, portal)
                .Turned(0, 0, -a * 180f / MathF.PI);
        }
        // A thin disc stood upright by the turn about X. Its radius of 0.95 passes the stones'
        // inner edge at 0.89, so no gap shows between veil and ring.
        var veil = b.Primitive("Portal Veil", PrimitiveShape.Cylinder, new Vector3(0, 1.3f, 0), new Vector3(1.9f, 0.04f, 1.9f), new Color(0.45f, 0.3f, 0.95f, 0.8f), portal)
            .Turned(90f, 0, 0);
        veil.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.35f, 0.2f, 0.8f);
        b.Box("Portal Step", new Vector3(0, 0.08f, 0), new Vector3(2.6f, 0.16f, 0.9f), Stone, portal);
        return portal;
    }
}
