namespace Scribomat.Engine.Kits;

/// <summary>A component on a spell effect that handles the effect's hits after the effect's own handling.</summary>
public interface ISpellHitHandler
{
    void OnSpellHit(SpellHit hit);
}
