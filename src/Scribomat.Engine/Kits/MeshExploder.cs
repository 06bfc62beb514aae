/*
 * Replaces each fracturable object it breaks with a cubic lattice of small scene objects. The
 * public overloads only choose a centre and radius; ExplodeAt filters the world's Fracturable
 * components and hands each match to Break. Break copies the speed and timing settings into a
 * FracturePiece on each piece and keeps no reference to it. The Fractured flag on the target is
 * what stops a second break.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Explodes the fracturable objects within a radius: each is replaced by pieces of its own colour that fly
/// away from the centre, fall, fade and disappear.
/// </summary>
public sealed class MeshExploder : Component
{
    public float Radius { get; set; } = 10f;

    /// <summary>Speed in metres a second given to pieces.</summary>
    public float Force { get; set; } = 6f;

    public float PieceLifetime { get; set; } = 3f;

    public float FadeTime { get; set; } = 1f;

    /// <summary>Explodes around this component's object.</summary>
    public int ExplodeInRadius() => ExplodeAt(Transform.Position, Radius);

    /// <summary>Explodes around another object (the scene's exploder point).</summary>
    public int ExplodeInRadius(SceneObject centre) => ExplodeAt(centre.Transform.Position, Radius);

    /// <summary>Breaks every unbroken fracturable object whose position lies within the radius; returns how many broke.</summary>
    public int ExplodeAt(Vector3 centre, float radius)
    {
        int broken = 0;
        foreach (var f in World.FindObjectsOfType<Fracturable>())
        {
            if (f.Fractured || !f.IsActiveAndEnabled) continue;
            // Measured to the object's position, not its surface; a distance equal to the radius
            // still counts.
            if (Vector3.Distance(f.Transform.Position, centre) > radius) continue;
            Break(f, centre);
            broken++;
        }
        return broken;
    }

    private void Break(Fracturable f, Vector3 centre)
    {
        // Set before anything else, so a later explosion that still finds this component skips it.
        f.Fractured = true;
        var o = f.SceneObject;
        var renderer = o.GetComponent<MeshRenderer>();
        var color = renderer?.Material.Color ?? Color.Gray;
        // Pieces is rounded to a whole cube: 10 gives 2 a side and 8 pieces, 20 gives 3 a side and
        // 27.
        int perSide = Math.Max(1, (int)MathF.Round(MathF.Cbrt(Math.Max(1, f.Pieces))));
        var scale = o.Transform.LossyScale;
        var pieceScale = scale / perSide;
        float floor = o.Transform.Position.Y - MathF.Abs(scale.Y) * 0.5f;
        var random = World.Random;
        for (int x = 0; x < perSide; x++)
        {
            for (int y = 0; y < perSide; y++)
            {
                for (int z = 0; z < perSide; z++)
                {
                    // Cell centres of a unit cube around the origin: two a side gives -0.25 and
                    // 0.25.
                    var local = new Vector3((x + 0.5f) / perSide - 0.5f, (y + 0.5f) / perSide - 0.5f, (z + 0.5f) / perSide - 0.5f);
                    var at = o.Transform.TransformPoint(local);
                    var piece = World.CreateObject(o.Name + " piece");
                    piece.Transform.Position = at;
                    piece.Transform.Rotation = o.Transform.Rotation;
                    piece.Transform.LocalScale = pieceScale;
                    var r = piece.AddComponent<MeshRenderer>();
                    r.Shape = renderer?.Shape ?? PrimitiveShape.Box;
                    r.Material = renderer?.Material.Clone() ?? new Material();
                    r.Material.Color = color;
                    var away = at - centre + new Vector3(0, 0.5f, 0);
                    // A piece almost at the shifted centre has no usable direction, and
                    // normalizing zero would give NaN.
                    if (away.LengthSquared() < 1e-6f) away = Vector3.UnitY;
                    var p = piece.AddComponent<FracturePiece>();
                    p.Velocity = Vector3.Normalize(away) * Force * random.Range(0.6f, 1.2f);
                    p.Spin = new Vector3(random.Range(-360f, 360f), random.Range(-360f, 360f), random.Range(-360f, 360f));
                    // Half a piece's height above the object's underside, which is taken from its
                    // scale and ignores rotation.
                    p.FloorHeight = floor + MathF.Abs(pieceScale.Y) * 0.5f;
                    p.Lifetime = PieceLifetime;
                    p.FadeTime = FadeTime;
                }
            }
        }

        o.SetActive(false);
        World.Destroy(o);
    }
}
