/*
 * Draws a wooden shelf with five book covers and lays a see-through button over each. Build walks
 * Titles, Covers and the caller's handlers with one index, so entry i of all three describes the
 * same book, and the returned arrays keep that order. The caller must pass at least five handler
 * names, or the loop runs past their end.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A lit shelf of the five language books, each a cover the player takes by pressing it.</summary>
public static class BookShelf
{
    public static readonly string[] Titles = ["English", "Español", "Italiano", "Magica", "Hidden\nquotes"];

    private static readonly Color[] Covers =
    [
        new(0.16f, 0.22f, 0.42f), new(0.5f, 0.12f, 0.1f), new(0.14f, 0.36f, 0.2f), new(0.32f, 0.14f, 0.42f), new(0.12f, 0.12f, 0.14f),
    ];

    private static readonly Color Wood = new(0.36f, 0.22f, 0.12f);
    private static readonly Color DarkWood = new(0.2f, 0.12f, 0.07f);

    /// <summary>The shelf over the area of the canvas; book i presses <paramref name="handlers"/>[i] on the target. Returns the five books and their buttons.</summary>
    public static (SceneObject[] Books, SceneObject[] Buttons) Build(SceneBuilder b, SceneObject canvas, Vector2 min, Vector2 max, Component target, string[] handlers)
    {
        var shelf = b.Fill("Shelf", canvas, min, max, DarkWood);
        b.Fill("Shelf Board", shelf, new Vector2(0f, 0f), new Vector2(1f, 0.1f), Wood);
        b.Fill("Shelf Top", shelf, new Vector2(0f, 0.93f), new Vector2(1f, 1f), Wood);
        var books = new SceneObject[Titles.Length];
        var buttons = new SceneObject[Titles.Length];
        for (int i = 0; i < books.Length; i++)
        {
            // Books are 0.15 wide and start 0.18 apart, which leaves gaps of 0.03; the fifth runs
            // from 0.06 + 4 * 0.18 = 0.78 to 0.93, still inside the shelf.
            float left = 0.06f + i * 0.18f;
            var book = b.Fill("Kirja " + (i + 1), shelf, new Vector2(left, 0.1f), new Vector2(left + 0.15f, 0.86f), Covers[i]);
            b.Fill("Gilt Band Top", book, new Vector2(0.08f, 0.84f), new Vector2(0.92f, 0.88f), WritingUi.Gold);
            b.Fill("Gilt Band Bottom", book, new Vector2(0.08f, 0.12f), new Vector2(0.92f, 0.16f), WritingUi.Gold);
            var button = b.Button("Book " + (i + 1), book, new Vector2(0, 0), new Vector2(1, 1), Titles[i], target, handlers[i]);
            // The button covers the whole book, so its own image is made fully transparent to let
            // the cover and gilt bands show.
            button.GetComponent<Engine.UI.Retained.UiImage>()!.Color = new Color(0, 0, 0, 0);
            // The title is found by the button's name plus " Text"; rename the button without this
            // lookup and there is nothing to colour.
            button.Transform.Find("Book " + (i + 1) + " Text")!.SceneObject.GetComponent<Engine.UI.Retained.UiText>()!.Color = WritingUi.Gold;
            books[i] = book;
            buttons[i] = button;
        }
        return (books, buttons);
    }
}
