/*
 * Builds the credits screen on the common menu backdrop, with an empty text over a parchment
 * panel. The credits component receives that text with the corner images and frame skin, while a
 * separate object carries the event number for the server.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The credits: who made the game and with what, on a sheet of parchment.</summary>
public sealed class CreditsScene : SceneDefinition
{
    public const string SceneName = "Credits";
    public const int CreditsStartedEvent = 74;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuScreen("Credits");
        b.ParchmentPanel("Sheet", new Rect(0.26f, 0.19f, 0.48f, 0.62f));
        // Inset by 0.02 on each side of the sheet, which leaves a parchment margin around the
        // words.
        var text = b.Text("InfoTeksti", "", new Rect(0.28f, 0.21f, 0.44f, 0.58f), 0.032f, MenuLook.Ink);
        b.Object("CreditsEvent").With<SendEventToServer>(e => e.EventNr = CreditsStartedEvent);
        b.Object("Credits").With<credits>(c =>
        {
            c.infoTeksti = text;
            c.kuvio = MenuLook.CornerLeft;
            c.kuvio2 = MenuLook.CornerRight;
            c.skin2 = MenuLook.FrameSkin();
        });
    }
}
