/*
 * Shows five score books on a shelf, with a parchment note beside them for the player's best
 * position. Build and any other caller go through BuildScoreBooks, where the flag decides whether
 * a main menu button is added. The chooseLanguageHS component is made early, since the shelf and
 * the buttons call its methods by name, and it then receives the text fields it writes to.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The score books: a shelf of the five languages' score books and the player's best world position so far.</summary>
public sealed class ScoreMenuScene : SceneDefinition
{
    public const string SceneName = "scoreMenu";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => BuildScoreBooks(b, fromMainMenu: false);

    /// <summary>The score books as both roads show them; from the main menu there is a way back to it as well.</summary>
    public static void BuildScoreBooks(SceneBuilder b, bool fromMainMenu)
    {
        b.ReadingRoom();
        var canvas = b.Canvas("Score Books Canvas");
        b.Text("Title", canvas, new Vector2(0.1f, 0.87f), new Vector2(0.9f, 0.98f), "The Books of Scores", 46, TextAnchor.MiddleCenter, WritingUi.Gold);
        var chooser = b.Object("chooseLanguageHS").AddComponent<chooseLanguageHS>();
        // The names follow the order of BookShelf.Titles, one per book. The returned books and
        // buttons are dropped, as presses reach the chooser through these names alone.
        BookShelf.Build(b, canvas, new Vector2(0.05f, 0.24f), new Vector2(0.62f, 0.85f), chooser,
        [
            nameof(chooseLanguageHS.englantiValinta), nameof(chooseLanguageHS.espanjaValinta), nameof(chooseLanguageHS.italiaValinta),
            nameof(chooseLanguageHS.magicaValinta), nameof(chooseLanguageHS.hiddenValinta),
        ]);
        var note = b.Fill("Best Note", canvas, new Vector2(0.65f, 0.3f), new Vector2(0.96f, 0.85f), BookKit.Parchment);
        chooser.pelaajanParasTXT = b.Text("pelaajanParasTXT", note, new Vector2(0.06f, 0.05f), new Vector2(0.94f, 0.95f), "", 24,
            TextAnchor.MiddleCenter, BookKit.Ink).GetComponent<UiText>();
        // This text has no size and is inactive, so it never shows as built; it gives the chooser
        // a real text component in that field instead of null.
        chooser.pelaajanParasTXThidden = b.Text("pelaajanParasTXThidden", canvas, new Vector2(0, 0), new Vector2(0, 0), "", 1,
            TextAnchor.MiddleCenter, BookKit.Ink).Inactive().GetComponent<UiText>();
        b.Button("Exit", canvas, new Vector2(0.05f, 0.06f), new Vector2(0.32f, 0.17f), "To the Book of Quotes", chooser, nameof(chooseLanguageHS.ExitNappi));
        if (fromMainMenu)
            b.Button("Main Menu", canvas, new Vector2(0.68f, 0.06f), new Vector2(0.95f, 0.17f), "Main menu", chooser, nameof(chooseLanguageHS.MainMenuNappi));
    }
}
