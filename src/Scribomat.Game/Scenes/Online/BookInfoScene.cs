/*
 * Builds the closing screen of a guestbook visit from one BookChoice supplied by a subclass. Build
 * has BookPlace set up the backdrop and door hub, lays a thanks panel over it, and wires two
 * buttons to one takaisinNappi component. The buttons find their handlers by method name, so the
 * book's flags decide where both lead.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The thanks after a message went into a book: the book lies sealed, and the player reads it or goes back.</summary>
public abstract class BookInfoScene : SceneDefinition
{
    public const string Thanks = "Thank you!\nYour words are sealed in the book, for every visitor after you to read.";

    protected abstract BookChoice Book { get; }

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var doors = BookPlace.Open(b, Book, BookMoment.Thanks);
        var canvas = b.ScreenCanvas("ThanksCanvas", 10);
        var panel = b.Panel("Thanks", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(760, 150), new Color(0.1f, 0.07f, 0.13f, 0.88f));
        BookUi.Text(b, "ThanksText", panel, Thanks, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 130), 28, new Color(1f, 0.93f, 0.78f));
        var back = b.Object("Buttons").AddComponent<takaisinNappi>();
        back.TheDoors = doors;
        // CAVE is tested before PAINTING, and a book with neither flag gets the plain room
        // handler. The choice of leave below keeps the same order, so both buttons stay with one
        // book.
        string read = Book.CAVE ? nameof(takaisinNappi.CAVElataaNaytaVieraskirja)
            : Book.PAINTING ? nameof(takaisinNappi.PAINTINGlataaNaytaVieraskirja) : nameof(takaisinNappi.lataaNaytaVieraskirja);
        string leave = Book.CAVE ? nameof(takaisinNappi.CAVElataaHuone)
            : Book.PAINTING ? nameof(takaisinNappi.PAINTINGlataaHuone) : nameof(takaisinNappi.lataaHuone);
        BookUi.Button(b, "ReadTheBook", canvas, "Read the book", new Vector2(0.5f, 0), new Vector2(-170, 40), new Vector2(300, 56), 24, back.SceneObject, read);
        var exit = BookUi.Button(b, "Exit", canvas, "Exit", new Vector2(0.5f, 0), new Vector2(170, 40), new Vector2(300, 56), 24, back.SceneObject, leave);
        // Needs the finished Exit button, since it hands over the object that holds the button's
        // label.
        back.continueTeksti = exit.GetComponentInChildren<UiText>()!.SceneObject;
    }
}
