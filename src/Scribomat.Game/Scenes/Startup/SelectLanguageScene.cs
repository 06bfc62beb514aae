/*
 * Sets up the language chooser: a plain camera and one chooseLanguageGM component, which does the
 * drawing and the choosing. The scene only supplies its two skins. The skins are split by part,
 * skin1 carrying the title's box colours and skin2 the buttons' colours, so a change to one leaves
 * the other as it is.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The menu-language chooser.</summary>
public sealed class SelectLanguageScene : SceneDefinition
{
    public const string SceneName = "selectLanguageGM";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(new Color(0.08f, 0.07f, 0.14f));
        var chooser = b.Object("ChooseLanguage").AddComponent<chooseLanguageGM>();
        var title = new GuiSkin();
        title.Box.TextColor = SceneHelpers.Gold;
        title.Box.Background = new Color(0.1f, 0.07f, 0.16f, 0.9f);
        chooser.skin1 = title;
        var frame = new GuiSkin();
        frame.Button.Background = new Color(0.36f, 0.24f, 0.1f, 0.95f);
        frame.Button.TextColor = new Color(1f, 0.93f, 0.78f);
        chooser.skin2 = frame;
    }
}
