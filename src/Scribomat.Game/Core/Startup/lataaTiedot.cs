
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;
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
        platform = s.GetInt("platform");
        globalVariables.hintShown = 0;
        if (s.GetInt("HQEkaRivi") <= 3999 && s.GetInt("TowerQuoteFound") == 1) s.SetInt("HQEkaRivi", 4000);
        globalVariables.magicaLauseitaPelissaYht = 22;
        globalVariables.lauseitaPelissaYht = 22;
        globalVariables.hiddenLauseitaPelissaYht = 4;

        pelaajanNimi = s.GetString("Player Name");
        globalVariables.pelaajanNimi = pelaajanNimi;
        edistys = Progress(s, "Player Progress", ref globalVariables.levelsFinished);
        edistysEspanja = Progress(s, "Player Progress Spain", ref globalVariables.levelsFinishedInSpanish);
        edistysItalia = Progress(s, "Player Progress Italy", ref globalVariables.levelsFinishedInItalian);
        edistysMagica = Progress(s, "Player Progress Magica", ref globalVariables.levelsFinishedInMagica);
        edistysHidden = Progress(s, "Player Progress Hidden", ref globalVariables.levelsFinishedInHidden);
        kieliKaytossa = Copy(s, "Language in use", ref globalVariables.valittuKieli);
        kieliMenuissa = Copy(s, "Language in the menus", ref globalVariables.pelinMenunKieli);
        spanishC = Copy(s, "Spanish complete", ref globalVariables.spanishComplete);
        englishC = Copy(s, "English complete", ref globalVariables.englishComplete);
        italianC = Copy(s, "Italian complete", ref globalVariables.italianComplete);
        magicaC = Copy(s, "Magica complete", ref globalVariables.magicaComplete);
        pageNumberSpain = Copy(s, "Player Page Number In Spain", ref globalVariables.pageNumberInSpain);
        pageNumberEnglish = Copy(s, "Player Page Number In English", ref globalVariables.pageNumber);
        pageNumberItaly = Copy(s, "Player Page Number In Italy", ref globalVariables.pageNumberInItaly);
        pageNumberMagica = Copy(s, "Player Page Number In Magica", ref globalVariables.pageNumberInMagica);

        pelinMenunKieliValittu = s.GetInt("Game menu language has been chosen");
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
        if (menu is not { } n) return;
        globalVariables.pelinMenunKieli = n;
        s.SetInt("Language in the menus", n);
    }

    private static int Copy(KeyValueStore s, string key, ref int shared) => shared = s.GetInt(key);

    // A saved progress of 0 leaves the shared count as it is.
    private static int Progress(KeyValueStore s, string key, ref int shared)
    {
        var saved = s.GetInt(key);
        if (saved > 0) shared = saved;
        return saved;
    }

    public bool trueOrFalse()
    {
        arvottuNro = World.Random.Range(0, 100);
        return arvottuNro > 49;
    }
}
