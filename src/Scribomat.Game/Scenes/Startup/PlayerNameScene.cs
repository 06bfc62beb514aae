/*
 * Builds one of two name screens, chosen from globalVariables at the moment of building. The usual
 * one is drawn by the playerName component with a GuiSkin made here, and its Continue button calls
 * ContinueNappi. After a level, AfterLevel builds a canvas with a real input field instead, and
 * Send calls Laheta on pelaajanNimi.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The name screen: a framed parchment field over the top of the screen with its caption, and Continue; after a level, the name for the score list.</summary>
public sealed class PlayerNameScene : SceneDefinition
{
    public const string SceneName = "playerName";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        // After a level the name goes with the score; the start road has its own screen.
        if (globalVariables.annaScore == 1 && globalVariables.minneTakas == ScoreWithAdScene.SceneName)
        {
            // Both conditions must hold: the score flag is 1 and the way back leads to the ad
            // score scene. The return keeps the parts of the other screen, with its own background
            // and Continue button, from being built on top.
            AfterLevel(b);
            return;
        }
        MenuLook.NightCastle(b);
        var skin = new GuiSkin();
        skin.Box = new GuiStyle { BackgroundImage = MenuLook.Parchment, Background = new Color(0.93f, 0.86f, 0.7f) };
        skin.Label = new GuiStyle { TextColor = MenuLook.Ink, Bold = true };
        // Rich text is off, so markup typed into a name shows as plain letters instead of styling
        // the field.
        skin.TextField = new GuiStyle
        {
            Alignment = TextAnchor.MiddleCenter,
            Background = new Color(1f, 0.97f, 0.88f, 0.85f),
            TextColor = MenuLook.Ink,
            RichText = false,
            Padding = 6,
        };
        var screen = b.Object("PlayerName").With<playerName>(p => p.GUIanna = skin);
        b.Text("Hint", "Type your name (at most 14 letters)", new Rect(0, 0.3f, 1, 0.1f), 0.045f, SceneHelpers.Parchment);
        b.MenuButton("Continue", "Continue", new Rect(0.6f, 0.8f, 0.3f, 0.11f), screen, nameof(playerName.ContinueNappi))
            .SceneObject.AddComponent<Core.Localization.MenuWordLabel>().sanaJokaKaannetaan = "TranslateContinue";
    }

    /// <summary>The name for the score list: a field of at most 14 letters on parchment; Enter or Send posts it.</summary>
    private static void AfterLevel(SceneBuilder b)
    {
        b.MenuCamera(new Color(0.08f, 0.06f, 0.12f));
        var canvas = b.Canvas("Name Canvas");
        // Corners are fractions of the parent. The card spans 0.2 to 0.8 of the canvas, and the
        // field 0.1 to 0.9 of the card, so the field is 0.8 × 0.6 = 48% of the canvas width.
        var card = b.Fill("Name Card", canvas, new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.78f), BookKit.Parchment);
        b.Text("Name Title", card, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.95f), "Your name on the score list", 34, TextAnchor.MiddleCenter,
            BookKit.GoldInk);
        var field = b.Fill("NameField", card, new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.64f), new Color(1f, 0.98f, 0.92f));
        var text = b.Text("Name Text", field, new Vector2(0.03f, 0f), new Vector2(0.97f, 1f), "", 34, TextAnchor.MiddleLeft, BookKit.Ink, richText: false);
        // The placeholder fills the same area as the typed text, so the hint stands just where the
        // name will appear.
        var hint = b.Text("Name Placeholder", field, new Vector2(0.03f, 0f), new Vector2(0.97f, 1f), "Type your name (at most 14 letters)", 26,
            TextAnchor.MiddleLeft, new Color(0.55f, 0.5f, 0.42f));
        field.GetComponent<UiImage>()!.RaycastTarget = true;
        var input = field.AddComponent<UiInputField>();
        input.TextComponent = text.GetComponent<UiText>();
        input.Placeholder = hint.GetComponent<UiText>();
        // The limit comes from playerName.MaxLength, while both hints spell the number out, so
        // they have to change together.
        input.CharacterLimit = playerName.MaxLength;
        var entry = b.Object("pelaajanNimi").AddComponent<pelaajanNimi>();
        entry.NameField = input;
        b.Button("Laheta", card, new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.3f), "Send", entry, nameof(pelaajanNimi.Laheta));
    }
}
