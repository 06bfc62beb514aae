/*
 * Built from the NoInternet template, this panel draws itself over the running scene. Start swaps
 * the English notice for the menu language's, and OnGui lays everything out from the screen size
 * on each pass. OK destroys the whole scene object, so a later notice needs a new instance.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Scenes;

/// <summary>The no-internet panel: a notice in the menu language, OK that closes it and More for the no-connection screen.</summary>
public sealed class EiYhteytta : Component
{
    public string sananKaannos = "No internet connection";

    /// <summary>
    /// Both styles belong to this component, so OnGui can set their font sizes without cloning.
    /// </summary>
    private readonly GuiStyle panel = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true, Background = new Color(0.14f, 0.05f, 0.06f, 0.95f), TextColor = new Color(1f, 0.9f, 0.85f) };
    private readonly GuiStyle button = new() { Alignment = TextAnchor.MiddleCenter, Background = new Color(0.4f, 0.28f, 0.12f, 1f) };

    protected override void Start() =>
        sananKaannos = MenuWords.Lookup(World, "TranslateInternet", globalVariables.pelinMenunKieli, sananKaannos);

    public void OK() => Destroy(SceneObject);

    /// <summary>The no-connection screen, with its way to try again.</summary>
    public void More() => World.Scenes.LoadScene(Game.Scenes.Menus.EiNettiaScene.SceneName);

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // The floor of 12 keeps text readable on low screens: a height of 720 gives 40, while 180
        // would give 10.
        panel.FontSize = Math.Max(12, h / 18);
        button.FontSize = Math.Max(12, h / 22);
        var r = new Rect(w * 0.2f, h * 0.3f, w * 0.6f, h * 0.25f);
        Gui.Box(r, sananKaannos, panel);
        // OK is centred under the panel, and More ends at 0.8 of the width, level with the panel's
        // right edge.
        if (Gui.Button(new Rect(w * 0.4f, r.YMax + h * 0.03f, w * 0.2f, h * 0.1f), "OK", button)) OK();
        if (Gui.Button(new Rect(w * 0.62f, r.YMax + h * 0.03f, w * 0.18f, h * 0.1f), "More", button)) More();
    }
}
