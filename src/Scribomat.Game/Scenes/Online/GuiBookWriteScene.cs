/*
 * Lays out the writing scene that the books with the GUI drawing share; a subclass supplies the
 * BookChoice. Build opens the place, copies the book's flags to the GUIvieraskirja writer and
 * gives the same doors to the writer and both button components. Send calls the writer, Exit the
 * takaisinNappi.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

/// <summary>Writing in the cave's or the painting's book, drawn every frame over the book with its quill and inkpot.</summary>
public abstract class GuiBookWriteScene : SceneDefinition
{
    protected abstract BookChoice Book { get; }

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var doors = BookPlace.Open(b, Book, BookMoment.Writing);
        var writer = b.Object("GUIvieraskirja").AddComponent<GUIvieraskirja>();
        writer.CAVE = Book.CAVE;
        writer.PAINTING = Book.PAINTING;
        writer.TheDoors = doors;
        var buttons = b.Object("Buttons");
        var send = buttons.AddComponent<lahetaNappi>();
        var back = buttons.AddComponent<takaisinNappi>();
        send.TheDoors = doors;
        back.TheDoors = doors;
        send.continueTeksti = b.Button("Send", "", new Rect(0.62f, 0.86f, 0.3f, 0.1f), writer.SceneObject, nameof(GUIvieraskirja.LahetaViestiNy)).SceneObject;
        // The handler is picked once, while building; a book whose CAVE flag is false gets the
        // painting's one.
        back.continueTeksti = b.Button("Exit", "", new Rect(0.08f, 0.86f, 0.3f, 0.1f), buttons,
            Book.CAVE ? nameof(takaisinNappi.CAVElataaNaytaVieraskirja) : nameof(takaisinNappi.PAINTINGlataaNaytaVieraskirja)).SceneObject;
    }
}
