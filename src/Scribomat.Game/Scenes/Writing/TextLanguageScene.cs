/*
 * Builds the language chooser's scene: a velvet background, the chooseLanguage component with its
 * texts, pictures and skins, and four alternative cards of language buttons. The cards all lie in
 * the same rectangle and are handed to the component by number, together with each button's image
 * and label. Each button calls the component's handler for its language by name. The component
 * must exist before the cards, since the loop writes into its lists.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>
/// The writing machine's language chooser: the card the player has unlocked lies on red velvet, one button per
/// language with the levels done; the chosen one shines gold.
/// </summary>
public sealed class TextLanguageScene : SceneDefinition
{
    public const string SceneName = "selectLanguage";

    private static readonly Color Card = new(0.94f, 0.88f, 0.72f);
    private static readonly Color CardEdge = new(0.72f, 0.52f, 0.16f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var camera = b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, BookKit.Velvet);
        var canvas = b.Canvas("Language Canvas");
        b.Fill("Velvet", canvas, Vector2.Zero, Vector2.One, BookKit.Velvet);
        b.Fill("Velvet Fold", canvas, new Vector2(0, 0.46f), new Vector2(1, 0.54f), new Color(0.28f, 0.04f, 0.08f));
        var chooser = b.Object("chooseLanguage").AddComponent<chooseLanguage>();
        chooser.kamera = camera.GetComponent<Camera>();
        chooser.valitseLeveliTXT = b.Text("valitseLeveliTXT", canvas, new Vector2(0.25f, 0.86f), new Vector2(0.75f, 0.98f), "", 44,
            TextAnchor.MiddleCenter, WritingUi.Gold).GetComponent<UiText>();
        chooser.valittuKieliTeksti = b.Text("valittuKieliTeksti", canvas, new Vector2(0.3f, 0.13f), new Vector2(0.7f, 0.24f), "", 28,
            TextAnchor.MiddleCenter, WritingUi.Cream).GetComponent<UiText>();
        chooser.kuvio = MenuLook.CornerLeft;
        chooser.kuvio2 = MenuLook.CornerRight;
        chooser.nuoli = MenuLook.Arrow;
        chooser.clearSkin = new GuiSkin();
        chooser.plainSkin = WritingUi.ButtonSkin(new Color(0.94f, 0.88f, 0.72f, 0.95f), MenuLook.Ink, wrap: true);
        chooser.highlightSkin = WritingUi.ButtonSkin(new Color(1f, 0.8f, 0.35f, 0.95f), MenuLook.Ink, wrap: true);

        (string Handler, List<UiImage> Images, List<UiText> Labels)[] languages =
        [
            (nameof(chooseLanguage.englantiValinta), chooser.englantiNapit, chooser.englantiTekstit),
            (nameof(chooseLanguage.espanjaValinta), chooser.espanjaNapit, chooser.espanjaTekstit),
            (nameof(chooseLanguage.italiaValinta), chooser.italiaNapit, chooser.italiaTekstit),
            (nameof(chooseLanguage.magicaValinta), chooser.magicaNapit, chooser.magicaTekstit),
            (nameof(chooseLanguage.TheRoomValinta), chooser.huoneNapit, chooser.huoneTekstit),
            (nameof(chooseLanguage.hiddenQuotesValinta), chooser.hiddenNapit, chooser.hiddenTekstit),
        ];
        // Each card takes the first n entries of languages, so card 0 has English, Spanish and
        // Italian and each later card adds one more. The order of that table therefore decides
        // what a card offers. English gains four images, one per card, but the hidden quotes gain
        // one, from card 3, so a position in those lists is not always the card number.
        int[] buttonsOnCard = [3, 4, 5, 6];
        for (int card = 0; card < 4; card++)
        {
            // The edge colour fills the card and a slightly smaller face is laid over it, which
            // leaves a thin gold border.
            var cardObject = b.Fill("Card " + card, canvas, new Vector2(0.2f, 0.26f), new Vector2(0.8f, 0.84f), CardEdge);
            b.Fill("Card Face", cardObject, new Vector2(0.01f, 0.015f), new Vector2(0.99f, 0.985f), Card);
            chooser.kortit[card] = cardObject;
            int n = buttonsOnCard[card];
            int columns = n <= 3 ? 1 : 2;
            // Division rounded up: 3 buttons give 1 column of 3 rows, 4 give 2 by 2, and 5 give 2
            // columns of 3 rows with the last cell empty.
            int rows = (n + columns - 1) / columns;
            for (int i = 0; i < n; i++)
            {
                int row = i / columns, column = i % columns;
                // Cells share 0.9 of the card's width and 0.86 of its height, filled from the top
                // because y counts from the bottom. With 4 buttons, w is 0.45 and h 0.43, so
                // button 3 (row 1, column 1) runs from (0.51, 0.085) to (0.94, 0.485) after the
                // gaps are taken off.
                float w = 0.9f / columns, h = 0.86f / rows;
                var min = new Vector2(0.05f + column * w + 0.01f, 0.93f - (row + 1) * h + 0.015f);
                var max = new Vector2(0.05f + (column + 1) * w - 0.01f, 0.93f - row * h - 0.015f);
                var button = b.Button("Language " + i, cardObject, min, max, "", chooser, languages[i].Handler);
                var image = button.GetComponent<UiImage>()!;
                image.Color = chooser.normiVari;
                languages[i].Images.Add(image);
                // WritingUi.Button names its caption child after the button plus " Text"; this
                // lookup depends on that suffix.
                var label = button.Transform.Find("Language " + i + " Text")!.SceneObject.GetComponent<UiText>()!;
                label.FontSize = 26;
                languages[i].Labels.Add(label);
            }
        }
    }
}
