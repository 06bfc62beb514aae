/*
 * Start prepares the Continue word and the frame's measures, and OnGui only draws from them, so
 * Start has to run first. The button leads on to the room scene, not back to a menu.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Menus;

/// <summary>The continue screen after a lock: the corners and Continue to the Scribomat room.</summary>
public sealed class lockContinue : Component
{
    public string? kuvio;
    public string? kuvio2;
    public GuiSkin? skin2;
    public string sananKaannosContinue = "";

    private MenuFrame frame;

    protected override void Start()
    {
        sananKaannosContinue = MenuWords.Lookup(World, "TranslateContinue", globalVariables.pelinMenunKieli, sananKaannosContinue);
        // Measured once: corners and button keep the places worked out for this screen size until
        // the component starts again.
        frame = new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight);
    }

    public void ContinueNappi() => World.Scenes.LoadScene(TheScribomatRoom.SceneName);

    protected override void OnGui()
    {
        frame.DrawCorners(kuvio, kuvio2);
        var button = (skin2 ?? Gui.Skin).Button.Clone();
        button.FontSize = frame.FrameButtonFontSize;
        if (Gui.Button(frame.FrameButton, sananKaannosContinue, button)) ContinueNappi();
    }
}
