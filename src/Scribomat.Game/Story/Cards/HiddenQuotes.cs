using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Cards;

/// <summary>The hidden quotes: where each lies (its place and arrival there), its found key, and the five rows the writing game reads.</summary>
public static class HiddenQuotes
{
    public const int FirstSentence = 4000;
    public const int LastFree = 3999;

    public sealed record Quote(int Nr, string Place, int Room, string? FoundKey);

    public static readonly IReadOnlyList<Quote> All =
    [
        new(0, CastleScenes.TheScribomatTower, 0, StoryKeys.TowerQuoteFound),
        new(1, CastleScenes.TheScribomatLinnanAula, 29, StoryKeys.VornellQuoteFound),
        new(2, CastleScenes.OutsideWitchWood, 31, StoryKeys.MarrowbyQuoteFound),
        new(3, CastleScenes.TheScribomatTheCave, 49, StoryKeys.HolliskQuoteFound),
    ];

    public static Quote? Of(int nr) => All.FirstOrDefault(q => q.Nr == nr);

    /// <summary>
    /// Keeps the quote's sentence in the first free row. A quote already in a row is not kept twice, so that finding one
    /// again never takes the row a later quote needs; with all five rows taken nothing is stored.
    /// </summary>
    public static void StoreInRow(KeyValueStore store, int sentence)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (WritingKeys.HiddenRows.Any(r => store.GetInt(r) == sentence)) return;
        foreach (var row in WritingKeys.HiddenRows)
        {
            if (store.GetInt(row) > LastFree) continue;
            store.SetInt(row, sentence);
            return;
        }
    }
}
