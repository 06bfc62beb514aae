using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Promo;

/// <summary>
/// The second start-up promotion, opened from the start menu: another game's picture with Continue, a few times;
/// touching the picture opens the game's page, after which it shows no more.
/// </summary>
public sealed class RunefindPromo : Component
{
    public const int TimesShown = 8;

    public SceneObject? mainosKanvas;
    public SceneObject? panel;
    public UiText? continueTeksti;
    public string proUrl = "";

    protected override void Start()
    {
        var s = World.DeviceStore;
        proUrl = s.GetString(LinkKeys.PRO_url);
        panel?.SetActive(false);
        mainosKanvas?.SetActive(false);
        int count = s.GetInt(AdvertKeys.TheIrondoorMainos2);
        if (count < TimesShown)
        {
            panel?.SetActive(true);
            mainosKanvas?.SetActive(true);
            s.SetInt(AdvertKeys.TheIrondoorMainos2, count + 1);
        }
        else
        {
            World.Scenes.LoadScene(LataaTiedotScene.SceneName);
        }
        var word = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, "");
        if (continueTeksti != null && word.Length > 0) continueTeksti.Text = word;
    }

    public void okEtene()
    {
        panel?.SetActive(false);
        World.DeviceStore.SetInt(AdvertKeys.TheIrondoorMainos2, TimesShown);
        Engine.Platform.UrlOpener.Open(proUrl);
    }

    public void okLataaTiedot()
    {
        panel?.SetActive(false);
        World.Scenes.LoadScene(LataaTiedotScene.SceneName);
    }
}
