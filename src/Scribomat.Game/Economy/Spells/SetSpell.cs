using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Where the wand is bought: the new wand's bar holds its fire spell alone, and the spells quest begins.</summary>
public sealed class SetSpell : Component
{
    public bool FireSpell;

    protected override void Start()
    {
        if (!FireSpell) return;
        var store = World.DeviceStore;
        store.SetInt(SpellKeys.S1, SpellTable.Fire);
        store.SetInt(SpellKeys.S2, 0);
        store.SetInt(SpellKeys.S3, 0);
        store.SetInt(SpellKeys.S4, 0);
        store.SetInt(QuestKeys.ObjectiveValueSpells, 2);
    }
}
