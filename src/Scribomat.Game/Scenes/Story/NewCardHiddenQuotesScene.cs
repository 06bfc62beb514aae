/*
 * Builds the hidden-quotes card screen: CardKit supplies the canvas and title, and a
 * newCardHiddenQuotes component on an object of its own gets the title and the card label to work
 * with.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The hidden-quotes card, shown the first time a hidden quote is found, then back to the quote's place.</summary>
public sealed class NewCardHiddenQuotesScene : SceneDefinition
{
    public const string SceneName = "newCardHiddenQuotes";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var (canvas, title) = CardKit.Screen(b);
        var card = b.Object("newCardHiddenQuotes").AddComponent<newCardHiddenQuotes>();
        card.uusiKortti = title;
        card.TheRoomNappiTxt = CardKit.Card(b, canvas, "HiddenQuotesCard", CardFaces.HiddenQuotes, new Vector2(0, -6), CardKit.FaceSize);
        card.TheRoomNappiTxt.Bold = true;
        // The card is built without a tap handler, so Continue is the way on; it reaches
        // JATKANAPPI by name.
        b.MenuButton("Continue", "CONTINUE", new Rect(0.38f, 0.85f, 0.24f, 0.1f), card.SceneObject, nameof(newCardHiddenQuotes.JATKANAPPI));
    }
}
