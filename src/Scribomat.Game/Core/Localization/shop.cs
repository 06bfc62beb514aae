
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Localization;

/// <summary>The coin screen's frame: corner pictures and a "Back" button to the scene that opened it.</summary>
public sealed class shop : Component
{
    [SceneName]
    public string takas = "";
    public string sananKaannosContinue = "";
    public string? kuvio;
    public string? kuvio2;
    public GuiSkin? skin2;

    private MenuFrame frame;

    protected override void Start()
    {
        takas = World.DeviceStore.GetString(TravelKeys.ShotTakas);
        sananKaannosContinue = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, sananKaannosContinue);
        frame = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
    }

    /// <summary>Back to the scene that opened the store; the main menu when none was written.</summary>
    public void Back() => World.Scenes.LoadScene(takas.Length > 0 ? takas : MainMenuScene.SceneName);

    protected override void OnGui()
    {
        frame.DrawCorners(kuvio, kuvio2);
        if (skin2 != null) Gui.Skin = skin2;
        var style = (skin2 ?? Gui.Skin).Button.Clone();
        style.FontSize = frame.FrameButtonFontSize;
        if (Gui.Button(frame.FrameButton, "Back", style)) Back();
    }
}
