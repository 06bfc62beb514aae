/*
 * Sets out the night menu screen with a parchment, two empty labels over it and a Continue button.
 * The labels are handed to showHiddenQuoteOS, which has the quotation and its source to show,
 * while an eventSend object is marked with QuoteFound. The button calls jatka by name on an object
 * that must be made before it.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Cards;
using Scribomat.Game.Story.Chapters;

namespace Scribomat.Game.Scenes.Story;

/// <summary>A hidden quote found: the quotation and its source on parchment over the castle at night, and Continue.</summary>
public sealed class ShowHiddenQuoteScene : SceneDefinition
{
    public const string SceneName = CastleScenes.ShowHiddenQuote;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.MenuScreen("A hidden quote!", 0.07f);
        b.NoticeCanvas();
        b.ParchmentPanel("Sheet", new Rect(0.18f, 0.2f, 0.64f, 0.56f));
        var canvas = b.ScreenCanvas("QuoteCanvas", 8);
        var quote = b.Label("SiteerausTeksti", canvas, "", 34, TextAnchor.MiddleCenter, MenuLook.Ink);
        // The quotation and its source share side margins of 280, but the source's other two
        // margins add up to 640 against 500 here, so its band is 140 lower in height.
        quote.GetComponent<Engine.UI.Retained.RectTransform>()!.Stretch(280, 330, 280, 170);
        quote.WordWrap = true;
        quote.Italic = true;
        // With rich text off, any markup signs inside a quotation are shown as plain characters.
        quote.RichText = false;
        var source = b.Label("LahdeTeksti", canvas, "", 28, TextAnchor.MiddleCenter, MenuLook.Ink);
        source.GetComponent<Engine.UI.Retained.RectTransform>()!.Stretch(280, 200, 280, 440);
        source.Bold = true;
        source.RichText = false;
        b.Object("showHiddenQuoteOS").With<showHiddenQuoteOS>(s =>
        {
            s.SiteerausTeksti = quote;
            s.LahdeTeksti = source;
        });
        b.Object(nameof(eventSend)).With<eventSend>(e => e.QuoteFound = true);
        var next = b.Object("showHiddenQuotesContinue").AddComponent<showHiddenQuotesContinue>();
        b.MenuButton("Continue", "CONTINUE", new Rect(0.38f, 0.8f, 0.24f, 0.1f), next.SceneObject, nameof(showHiddenQuotesContinue.jatka));
    }
}
