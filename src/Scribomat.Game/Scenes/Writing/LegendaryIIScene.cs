/*
 * Builds the leaderboard book with three pages, for owls, potions and the dungeon, and wires its
 * parts into one Leaderboards component. Build makes the room and the figures first, then the open
 * book, then the component, since the page buttons name it as their target. One loop makes a board
 * sheet per page and a second makes the matching how-to sheets, both on the right page. The text
 * fields for titles, counts and rows start empty and are handed over for the component to fill. A
 * dark opening canvas is built last.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Writing.Boards;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>
/// The leaderboard book: a leather book open on a reading table, the page's figure beside it (owl, cauldron or portal),
/// the board on the right page and the player's own count, the player counts and the page buttons on the left.
/// </summary>
public sealed class LegendaryIIScene : SceneDefinition
{
    public const string SceneName = "LegendaryII";

    /// <summary>
    /// The page order is shared: index 0 is owls, 1 potions and 2 the dungeon here, in HowTo, in
    /// LeaderboardCanvases and in the switch in Build. A reordering must be made in all of them.
    /// </summary>
    public static readonly string[] PageNames = ["Legendary Caretakers of Owls", "Magnificent Potion Crafters", "Explorers of the Sealed Dungeon"];

    private static readonly string[] HowTo =
    [
        "HOW TO FEED YOUR OWL\n\nFind owl seeds around the castle and in the gardens.\nVisit your owl in the Scribomat room and give it the seeds.\nEvery seed your owl eats counts on this page.",
        "HOW TO BREW A POTION\n\nGather ingredients on your travels.\nDrop them into a cauldron, in the kitchen or in the witch wood.\nEvery potion you brew counts on this page.",
        "HOW TO EXPLORE THE SEALED DUNGEON\n\nThe sealed hallway lies behind the castle hall.\nStep through its portal and find the way down, level by level.\nThe deepest run you make counts on this page.",
    ];

    /// <summary>One row of a board: its two texts keep their rows level whatever sizes their units have.</summary>
    public const float BoardLine = 17f;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.ReadingRoom();
        // The three figures share one place at x 3.7, right of the book, which ends at 0.7 of the
        // canvas width. Their height of 0.2 is the table top: the table is 0.4 thick and centred
        // on zero.
        var owl = b.Owl("KolomeddeeOwl", new Vector3(3.7f, 0.2f, 0f), 1.2f);
        var cauldron = b.Cauldron("KolomeddeeCauldron", new Vector3(3.7f, 0.2f, 0f), 1.1f);
        var portal = b.Portal("KolomeddeePortaali", new Vector3(3.7f, 0.2f, 0.4f), 0.95f);

        // The object is made only when neither look finds one. The second look goes by name and
        // includes inactive objects, so one that is switched off does not get a twin.
        if (PelaajienTullitarkastus.Of(b.World) is null && b.World.FindIncludingInactive(PelaajienTullitarkastus.ObjectName) is null)
            b.Object(PelaajienTullitarkastus.ObjectName).AddComponent<PelaajienTullitarkastus>();

        var canvas = b.Canvas("Leaderboard Canvas", 5);
        var (left, right) = b.OpenBook(canvas, new Vector2(0.02f, 0.04f), new Vector2(0.7f, 0.96f));
        var book = b.Object("Leaderboards").With<AudioSource>();
        // The component has to exist before the buttons below, which take it as target and name
        // its methods.
        var board = book.AddComponent<Leaderboards>();

        board.LeaderboardTitle = b.Text("LeaderboardTitle", left, new Vector2(0.06f, 0.82f), new Vector2(0.94f, 0.97f), "", 30,
            TextAnchor.MiddleCenter, BookKit.GoldInk).GetComponent<UiText>();
        var stats = b.Fill("StatsBox", left, new Vector2(0.08f, 0.55f), new Vector2(0.92f, 0.79f), new Color(0.86f, 0.78f, 0.6f));
        board.StatsBox = stats;
        board.PlayersStats = b.Text("PlayersStats", stats, new Vector2(0.04f, 0.05f), new Vector2(0.96f, 0.95f), "", 22,
            TextAnchor.MiddleCenter, BookKit.Ink).GetComponent<UiText>();
        board.PlayersAll = b.Text("PlayersAll", left, new Vector2(0.06f, 0.36f), new Vector2(0.5f, 0.52f), "", 22, TextAnchor.MiddleCenter,
            BookKit.Ink).GetComponent<UiText>();
        board.PlayersToday = b.Text("PlayersToday", left, new Vector2(0.5f, 0.36f), new Vector2(0.94f, 0.52f), "", 22, TextAnchor.MiddleCenter,
            BookKit.Ink).GetComponent<UiText>();
        b.Button("Previous", left, new Vector2(0.06f, 0.2f), new Vector2(0.48f, 0.32f), "< Previous", board, nameof(Leaderboards.PreviousLeaderboard));
        b.Button("Next", left, new Vector2(0.52f, 0.2f), new Vector2(0.94f, 0.32f), "Next >", board, nameof(Leaderboards.NextLeaderboard));
        board.HelpButton = b.Button("HelpButton", left, new Vector2(0.06f, 0.05f), new Vector2(0.48f, 0.17f), "How To", board,
            nameof(Leaderboards.OpenTutorial));
        board.CloseButton = b.Button("CloseButton", left, new Vector2(0.52f, 0.05f), new Vector2(0.94f, 0.17f), "Close", board,
            nameof(Leaderboards.Close));

        // The name is read once, while the scene is built, and the same string goes to the band of
        // each page; a later change in the store does not reach them.
        var names = b.World.DeviceStore.GetString(Core.Keys.PlayerKeys.PlayerName);
        for (int page = 0; page < 3; page++)
        {
            var sheet = b.Area("LeaderboardCanvas " + page, right, new Vector2(0.04f, 0.03f), new Vector2(0.96f, 0.97f));
            // PageTurn makes a new controller on each call, so no two sheets share one.
            sheet.With<Animator>(a => a.Controller = PageTurn());
            b.Text("Page Heading", sheet, new Vector2(0f, 0.9f), new Vector2(1f, 1f), PageNames[page], 24, TextAnchor.MiddleCenter, BookKit.GoldInk);
            var list = b.Area("Board", sheet, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.89f));
            // Both anchors sit at the top edge of the list and the size is zero, so the band
            // begins as a line of full width and no height. It stays inactive until something
            // places and shows it; OwnRowBand receives it below.
            var band = b.Fill("Own Row Band", list, new Vector2(0, 1), new Vector2(1, 1), BookKit.Band).Inactive();
            // Ranks and counts are two texts over the same rectangle, one aligned left and one
            // right. They read as one table only while row n is at the same height in both, hence
            // the equal font size and line height. Wrapping is off because a wrapped name would
            // push the later ranks below their counts.
            var ranks = b.Text("Sijoituset", list, Vector2.Zero, Vector2.One, "", 15, TextAnchor.UpperLeft, BookKit.Ink).GetComponent<UiText>()!;
            var counts = b.Text("Kultaa", list, Vector2.Zero, Vector2.One, "", 15, TextAnchor.UpperRight, BookKit.Ink).GetComponent<UiText>()!;
            ranks.WordWrap = false;
            counts.WordWrap = false;
            ranks.LineHeight = counts.LineHeight = BoardLine;
            list.With<OwnRowBand>(o =>
            {
                o.Board = ranks;
                o.Band = band;
                o.PlayerName = names;
            });
            board.LeaderboardCanvases[page] = sheet;
            // The component keeps a named pair of texts for each board, so the index is turned
            // into fields here; the default case is page 2, the dungeon.
            switch (page)
            {
                case 0: (board.OwlSijoituset, board.OwlKultaa) = (ranks, counts); break;
                case 1: (board.BlackCauldronSijoituset, board.BlackCauldronKultaa) = (ranks, counts); break;
                default: (board.SealedDungeonSijoituset, board.SealedDungeonKultaa) = (ranks, counts); break;
            }
        }

        var tutorials = new SceneObject[3];
        for (int page = 0; page < 3; page++)
        {
            // The how-to sheets lie over the same right page as the boards and start inactive, so
            // the board is what shows first. Their names count from 1 while the index counts from
            // 0: page 0 is "Tutorial1". The Back button calls CurrentLeaderboard.
            tutorials[page] = b.Area("Tutorial" + (page + 1), right, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f)).Inactive();
            b.Text("How To Text", tutorials[page], new Vector2(0f, 0.2f), Vector2.One, HowTo[page], 22, TextAnchor.UpperCenter, BookKit.Ink);
            b.Button("Back", tutorials[page], new Vector2(0.3f, 0.02f), new Vector2(0.7f, 0.14f), "Back to the board", board,
                nameof(Leaderboards.CurrentLeaderboard));
        }
        (board.Tutorial1, board.Tutorial2, board.Tutorial3) = (tutorials[0], tutorials[1], tutorials[2]);
        board.LeaderboardNames = PageNames;
        board.KolomeddeeOwl = owl;
        board.KolomeddeeCauldron = cauldron;
        board.KolomeddeePortaali = portal;
        board.NoConnection = b.Text("NoConnection", right, new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.65f), "", 22,
            TextAnchor.MiddleCenter, new Color(0.55f, 0.12f, 0.08f)).GetComponent<UiText>();
        // Four generated noises, each with its own numbers, so that the four clips differ from one
        // another.
        board.vieraskirjaAani1 = AudioGenerator.Noise("vieraskirjaAani1", 0.22f, 0.3f, 9f, 3);
        board.vieraskirjaAani2 = AudioGenerator.Noise("vieraskirjaAani2", 0.26f, 0.28f, 8f, 4);
        board.vieraskirjaAani3 = AudioGenerator.Noise("vieraskirjaAani3", 0.2f, 0.32f, 10f, 5);
        board.vieraskirjaAani4 = AudioGenerator.Noise("vieraskirjaAani4", 0.3f, 0.26f, 7f, 6);

        // This canvas is given 20 where the book's has 5, and its dark fill spans it from corner
        // to corner with the opening line on top. The component gets the whole canvas, so it can
        // switch the cover off in one step.
        var cover = b.Canvas("BlackCanvas", 20);
        b.Fill("Black", cover, Vector2.Zero, Vector2.One, new Color(0.02f, 0.01f, 0.02f));
        b.Text("Opening", cover, new Vector2(0.1f, 0.45f), new Vector2(0.9f, 0.55f), "Opening the book of legends...", 30,
            TextAnchor.MiddleCenter, new Color(0.85f, 0.75f, 0.5f));
        board.BlackCanvas = cover;
    }

    // The page lifts away and settles again when the trigger is set.
    private static AnimatorController PageTurn()
    {
        var controller = new AnimatorController("Page").Trigger(Leaderboard.NextTrigger);
        var layer = controller.Layer();
        layer.State("Still", new AnimationClip("Still", 0.1f, loop: true));
        layer.State("Turn", new AnimationClip("Turn", 0.4f)).ToAtEnd("Still");
        // States[0] is "Still" because it was added first; a state added ahead of it would take
        // over this transition. The trigger leads from "Still" to "Turn", and after its 0.4
        // seconds "Turn" goes back by itself, ready for the next trigger.
        layer.States[0].To("Turn").OnTrigger(Leaderboard.NextTrigger);
        return controller;
    }
}
