using Scribomat.Engine.Core;

namespace Scribomat.Engine.Kits;

/// <summary>
/// The settings of a spell effect: the object it flies to. The effect's flight is its <see cref="SpellProjectile"/>
/// (added when missing). Hits are reported to the <see cref="Hit"/> event and to every component of the effect
/// that is an <see cref="ISpellHitHandler"/>.
/// </summary>
public sealed class SpellEffectSettings : Component
{
    /// <summary>The object the effect flies to; without one it flies straight ahead.</summary>
    public SceneObject? Target { get; set; }

    public event Action<SpellHit>? Hit;

    /// <summary>The last hit reported, or null.</summary>
    public SpellHit? LastHit { get; private set; }

    public SpellProjectile Projectile => GetComponent<SpellProjectile>() ?? AddComponent<SpellProjectile>();

    protected internal override void Awake()
    {
        Hit = null;
        LastHit = null;
        if (GetComponent<SpellProjectile>() == null) AddComponent<SpellProjectile>();
    }

    internal void Report(SpellHit hit)
    {
        LastHit = hit;
        try { Hit?.Invoke(hit); }
        catch (Exception ex) { World.Log.Error("Spell hit handler failed: " + ex); }
        foreach (var c in SceneObject.Components.ToArray())
        {
            if (c is not ISpellHitHandler h || c.IsDestroyed) continue;
            try { h.OnSpellHit(hit); }
            catch (Exception ex) { World.Log.Error("Spell hit handler " + c + " failed: " + ex); }
        }
    }
}
