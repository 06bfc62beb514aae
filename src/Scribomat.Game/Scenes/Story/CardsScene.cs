/*
 * Builds the overview of three cards as three equal columns on the CardKit canvas. The local
 * function Column makes the face, the sheet below it and the empty text on the sheet, and returns
 * that text for the cards component to fill. The faces' images are then gathered in kortit from
 * left to right, the same order as the texts.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The cards overview: the three cards side by side, each with how it is won and what it gives.</summary>
public sealed class CardsScene : SceneDefinition
{
    public const string SceneName = "cards";

    private static readonly Vector2 Face = new(66, 92);

    public override string Name => SceneName;

    /// <summary>
    /// Climbs from a card's words to the card that holds them; gives null when there is no parent
    /// or it has no image.
    /// </summary>
    private static UiImage? FaceOf(UiText words) => words.SceneObject.Transform.Parent?.SceneObject.GetComponent<UiImage>();

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var (overview, title) = CardKit.Screen<cards>(b);
        var canvas = overview.SceneObject;
        overview.otsikko = title;
        UiText Column(string name, string face, float x, string faceWords, out UiText onFace)
        {
            // A face 92 high centred at 92 ends at 46, and a sheet 172 high centred at -44 begins
            // at 42, which leaves a gap of 4.
            onFace = CardKit.Card(b, canvas, name, face, new Vector2(x, 92), Face);
            onFace.Text = faceWords;
            onFace.Bold = true;
            CardKit.Sheet(b, canvas, name + "Sheet", new Vector2(x, -44), new Vector2(178, 172));
            var words = b.Label(name + "Teksti", canvas, "", 8, TextAnchor.MiddleCenter, CardKit.Words);
            words.LineHeight = 9.4f;
            words.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, -44), new Vector2(170, 168));
            return words;
        }
        overview.ekanKortinTeksti = Column("EkaKortti", CardFaces.CoinQuotes, -190, "Coin Quotes", out var first);
        // The middle face starts without words: its text goes straight into huoneenNimi for the
        // component to set.
        overview.tokanKortinTeksti = Column("TokaKortti", CardFaces.TheRoom, 0, "", out overview.huoneenNimi);
        overview.kolmannenKortinTeksti = Column("KolmasKortti", CardFaces.HiddenQuotes, 190, "Hidden Quotes", out var third);
        overview.kortit = [FaceOf(first), FaceOf(overview.huoneenNimi), FaceOf(third)];
    }
}
