
/*
 * Supplies the scrolling spell list with its row count, row height and text, all read from one
 * list of marked-up names that Shuffle reorders in place.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>The spells the demo list shows, one row each.</summary>
public sealed class DemoSpellList : IRecyclingListSource
{
    private readonly List<string> spells =
    [
        "<color=#f2a93a>Levitation</color>", "<color=#7fd4ff>Shrinking</color>", "<color=#9fe07f>Frog form</color>",
        "<color=#ff8fb0>Cat form</color>", "Blast of magic", "<i>Light</i>", "<color=#c9a0ff>Speed potion</color>",
        "Unlocking", "<b>Fire ball</b>", "Snowfall", "Wind", "<color=#ffe070>Gold rain</color>", "Owl call", "Invisibility",
    ];

    public IReadOnlyList<string> Spells => spells;

    public int CellCount(RecyclingList list) => spells.Count;

    public float CellSize(RecyclingList list, int index) => 28;

    public void FillCell(RecyclingList list, SceneObject cell, int index)
    {
        var text = cell.GetComponent<UiText>();
        // The number is the row's place, not the spell's own, so after a shuffle the rows still
        // count from 1.
        if (text != null) text.Text = "  " + (index + 1) + ". " + spells[index];
    }

    /// <summary>
    /// Swaps each place, from the last down, with a random one at or before it. Rows already filled
    /// keep their old text until the caller reloads the list.
    /// </summary>
    public void Shuffle(Random random)
    {
        for (int i = spells.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (spells[i], spells[j]) = (spells[j], spells[i]);
        }
    }
}
