
/*
 * Record takes the level and language from globalVariables, finds the matching row of the
 * Languages table and writes the new progress both to globalVariables and to the given store, so
 * that the two agree. Each row ties a language to its id band, its counters and its store keys,
 * which lets one loop serve four languages. Hidden quotes have no row and are handled by a branch
 * of their own. The total methods supply the level counts, with a fixed number when none is
 * loaded.
 */
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Writing;

/// <summary>
/// Records a finished level in the per-language progress: the finished count (which is also the highest open level),
/// the complete flag on the last level, and the chooser page once the count passes a page.
/// </summary>
public static class LevelProgress
{
    /// <summary>
    /// Finished and Total are functions, so each use reads the current global value and not the one
    /// from when the table was built. Number and Base are separate: Italian is number 3 but starts
    /// at id 2000.
    /// </summary>
    private sealed record Language(int Number, int Base, Func<int> Finished, Action<int> SetFinished, Func<int> Total,
        Action<int> SetComplete, string CompleteKey, string ProgressKey, Action<int> SetPage, string PageKey);

    private static readonly Language[] Languages =
    [
        new(LevelIds.English, 0, () => globalVariables.levelsFinished, v => globalVariables.levelsFinished = v, SentenceTotal,
            v => globalVariables.englishComplete = v, WritingKeys.EnglishComplete, WritingKeys.PlayerProgress, v => globalVariables.pageNumber = v,
            WritingKeys.PlayerPageNumberInEnglish),
        new(LevelIds.Spanish, LevelIds.SpanishBase, () => globalVariables.levelsFinishedInSpanish, v => globalVariables.levelsFinishedInSpanish = v,
            SentenceTotal, v => globalVariables.spanishComplete = v, WritingKeys.SpanishComplete, WritingKeys.PlayerProgressSpain,
            v => globalVariables.pageNumberInSpain = v, WritingKeys.PlayerPageNumberInSpain),
        new(LevelIds.Italian, LevelIds.ItalianBase, () => globalVariables.levelsFinishedInItalian, v => globalVariables.levelsFinishedInItalian = v,
            SentenceTotal, v => globalVariables.italianComplete = v, WritingKeys.ItalianComplete, WritingKeys.PlayerProgressItaly,
            v => globalVariables.pageNumberInItaly = v, WritingKeys.PlayerPageNumberInItaly),
        new(LevelIds.Magica, LevelIds.MagicaBase, () => globalVariables.levelsFinishedInMagica, v => globalVariables.levelsFinishedInMagica = v,
            MagicaTotal, v => globalVariables.magicaComplete = v, WritingKeys.MagicaComplete, WritingKeys.PlayerProgressMagica,
            v => globalVariables.pageNumberInMagica = v, WritingKeys.PlayerPageNumberInMagica),
    ];

    /// <summary>Levels of English, Spanish and Italian; a state never loaded counts the full 22.</summary>
    public static int SentenceTotal() => globalVariables.lauseitaPelissaYht > 0 ? globalVariables.lauseitaPelissaYht : LevelIds.LevelsPerLanguage;

    /// <summary>
    /// A count of zero or less is taken as not loaded and gives 4.
    /// </summary>
    public static int HiddenTotal() => globalVariables.hiddenLauseitaPelissaYht > 0 ? globalVariables.hiddenLauseitaPelissaYht : LevelIds.HiddenAtStart;

    /// <summary>Levels of a text language.</summary>
    public static int TotalOf(int language) => language switch
    {
        LevelIds.Magica => MagicaTotal(),
        LevelIds.Hidden => HiddenTotal(),
        _ => SentenceTotal(),
    };

    public static int MagicaTotal() => globalVariables.magicaLauseitaPelissaYht > 0 ? globalVariables.magicaLauseitaPelissaYht : LevelIds.LevelsPerLanguage;

    /// <summary>Applies the finished level <c>gameLevel</c> of the language in use; a replayed level changes nothing.</summary>
    public static void Record(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        int level = globalVariables.gameLevel;
        int language = globalVariables.valittuKieli;
        int count = SentenceTotal();
        for (int i = 0; i < count; i++)
        {
            foreach (var row in Languages)
            {
                // Only an index at or above the finished count passes. With a count of 2, level 1
                // is skipped, while level 6 would lift the count straight to 7.
                if (row.Number != language || level != row.Base + i || i < row.Finished()) continue;
                int finished = i + 1;
                // On the last level the count stays at its index, so it never points past the end:
                // with 22 levels, index 21 keeps 21 and sets the complete flag. Replaying that
                // level passes the test above again but writes the same values.
                if (i >= row.Total() - 1)
                {
                    finished = i;
                    row.SetComplete(1);
                    store.SetInt(row.CompleteKey, 1);
                }
                row.SetFinished(finished);
                store.SetInt(row.ProgressKey, finished);
                // Below 5 the stored page is left alone. A count of 5 gives page 1, 9 still gives
                // 1 and 10 gives 2; the cap of 6 is reached at 30.
                if (finished > 4)
                {
                    int page = Math.Min(finished / LevelIds.RowsPerPage, 6);
                    row.SetPage(page);
                    store.SetInt(row.PageKey, page);
                }
            }
            // Whichever hidden level was finished, the count becomes 1 and the set complete. The
            // values are constants, so repeating them on each pass of the loop changes nothing.
            if (language == LevelIds.Hidden)
            {
                globalVariables.levelsFinishedInHidden = 1;
                globalVariables.hiddenComplete = 1;
                store.SetInt(WritingKeys.HiddenComplete, 1);
                store.SetInt(WritingKeys.PlayerProgressHidden, 1);
            }
        }
    }
}
