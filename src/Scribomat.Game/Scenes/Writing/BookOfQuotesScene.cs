/*
 * Lays out the screen where the player picks one of five language books. Build sets up the reading
 * room and the canvas, then makes the chooser before the shelf, because the books and the room
 * button take it as their press target and call its methods by name. BookShelf.Build hands the
 * books and buttons back in title order for the chooser to keep. A hint box and an arrow are built
 * last and given to tutoriaaliChooseTheBook.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Story.Tutorials;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The book of quotes: a lit shelf of five language books, a door back to the Scribomat room and the score books.</summary>
public sealed class BookOfQuotesScene : SceneDefinition
{
    public const string SceneName = "TheBookOfQuotes";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.ReadingRoom();
        var canvas = b.Canvas("Shelf Canvas");
        b.Text("Title", canvas, new Vector2(0.1f, 0.86f), new Vector2(0.9f, 0.98f), "The Book of Quotes", 46, TextAnchor.MiddleCenter, WritingUi.Gold);
        b.Text("Hint", canvas, new Vector2(0.1f, 0.79f), new Vector2(0.9f, 0.86f), "Take a book from the shelf and write its quotes.", 24,
            TextAnchor.MiddleCenter, WritingUi.Cream);
        var chooser = b.Object("chooseBookLanguage").AddComponent<chooseBookLanguage>();
        // Book i presses name i of this list, so the names must keep the order of
        // BookShelf.Titles: the third, italiaValinta, belongs to "Italiano".
        var (books, buttons) = BookShelf.Build(b, canvas, new Vector2(0.08f, 0.2f), new Vector2(0.92f, 0.78f), chooser,
        [
            nameof(chooseBookLanguage.englantiValinta), nameof(chooseBookLanguage.espanjaValinta), nameof(chooseBookLanguage.italiaValinta),
            nameof(chooseBookLanguage.magicaValinta), nameof(chooseBookLanguage.hiddenQuotesValinta),
        ]);
        chooser.kirjat = books;
        (chooser.englantiNappi, chooser.espanjaNappi, chooser.italiaNappi, chooser.magicaNappi) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        var menu = b.Object("TypeMenu").AddComponent<TypeMenu>();
        b.Button("The Room", canvas, new Vector2(0.05f, 0.05f), new Vector2(0.32f, 0.15f), "To the Scribomat's room", chooser,
            nameof(chooseBookLanguage.theRoomValinta));
        b.Button("Highscores", canvas, new Vector2(0.68f, 0.05f), new Vector2(0.95f, 0.15f), "Highscores", menu, nameof(TypeMenu.Highscores));

        // The first visit's hint, pointing at the first book.
        var hint = b.Object(nameof(tutoriaaliChooseTheBook)).AddComponent<tutoriaaliChooseTheBook>();
        var text = b.Fill("tutoriaaliTeksti", canvas, new Vector2(0.34f, 0.05f), new Vector2(0.66f, 0.17f), new Color(0.16f, 0.1f, 0.22f, 0.94f));
        b.Text("BookHint", text, new Vector2(0.04f, 0.05f), new Vector2(0.96f, 0.95f), BookHint, 20, TextAnchor.MiddleCenter, WritingUi.Cream);
        // The first book starts at 0.08 + 0.06 * 0.84 = 0.13 of the canvas width and its foot is
        // at 0.2 + 0.1 * 0.58 = 0.258, so an arrow centred on 0.13 and ending at 0.27 meets its
        // lower left corner. If the shelf moves, these numbers must follow.
        var arrow = b.Fill("tutoriaaliNuoli", canvas, new Vector2(0.1f, 0.17f), new Vector2(0.16f, 0.27f), Engine.Rendering.Color.White);
        arrow.GetComponent<Engine.UI.Retained.UiImage>()!.Sprite = Menus.MenuLook.Arrow;
        (hint.tutoriaaliTeksti, hint.tutoriaaliNuoli) = (text, arrow);
    }

    public const string BookHint = "Each book holds the quotes of one language: tap a book to write them.";
}
