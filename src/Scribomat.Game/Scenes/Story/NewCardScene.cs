/*
 * Builds the coin-quotes card screen around a newCard component, which CardKit puts on the canvas
 * itself, so the component's own object serves as the parent for the card and the hint.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The coin-quotes card, the first time the player goes to write: tapping the card goes on to the sentences.</summary>
public sealed class NewCardScene : SceneDefinition
{
    public const string SceneName = "newCard";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var (card, title) = CardKit.Screen<newCard>(b);
        var canvas = card.SceneObject;
        card.uusiKortti = title;
        // The last two arguments make the card itself the button: a tap calls ContinueNappi on the
        // newCard component, so no Continue button is built.
        card.magicanappiTxt = CardKit.Card(b, canvas, "MagicaNappi", CardFaces.CoinQuotes, new Vector2(0, -6), CardKit.FaceSize, card, nameof(newCard.ContinueNappi));
        card.magicanappiTxt.Bold = true;
        var hint = b.Label("TapTheCard", canvas, "Tap the card to go on.", 12, TextAnchor.MiddleCenter, CardKit.Words);
        hint.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(300, 24));
    }
}
