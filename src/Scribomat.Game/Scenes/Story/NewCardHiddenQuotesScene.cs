using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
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
        var title = b.MenuScreen("", 0.07f);
        b.ParchmentPanel("Card", new Rect(0.34f, 0.2f, 0.32f, 0.56f));
        var button = b.Text("TheRoomNappiTxt", "", new Rect(0.36f, 0.42f, 0.28f, 0.12f), 0.05f, MenuLook.Ink);
        button.Bold = true;
        var card = b.Object("newCardHiddenQuotes").AddComponent<newCardHiddenQuotes>();
        card.uusiKortti = title;
        card.TheRoomNappiTxt = button;
        b.MenuButton("Continue", "CONTINUE", new Rect(0.38f, 0.8f, 0.24f, 0.1f), card.SceneObject, nameof(newCardHiddenQuotes.JATKANAPPI));
    }
}
