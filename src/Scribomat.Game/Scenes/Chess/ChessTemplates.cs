/*
 * Builds the three object trees of the chess game and enters their builders in the template
 * catalogue. Board, menu and game-over panel know one another only by template name, so Register
 * has to run before any of them is asked for by name. Each builder creates a root, adds its script
 * there, and then fills the script's fields with the parts as it makes them. Buttons and toggles
 * are tied to the scripts by method name, taken with nameof so that a rename carries over.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Chess;

/// <summary>
/// The chess scene's templates: the board with its squares, pieces, progress bar and buttons; the menu; the
/// game-over panel. The board lies in the X/Y plane around the origin, one square half a unit wide.
/// </summary>
public static class ChessTemplates
{
    /// <summary>
    /// Each of these serves both as the catalogue key and as the name of the built root object.
    /// </summary>
    public const string Board = "ChessBoard";
    public const string Menu = "ChessMenu";
    public const string GameOver = "ChessGameOver";

    public const float SquareSize = 0.5f;
    /// <summary>
    /// Slightly less than a square, which leaves a rim of 0.02 on each side of a piece.
    /// </summary>
    public const float PieceSize = 0.46f;

    public const string FrameWhite = "chess/frame-white";
    public const string FrameBlack = "chess/frame-black";

    /// <summary>Black king ... black pawn, white pawn ... white king, as the pieces take them.</summary>
    public static readonly string[] PieceSprites =
    [
        "chess/black-king", "chess/black-queen", "chess/black-bishop", "chess/black-knight", "chess/black-rook", "chess/black-pawn",
        "chess/white-pawn", "chess/white-rook", "chess/white-knight", "chess/white-bishop", "chess/white-queen", "chess/white-king",
    ];

    /// <summary>
    /// Hands over the build methods themselves; no object is made until one of them is called.
    /// </summary>
    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        catalogue.Add(Board, BuildBoard);
        catalogue.Add(Menu, BuildMenu);
        catalogue.Add(GameOver, BuildGameOver);
    }

    /// <summary>The centre of a square by index (0 = a8 at the top left, 63 = h1), seen from White's side.</summary>
    public static Vector3 SquareCentre(int index) =>
        new(-1.75f + SquareSize * (index % 8), 1.75f - SquareSize * (index / 8), 0.01f);

    /// <summary>
    /// Everything that belongs to a game hangs under one root, the side panel's canvas included, so
    /// the board can be handled as a single object. The board script and the engine share that root
    /// with the audio source.
    /// </summary>
    public static SceneObject BuildBoard(SceneBuilder b)
    {
        var root = b.Object(Board);
        var board = root.AddComponent<cgChessBoardScript>();
        var engine = root.AddComponent<cgEngine>();
        root.AddComponent<AudioSource>();
        board.coinHashSalt = WebSalts.Of(b.World).Grant;
        board.moveSound = ChessSounds.Move;
        board.checkSound = ChessSounds.Check;
        board.winSound = ChessSounds.Win;
        board.loseSound = ChessSounds.Lose;
        board.borderUnflipped = FrameWhite;
        board.borderFlipped = FrameBlack;
        board.gameOverTemplate = GameOver;
        board.menuTemplate = Menu;

        // Only the frame, the squares and the pieces go under this object, which is the flip
        // target. The progress bar and the canvas are children of the root, so flipping the board
        // leaves them as they are.
        var turning = b.Object("Board", root);
        board.flipTarget = turning;
        // Depth sets the layers: the scene's camera looks along +z, so the frame at 0.02 lies
        // behind the squares at 0.01, and pieces at 0 lie in front. At 4.4 wide it shows 0.2
        // around the 4-unit board.
        var frame = b.Object("Border", turning).At(0, 0, 0.02f);
        board.border = frame.With<SpriteRenderer>(s => { s.Sprite = FrameWhite; s.Size = new Vector2(4.4f, 4.4f); })
            .GetComponent<SpriteRenderer>();
        for (int i = 0; i < 64; i++)
        {
            // Column plus row, even for light: index 0 (a8) gives 0 and 63 (h1) gives 14, both
            // light, while 1 and 8 give 1 and are dark.
            bool light = (i % 8 + i / 8) % 2 == 0;
            b.Object(SquareNames.NameOf(i), turning).At(SquareCentre(i))
                .With<SpriteRenderer>(s => { s.Sprite = light ? "chess/square-light" : "chess/square-dark"; s.Size = new Vector2(SquareSize); })
                .With<cgSquareScript>(s => s.uniqueName = SquareNames.NameOf(i));
        }
        // A full set of 32 blanks. They get a size and the list of sprites, but no square, type or
        // picture here.
        for (int i = 0; i < 32; i++)
        {
            b.Object("Piece " + (i + 1), turning)
                .With<SpriteRenderer>(s => s.Size = new Vector2(PieceSize))
                .With<cgChessPieceScript>(p => p.sprites = PieceSprites);
        }

        // The progress bar grows from the left edge of the board.
        b.Object("LoadBar Back", root).At(0, -2.34f, 0.015f)
            .With<SpriteRenderer>(s => { s.Color = new Color(0.1f, 0.06f, 0.12f); s.Size = new Vector2(4f, 0.08f); });
        // A pivot at the board's left edge with an x scale of 0, so the bar starts empty. The fill
        // is 4 wide and centred 2 to the right, so it spans 0 to 4 from the pivot; at a scale of
        // 0.5 it covers the left half, from -2 to 0. The engine only has to change the scale.
        var bar = b.Object("LoadBar", root).At(-2f, -2.34f, 0.01f).Sized(0, 1, 1);
        b.Object("LoadBar Fill", bar).At(2f, 0, 0)
            .With<SpriteRenderer>(s => { s.Color = new Color(1f, 0.76f, 0.25f); s.Size = new Vector2(4f, 0.08f); });
        engine.LoadBar = bar;

        var canvas = b.Canvas("Chess Canvas");
        canvas.Under(root);
        var side = b.Area("Side Panel", canvas, new Vector2(0.01f, 0.02f), new Vector2(0.225f, 0.98f), ChessUi.Panel);
        engine.ChessInfoBox = b.Label("ChessInfoBox", side, new Vector2(0.05f, 0.88f), new Vector2(0.95f, 0.98f), cgEngine.FirstMoveText, 20,
            TextAnchor.MiddleCenter);
        board.moveLog = b.Label("Move Log", side, new Vector2(0.06f, 0.36f), new Vector2(0.94f, 0.87f), "Moves: \n", 18, TextAnchor.UpperLeft);
        string[] captions = ["New game", "Take back", "Flip board", "Copy", "Paste", "Menu"];
        // Matched to the captions by index, so both arrays must keep the same length and order.
        string[] handlers =
        [
            nameof(cgChessBoardScript.ResetBoard), nameof(cgChessBoardScript.RevertLastMove), nameof(cgChessBoardScript.FlipBoard),
            nameof(cgChessBoardScript.CopyGame), nameof(cgChessBoardScript.PasteGame), nameof(cgChessBoardScript.MainMenu),
        ];
        for (int i = 0; i < captions.Length; i++)
        {
            // Two columns, filled row by row: even indexes go left, and i / 2 is the row. Index 3,
            // Copy, lands at x 0.52, y 0.14. The top row ends at 0.325, just under the move log,
            // and a fourth row would fall below the panel.
            float x = i % 2 == 0 ? 0.05f : 0.52f, y = 0.24f - 0.1f * (i / 2);
            b.Button(captions[i] + " Button", side, new Vector2(x, y), new Vector2(x + 0.43f, y + 0.085f), captions[i], board, handlers[i]);
        }
        return root;
    }

    /// <summary>
    /// The script sits on the canvas root and receives each control as it is made. The two text
    /// labels start empty.
    /// </summary>
    public static SceneObject BuildMenu(SceneBuilder b)
    {
        var root = b.Canvas(Menu, sortOrder: 5);
        var menu = root.AddComponent<cgMenuScript>();
        menu.ChessBoard = Board;
        var panel = b.Area("Menu Panel", root, new Vector2(0.32f, 0.14f), new Vector2(0.68f, 0.86f), ChessUi.Panel);
        b.Label("Title", panel, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "<b>Chess with Doda</b>", 34, TextAnchor.MiddleCenter,
            ChessUi.Gold);
        // White starts on and Black off, set without running ToggleMode. Both toggles call the
        // same handler, which is given no hint here of which one changed.
        menu.HumanAsWhite = b.Toggle("HumanAsWhite", panel, new Vector2(0.1f, 0.71f), new Vector2(0.9f, 0.8f), "I play White", true, menu,
            nameof(cgMenuScript.ToggleMode));
        menu.HumanAsBlack = b.Toggle("HumanAsBlack", panel, new Vector2(0.1f, 0.61f), new Vector2(0.9f, 0.7f), "I play Black", false, menu,
            nameof(cgMenuScript.ToggleMode));
        menu.ModeDisplayText = b.Label("ModeDisplayText", panel, new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.59f), "", 24,
            TextAnchor.MiddleCenter, ChessUi.Gold);
        // Levels 1 to 3 in whole steps, starting at 2. The starting value raises no event, so
        // DifficultyChanged does not run before DifficultyText is assigned below.
        menu.DifficultySlider = b.Slider("DifficultySlider", panel, new Vector2(0.15f, 0.41f), new Vector2(0.85f, 0.45f), 1, 3, 2,
            _ => menu.DifficultyChanged());
        menu.DifficultyText = b.Label("DifficultyText", panel, new Vector2(0.1f, 0.31f), new Vector2(0.9f, 0.39f), "", 20,
            TextAnchor.MiddleCenter);
        b.Button("Play Button", panel, new Vector2(0.1f, 0.15f), new Vector2(0.9f, 0.27f), "Play", menu, nameof(cgMenuScript.Play), 26);
        b.Button("Quit Button", panel, new Vector2(0.3f, 0.03f), new Vector2(0.7f, 0.12f), "Quit", menu, nameof(cgMenuScript.Quit));
        return root;
    }

    /// <summary>
    /// Sort order 10 puts it above the menu's 5 and below the scene's exit button at 20, which
    /// stays within reach.
    /// </summary>
    public static SceneObject BuildGameOver(SceneBuilder b)
    {
        var root = b.Canvas(GameOver, sortOrder: 10);
        var panel = root.AddComponent<cgGameOverScript>();
        root.AddComponent<shakinParhaat>();
        // Set right of centre so that it leaves the side panel, which ends at 0.225, uncovered.
        var box = b.Area("GameOver Panel", root, new Vector2(0.42f, 0.22f), new Vector2(0.79f, 0.78f), ChessUi.Panel);
        panel.displayText = b.Label("displayText", box, new Vector2(0.06f, 0.22f), new Vector2(0.94f, 0.95f), "", 26,
            TextAnchor.MiddleCenter, ChessUi.Gold);
        panel.ResetButton = b.Button("ResetButton", box, new Vector2(0.06f, 0.04f), new Vector2(0.48f, 0.17f), "New game", panel,
            nameof(cgGameOverScript.ResetBoard));
        panel.MainMenuButton = b.Button("MainMenuButton", box, new Vector2(0.52f, 0.04f), new Vector2(0.94f, 0.17f), "Main menu", panel,
            nameof(cgGameOverScript.MainMenu));
        return root;
    }
}
