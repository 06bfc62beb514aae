/*
 * Start fetches the about text and the Continue word once, for the menu language set at that
 * moment. OnGui then measures the screen and draws the corners and the button anew on each pass,
 * so they follow a resized window.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Menus;

/// <summary>The credits screen: the about text, the corners and Continue back to the main menu.</summary>
public sealed class credits : Component
{
    public ScreenText? infoTeksti;
    public string? kuvio;
    public string? kuvio2;
    public GuiSkin? skin2;
    public string sananKaannosContinue = "";

    protected override void Start()
    {
        sananKaannosContinue = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, sananKaannosContinue);
        // A language number outside 0 to 3 gives null, which fails the pattern and leaves the
        // scene's own text.
        if (infoTeksti != null && AboutText.For(globalVariables.pelinMenunKieli, MenuLinks.Home(World), MenuLinks.Social(World)) is { } about)
            infoTeksti.Text = about;
    }

    public void ContinueNappi() => World.Scenes.LoadScene(MainMenuScene.SceneName);

    protected override void OnGui()
    {
        var f = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
        f.DrawCorners(kuvio, kuvio2);
        // Cloned because the font size set next would otherwise stay in the skin.
        var button = (skin2 ?? Gui.Skin).Button.Clone();
        button.FontSize = f.FrameButtonFontSize;
        if (Gui.Button(f.FrameButton, sananKaannosContinue, button)) ContinueNappi();
    }
}
