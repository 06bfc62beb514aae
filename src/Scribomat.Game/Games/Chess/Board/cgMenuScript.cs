/*
 * Turns two colour toggles and a difficulty slider into a board mode and a pair of search depths,
 * then hands both to a newly instantiated board. Start runs both change handlers once so the
 * labels match the controls before anyone touches them. Play reads the mode last set by
 * ToggleMode, but takes the slider's value directly, and ends by destroying the menu's own object.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>The chess menu: who plays which colour, how hard Doda thinks, and a new board to play on.</summary>
public sealed class cgMenuScript : Component
{
    public UiSlider? DifficultySlider;
    public UiToggle? HumanAsWhite;
    public UiToggle? HumanAsBlack;
    public SceneObject? ModeDisplayText;
    public string ChessBoard = "";
    public BoardMode currentBoardMode = BoardMode.PlayerVsEngine;
    /// <summary>
    /// Copies, so that changing one menu's depths leaves the shared defaults alone.
    /// </summary>
    public byte[] weakDepths = [.. DefaultWeakDepths];
    public byte[] strongDepths = [.. DefaultStrongDepths];

    /// <summary>Doda's search depths (weak and strong) at difficulties 1 to 3, unless a scene gives the menu its own.</summary>
    public static readonly IReadOnlyList<byte> DefaultWeakDepths = [3, 4, 4];
    public static readonly IReadOnlyList<byte> DefaultStrongDepths = [4, 4, 5];

    /// <summary>The label below the slider.</summary>
    public SceneObject? DifficultyText;

    protected override void Start()
    {
        ToggleMode();
        DifficultyChanged();
    }

    public void ToggleMode()
    {
        // A missing toggle counts as off, so with neither toggle on the engine plays both sides.
        bool white = HumanAsWhite?.IsOn ?? false, black = HumanAsBlack?.IsOn ?? false;
        currentBoardMode = (white, black) switch
        {
            (true, true) => BoardMode.PlayerVsPlayer,
            (false, true) => BoardMode.EngineVsPlayer,
            (true, false) => BoardMode.PlayerVsEngine,
            _ => BoardMode.EngineVsEngine,
        };
        SetLabel(ModeDisplayText, currentBoardMode switch
        {
            BoardMode.PlayerVsPlayer => "Player vs Player",
            BoardMode.PlayerVsEngine => "Player vs Engine",
            BoardMode.EngineVsPlayer => "Engine vs Player",
            _ => "Engine vs Engine",
        });
        if (DifficultySlider != null) DifficultySlider.Interactable = currentBoardMode != BoardMode.PlayerVsPlayer;
    }

    public void Play()
    {
        var board = World.Instantiate(ChessBoard, Vector3.Zero, Quaternion.Identity);
        // The fraction is cut off and the result kept within the table: 2.7 gives 2 and depths 4
        // and 4, while 0 gives 1 and depths 3 and 4. The weak table sets the upper limit, so the
        // strong one must be at least as long.
        int d = Math.Clamp((int)(DifficultySlider?.Value ?? 2f), 1, weakDepths.Length);
        if (board.GetComponent<cgEngine>() is { } engine)
        {
            // Set before StartGame, because cgEngine reads its depths as each turn begins.
            engine.SearchDepthWeak = weakDepths[d - 1];
            engine.SearchDepthStrong = strongDepths[d - 1];
        }
        board.GetComponent<cgChessBoardScript>()?.StartGame((int)currentBoardMode);
        World.DestroyImmediate(SceneObject);
    }

    public void DifficultyChanged() =>
        SetLabel(DifficultyText, "Difficulty: " + (DifficultySlider?.Value ?? 0f).ToString(CultureInfo.InvariantCulture));

    public void Quit() => Application.Quit(World);

    private static void SetLabel(SceneObject? target, string text)
    {
        if (target?.GetComponent<UiText>() is { } label) label.Text = text;
    }
}
