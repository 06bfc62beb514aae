using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Menus;

namespace Scribomat.Game.Core.Menus;

/// <summary>The main menu's other buttons: settings, cards, the about panel, the community page and the coin store.</summary>
public sealed class mainMenuButtons : Component
{
    public SceneObject? korttiNappi;
    public SceneObject? infoPaneeli;
    public bool paneeliNakyy;

    protected override void Start()
    {
        korttiNappi?.SetActive(false);
        // The cards wait for their chooser scene as well.
        if (World.DeviceStore.GetInt(QuestKeys.AlunTutoriaali) > 1 && World.Scenes.Catalogue.Contains(Game.Scenes.Writing.TextLanguageScene.SceneName)) korttiNappi?.SetActive(true);
    }

    public void settingsNappi() => World.Scenes.LoadScene(SettingsScene.SceneName);

    public void cardsNappi() => World.Scenes.LoadScene(Game.Scenes.Writing.TextLanguageScene.SceneName);

    public void infoNappi()
    {
        paneeliNakyy = !paneeliNakyy;
        infoPaneeli?.SetActive(paneeliNakyy);
    }

    public void Community() => UrlOpener.Open(MenuLinks.Community(World));

    /// <summary>The coin store; its Back returns here.</summary>
    public void coinsNappi()
    {
        World.DeviceStore.SetString(TravelKeys.ShotTakas, MainMenuScene.SceneName);
        World.Scenes.LoadScene(Game.Scenes.Shops.CoinStoreScene.SceneName);
    }
}
