/*
 * Throws a seed forward from its own place and names it with the seed prefix and a running number.
 * BehaviourSyoJyva searches by that prefix, and JyvaState reads the number back when the seed
 * starts, so the name must be set before then.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>A thrower of free seeds for trying the owl out; its key works only with the debug keys on.</summary>
public sealed class JyvaShooter : Component
{
    public const Key ThrowKey = Key.J;
    public const float ThrowSpeed = 4f;

    public string projectile = Scenes.Magic.SpellEffects.Seed;
    public int thrownCount;

    protected override void Update()
    {
        if (!Input.GetKeyDown(ThrowKey) || !World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) return;
        Throw();
    }

    public SceneObject? Throw()
    {
        if (!World.Templates.Contains(projectile)) return null;
        var seed = World.Instantiate(projectile, Transform.Position, Transform.Rotation);
        // Counted before naming, so the first seed is 1; JyvaState.Number stays 0 for a seed
        // without a readable number.
        thrownCount++;
        seed.Name = PolloAnimDetector.SeedPrefix + thrownCount;
        if (seed.GetComponent<Rigidbody>() is { } body) body.Velocity = Transform.Forward * ThrowSpeed;
        return seed;
    }
}
