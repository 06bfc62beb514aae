using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>
/// The rule that puts a chosen spell on the four-slot bar: black stones never go on it, a spell already there changes
/// nothing, the first empty slot takes it, and a full bar starts again with the new spell alone.
/// </summary>
public static class SpellSlots
{
    public static readonly IReadOnlyList<string> Keys = [SpellKeys.S1, SpellKeys.S2, SpellKeys.S3, SpellKeys.S4];

    public static void Slot(KeyValueStore store, int id)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (id == SpellTable.BlackStones) return;
        if (Keys.Any(k => store.GetInt(k) == id)) return;
        foreach (var key in Keys)
        {
            if (store.GetInt(key) != 0) continue;
            store.SetInt(key, id);
            return;
        }
        store.SetInt(SpellKeys.S1, id);
        for (int i = 1; i < Keys.Count; i++) store.SetInt(Keys[i], 0);
    }

    /// <summary>The slot numbers on the bar now, with 0 for an empty slot.</summary>
    public static int[] Bar(KeyValueStore store) => Keys.Select(k => store.GetInt(k)).ToArray();
}
