/*
 * Extends the reading scene with a cover that is shown before the notes. Cover receives the
 * canvas, the spread, the reader and the back component, and adds a vieraskirjaValinta to the
 * canvas, whose methods the cover, gameplay and video buttons call by name. The spread, the
 * gameplay panel and its menu start inactive. When one of them opens, CoverHider components take
 * away the cover parts that would be in the way, so the choice component needs no reference to the
 * cover.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The Scribomat room's questbook: a cover with the notes of the players, the gameplay pages with their videos, and the game's pages.</summary>
public sealed class QuestbookScene : BookReadScene
{
    public const string SceneName = CastleScenes.Questbook;

    public const string CoverTitle = "The Scribomat's Room Questbook";
    public const string CoverText = "Notes left by everyone who passed through the room of the Magical Scribomat.\nRead them, then leave one of your own.";
    /// <summary>
    /// The key names are plain words bound to nothing, so a changed control needs this text edited
    /// as well.
    /// </summary>
    public const string GameplayText =
        "How to play\n\n" +
        "Walk with the arrow keys or WASD and look around with the mouse. Press F at a door, a machine or a book.\n\n" +
        "Write the sentences on the Scribomat as fast as you can to earn coins, then spend them on wands, brooms and spells. " +
        "Press Enter to say something to the players in the room.";

    public override string Name => SceneName;

    protected override BookChoice Book => BookChoice.Room;

    /// <summary>
    /// The buttons that write or leave act through back, so their target is its object, while the
    /// others target the canvas. The order matters at the end: the spread must be inactive by the
    /// time the hiders first run.
    /// </summary>
    protected override void Cover(SceneBuilder b, SceneObject canvas, SceneObject aukeama, selaaVieraskirjaa reader, takaisinNappi back)
    {
        // Reading the guestbook opens the castle's first tasks.
        b.NoticeCanvas();
        // The setup is looked up by scene name, so ObjectiveRooms.Flags needs an entry for this
        // scene.
        b.Object(nameof(objectivEvents)).With(ObjectiveRooms.Flags[SceneName]);
        var choice = canvas.AddComponent<vieraskirjaValinta>();
        var cover = b.Panel("Cover", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(300, 300), BookUi.Leather);
        var inner = b.Panel("CoverPlate", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(250, 200), new Color(0.5f, 0.25f, 0.12f));
        BookUi.Text(b, "CoverTitle", inner, CoverTitle, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(230, 60), 16, BookUi.Gold).Bold = true;
        BookUi.Text(b, "CoverText", inner, CoverText, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(230, 90), 9, new Color(1f, 0.93f, 0.8f));
        BookUi.Button(b, "Notes", cover, "Notes", new Vector2(0.5f, 0), new Vector2(-72, 16), new Vector2(110, 28), 11, canvas, nameof(vieraskirjaValinta.avaaNotes));
        BookUi.Button(b, "Gameplay", cover, "Gameplay", new Vector2(0.5f, 0), new Vector2(72, 16), new Vector2(110, 28), 11, canvas, nameof(vieraskirjaValinta.avaaGameplay));

        var gameplay = b.Panel("GamePlay", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(560, 250), BookUi.Parchment);
        BookUi.Text(b, "GameplayText", gameplay, GameplayText, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 220), 10, BookUi.PageInk, TextAnchor.UpperLeft);
        gameplay.Inactive();
        // The menu is a sibling of the gameplay panel and not its child, so the two are shown and
        // hidden separately, and the choice component gets a reference to each.
        var menu = b.Rect("GamePlayMenu", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(560, 30));
        // The five buttons start 102 apart, a width of 96 plus a gap of 6. The last is at 458, and
        // a sixth at 560 would not fit the menu's width of 560.
        choice.Video1Nappi = BookUi.Button(b, "Video1", menu, "Video 1", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(96, 26), 10, canvas, nameof(vieraskirjaValinta.lataaVideo));
        choice.Video2Nappi = BookUi.Button(b, "Video2", menu, "Video 2", new Vector2(0, 0.5f), new Vector2(152, 0), new Vector2(96, 26), 10, canvas, nameof(vieraskirjaValinta.lataaVideo2));
        choice.Video3Nappi = BookUi.Button(b, "Video3", menu, "Video 3", new Vector2(0, 0.5f), new Vector2(254, 0), new Vector2(96, 26), 10, canvas, nameof(vieraskirjaValinta.lataaVideo3));
        choice.FacebookNappi = BookUi.Button(b, "Facebook", menu, "Our page", new Vector2(0, 0.5f), new Vector2(356, 0), new Vector2(96, 26), 10, canvas, nameof(vieraskirjaValinta.LataaFacebook));
        choice.InstagramNappi = BookUi.Button(b, "Instagram", menu, "Photos", new Vector2(0, 0.5f), new Vector2(458, 0), new Vector2(96, 26), 10, canvas, nameof(vieraskirjaValinta.LataaInstagram));
        // A child of the gameplay panel, so it appears and goes with it, and offers the way to the
        // notes once the cover is gone.
        BookUi.Button(b, "NotesFromGameplay", gameplay, "Notes", new Vector2(1, 1), new Vector2(-50, -18), new Vector2(80, 24), 10, canvas, nameof(vieraskirjaValinta.avaaNotes));
        menu.Inactive();

        var info = b.Panel("CoverInfo", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(330, 24), new Color(0.1f, 0.07f, 0.13f, 0.85f));
        // The larger inset of 24 on the right leaves room for the small x button at that end.
        b.Label("CoverInfoText", info, "Open the notes to read what others wrote.", 9, TextAnchor.MiddleCenter, new Color(1f, 0.95f, 0.84f))
            .GetComponent<Engine.UI.Retained.RectTransform>()!.Stretch(4, 2, 24, 2);
        BookUi.Button(b, "poistaOhje", info, "x", new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(20, 20), 9, canvas, nameof(vieraskirjaValinta.poistaOhje));

        // Write and Exit share this full-size parent so that a single hider can remove both.
        var coverButtons = b.Rect("CoverButtons", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        coverButtons.GetComponent<Engine.UI.Retained.RectTransform>()!.Stretch();
        BookUi.Button(b, "CoverWrite", coverButtons, "Write", new Vector2(0, 0), new Vector2(12, 8), new Vector2(90, 26), 11, back.SceneObject, nameof(takaisinNappi.lataaKirjoitus));
        BookUi.Button(b, "CoverExit", coverButtons, "Exit", new Vector2(1, 0), new Vector2(-12, 8), new Vector2(90, 26), 11, back.SceneObject, nameof(takaisinNappi.lataaHuone));
        // Watches the spread alone, so Write and Exit stay on screen while the gameplay pages are
        // open and go when the notes open.
        coverButtons.With<CoverHider>(h => h.Watched = [aukeama]);

        choice.infoPanel = info;
        choice.GamePlay = gameplay;
        choice.GamePlayMenu = menu;
        choice.vieraskirjaAukeama = aukeama;
        choice.selausSkripti = reader;
        // A spread left active would make both hiders fire on their first LateUpdate, and the
        // cover would be gone before it could be used.
        aukeama.Inactive();
        // The cover goes once the notes or the gameplay pages open.
        cover.With<CoverHider>(h => h.Watched = [aukeama, gameplay]);
    }
}
