using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Promo;

/// <summary>The score screen's continue button: on to the sentence chooser, or to the new card first when none has been shown.</summary>
public sealed class mainosAndroid : Component
{
    public string? continueLabel;
    public GuiSkin skin = new();

    protected override void Start()
    {
        int language = World.DeviceStore.GetInt(LanguageKeys.LanguageInTheMenus);
        World.Log.Write("kieliMenuissa = " + language);
        continueLabel = ContinueLabel.Read(World, language);
    }

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var style = skin.Button.Clone();
        style.FontSize = w / 27;
        if (Gui.Button(new Rect((float)(w - w / 40 - w / 2.9), h - h / 10, (float)(w / 2.7), h / 14), continueLabel ?? "", style)) Jatka();
    }

    /// <summary>The continue button: the new card until one has been shown.</summary>
    public void Jatka() =>
        World.Scenes.LoadScene(World.DeviceStore.GetInt(WritingKeys.CardShown) == 0 ? NewCardScene.SceneName : SelectSentenceScene.SceneName);
}
