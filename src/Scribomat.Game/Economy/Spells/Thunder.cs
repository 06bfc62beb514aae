/*
 * Update keeps aimRay on the screen's centre, and CastSpell casts along the last stored ray,
 * placing a mark at the hit and the spell at this object, linked by a short-lived target.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Economy.Spells;

/// <summary>A spell on a button without the whole wand: it aims through the middle of the screen and leaves its mark where it hit.</summary>
public sealed class Thunder : Component
{
    public const float Reach = 100f;

    public string? spell;
    public Transform? cameraTransform;
    public string? hitHere;

    /// <summary>
    /// Keeps its last value while no camera is found.
    /// </summary>
    public Ray aimRay;

    protected override void Update()
    {
        var camera = cameraTransform?.SceneObject.GetComponent<Camera>();
        if (camera is not null) aimRay = camera.ScreenPointToRay(new Vector2(World.Screen.Width * 0.5f, World.Screen.Height * 0.5f));
    }

    public void CastSpell()
    {
        if (!Physics.Raycast(aimRay, out var hit, Reach, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
        // A near-zero normal gives LookRotation no direction, so up stands in.
        var normal = hit.Normal.LengthSquared() > 1e-6f ? hit.Normal : Vector3.UnitY;
        if (hitHere is not null && World.Templates.Contains(hitHere)) World.Instantiate(hitHere, hit.Point, Rotations.LookRotation(normal));
        if (spell is null || !World.Templates.Contains(spell)) return;
        var effect = World.Instantiate(spell, Transform.Position, Transform.Rotation);
        // The mark and the effect already exist here; without settings the effect simply gets no
        // target.
        if (effect.GetComponent<SpellEffectSettings>() is not { } settings) return;
        var target = World.CreateObject("Target");
        target.Transform.Position = hit.Point;
        settings.Target = target;
        World.Destroy(target, 15f);
    }
}
