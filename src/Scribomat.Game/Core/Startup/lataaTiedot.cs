
/*
 * Runs once when its component starts and fills the shared globalVariables from the device store,
 * keeping a copy of most values in its own fields. Two helpers do the reading: Progress protects a
 * shared count from a saved 0, while Copy takes the stored number as it is. The menu language
 * comes last, because the stored value is replaced by the system's language as long as the player
 * has not chosen one.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Startup;

/// <summary>The start-up data load: copies the saved progress and languages into the shared game state.</summary>
public sealed class lataaTiedot : Component
{
    public int platform;
    public string pelaajanNimi = "";
    public int edistys, edistysEspanja, edistysItalia, edistysMagica, edistysHidden;
    public int kieliKaytossa, kieliMenuissa, pelinMenunKieliValittu;
    public int spanishC, englishC, italianC, magicaC;
    public int pageNumberSpain, pageNumberEnglish, pageNumberItaly, pageNumberMagica;
    public string kieliOn = "";
    public int arvottuNro;

    protected override void Start()
    {
        var s = World.DeviceStore;
        platform = s.GetInt(OnlineKeys.Platform);
        globalVariables.hintShown = 0;
        // Once the tower quote has been found, the stored row is raised to at least 4000: 1200
        // becomes 4000, while 4000 or 4005 stays. The other players' value is left alone.
        if (s.GetInt(WritingKeys.HQEkaRivi) <= 3999 && s.GetInt(StoryKeys.TowerQuoteFound) == 1) s.SetInt(WritingKeys.HQEkaRivi, 4000);
        globalVariables.magicaLauseitaPelissaYht = 22;
        globalVariables.lauseitaPelissaYht = 22;
        globalVariables.hiddenLauseitaPelissaYht = 4;

        pelaajanNimi = s.GetString(PlayerKeys.PlayerName);
        globalVariables.pelaajanNimi = pelaajanNimi;
        // The field gets the saved number even when it is 0, so it can differ from the shared
        // count after this call.
        edistys = Progress(s, WritingKeys.PlayerProgress, ref globalVariables.levelsFinished);
        edistysEspanja = Progress(s, WritingKeys.PlayerProgressSpain, ref globalVariables.levelsFinishedInSpanish);
        edistysItalia = Progress(s, WritingKeys.PlayerProgressItaly, ref globalVariables.levelsFinishedInItalian);
        edistysMagica = Progress(s, WritingKeys.PlayerProgressMagica, ref globalVariables.levelsFinishedInMagica);
        edistysHidden = Progress(s, WritingKeys.PlayerProgressHidden, ref globalVariables.levelsFinishedInHidden);
        kieliKaytossa = Copy(s, LanguageKeys.LanguageInUse, ref globalVariables.valittuKieli);
        kieliMenuissa = Copy(s, LanguageKeys.LanguageInTheMenus, ref globalVariables.pelinMenunKieli);
        spanishC = Copy(s, WritingKeys.SpanishComplete, ref globalVariables.spanishComplete);
        englishC = Copy(s, WritingKeys.EnglishComplete, ref globalVariables.englishComplete);
        italianC = Copy(s, WritingKeys.ItalianComplete, ref globalVariables.italianComplete);
        magicaC = Copy(s, WritingKeys.MagicaComplete, ref globalVariables.magicaComplete);
        pageNumberSpain = Copy(s, WritingKeys.PlayerPageNumberInSpain, ref globalVariables.pageNumberInSpain);
        pageNumberEnglish = Copy(s, WritingKeys.PlayerPageNumberInEnglish, ref globalVariables.pageNumber);
        pageNumberItaly = Copy(s, WritingKeys.PlayerPageNumberInItaly, ref globalVariables.pageNumberInItaly);
        pageNumberMagica = Copy(s, WritingKeys.PlayerPageNumberInMagica, ref globalVariables.pageNumberInMagica);

        pelinMenunKieliValittu = s.GetInt(LanguageKeys.GameMenuLanguageHasBeenChosen);
        // A choice made by the player ends the method here, which keeps the menu language copied
        // from the store above.
        if (pelinMenunKieliValittu == 1) return;
        kieliOn = SystemLanguage.Name(World);
        int? menu = kieliOn switch
        {
            "English" => 0,
            "Spanish" => 1,
            "Finnish" => 2,
            "Italian" => 3,
            _ => null,
        };
        // A system language outside the four leaves both the shared and the stored menu language
        // unchanged.
        if (menu is not { } n) return;
        globalVariables.pelinMenunKieli = n;
        // Only the language is saved, not the mark that it was chosen, so the system language is
        // looked up again on the next start until that mark is 1.
        s.SetInt(LanguageKeys.LanguageInTheMenus, n);
    }

    /// <summary>
    /// Writes the stored number to the shared variable and returns it for the field, so one call
    /// sets both. Unlike Progress, it lets a 0 overwrite the shared value.
    /// </summary>
    private static int Copy(KeyValueStore s, [StoreKey] string key, ref int shared) => shared = s.GetInt(key);

    // A saved progress of 0 leaves the shared count as it is.
    private static int Progress(KeyValueStore s, [StoreKey] string key, ref int shared)
    {
        var saved = s.GetInt(key);
        if (saved > 0) shared = saved;
        return saved;
    }

    public bool trueOrFalse()
    {
        // The drawn number stays in arvottuNro after the call; 49 gives false and 50 gives true.
        arvottuNro = World.Random.Range(0, 100);
        return arvottuNro > 49;
    }
}
