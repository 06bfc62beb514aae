using Scribomat.Engine;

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
        edistys = s.GetInt("Player Progress");
        if (edistys > 0) globalVariables.levelsFinished = edistys;
        edistysEspanja = s.GetInt("Player Progress Spain");
        if (edistysEspanja > 0) globalVariables.levelsFinishedInSpanish = edistysEspanja;
        edistysItalia = s.GetInt("Player Progress Italy");
        if (edistysItalia > 0) globalVariables.levelsFinishedInItalian = edistysItalia;
        edistysMagica = s.GetInt("Player Progress Magica");
        if (edistysMagica > 0) globalVariables.levelsFinishedInMagica = edistysMagica;
        edistysHidden = s.GetInt("Player Progress Hidden");
        if (edistysHidden > 0) globalVariables.levelsFinishedInHidden = edistysHidden;
        kieliKaytossa = s.GetInt("Language in use");
        globalVariables.valittuKieli = kieliKaytossa;
        kieliMenuissa = s.GetInt("Language in the menus");
        globalVariables.pelinMenunKieli = kieliMenuissa;
        spanishC = s.GetInt("Spanish complete");
        globalVariables.spanishComplete = spanishC;
        englishC = s.GetInt("English complete");
        globalVariables.englishComplete = englishC;
        italianC = s.GetInt("Italian complete");
        globalVariables.italianComplete = italianC;
        magicaC = s.GetInt("Magica complete");
        globalVariables.magicaComplete = magicaC;
        pageNumberSpain = s.GetInt("Player Page Number In Spain");
        globalVariables.pageNumberInSpain = pageNumberSpain;
        pageNumberEnglish = s.GetInt("Player Page Number In English");
        globalVariables.pageNumber = pageNumberEnglish;
        pageNumberItaly = s.GetInt("Player Page Number In Italy");
        globalVariables.pageNumberInItaly = pageNumberItaly;
        pageNumberMagica = s.GetInt("Player Page Number In Magica");
        globalVariables.pageNumberInMagica = pageNumberMagica;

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

    public bool trueOrFalse()
    {
        arvottuNro = World.Random.Range(0, 100);
        return arvottuNro > 49;
    }
}
