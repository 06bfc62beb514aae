/*
 * Drives the chess scene through a headless host and compares the pieces shown with the position
 * behind them. A test opens the scene, makes moves by dragging or through PlayOnBoard, steps
 * frames, and then reads the board, the engine, the store or the log. Doda's turn runs across many
 * frames, so tests that involve it wait on Finished or on the turn object and not on a fixed frame
 * count. Tests that play both colours either choose the two-player mode or feed the moves of both
 * sides themselves. AssertPiecesMatchPosition is the closing check wherever objects could have
 * drifted from the position.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

/// <summary>The board scene as the player uses it: the mouse, Doda's turns, take-backs, the clipboard, the menu and the exit.</summary>
public sealed class ChessBoardSceneTests
{
    [Fact]
    public void A_dragged_pawn_is_played_and_Doda_answers_while_the_scene_keeps_stepping()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.ShallowEngine(3);

        // Let go a little off the centre of e4: the nearest square takes the move.
        chess.Drag("e2", "e4", new Vector2(0.17f, -0.15f));

        // Squares hold signed piece numbers: 1 is a white pawn and 0 an empty square, and further
        // down 5 is a white queen and -5 a black one.
        Assert.Equal(1, chess.Position.squares[Sq("e4")]);
        Assert.Equal(0, chess.Position.squares[Sq("e2")]);
        Assert.True(chess.World.Log.Contains("making move:e2:e4"));
        Assert.False(chess.Board.playerCanMove);

        // Frames go on while Doda thinks: the status shows it and the bar fills without going back.
        int frames = 0;
        float lastBar = 0;
        var info = chess.Engine.ChessInfoBox!.GetComponent<UiText>()!;
        // Each round sleeps a millisecond of real time, so the search gets at least 20 seconds
        // before the limit of 20,000 frames ends the loop. The assertion after it then tells a
        // finished turn from one that ran out.
        while (!chess.Engine.Finished && frames < 20000)
        {
            Assert.Equal(cgEngine.ThinkingText, info.Text);
            float bar = chess.Engine.LoadBar!.Transform.LocalScale.X;
            Assert.True(bar >= lastBar);
            lastBar = bar;
            Thread.Sleep(1);
            chess.Host.Step();
            frames++;
        }
        Assert.True(chess.Engine.Finished);
        // A search that blocked the frame would be over after a single step, so two or more show
        // that the scene kept running.
        Assert.True(frames >= 2);
        Assert.Equal(cgEngine.YourTurnText, info.Text);
        Assert.Equal(2, chess.Position.moveHistory.Count);
        Assert.True(chess.Board.playerCanMove);
        // One more frame lets the piece objects catch up with Doda's move before they are
        // compared.
        chess.Host.Step();
        chess.AssertPiecesMatchPosition();
    }

    [Theory]
    [InlineData("e2", "e5")] // not a pawn's move
    [InlineData("g1", "g3")] // not a knight's move
    [InlineData("e7", "e5")] // the other side's piece
    public void A_drop_that_is_no_move_puts_the_piece_back(string from, string to)
    {
        using var chess = ChessSceneHost.Open(offline: true);

        chess.Drag(from, to);

        Assert.Empty(chess.Position.moveHistory);
        // Still finished means that the refused drop did not hand the turn to Doda.
        Assert.True(chess.Engine.Finished);
        chess.AssertPiecesMatchPosition();
    }

    [Fact]
    public void The_space_key_wins_nothing()
    {
        using var chess = ChessSceneHost.Open(offline: true);

        chess.Host.TapKey(Key.Space);
        chess.Host.Step(3);

        Assert.Null(chess.Board.gameOverPanel);
        Assert.Equal(0, chess.Store.GetInt("PelaajaVoitti"));
        // 2 is the outcome a won game stores, as the mate tests show.
        Assert.NotEqual(2, chess.Store.GetInt("ChessOutcome"));
    }

    /// <summary>
    /// Each name picks one branch of the switch in the test below, so a new entry needs a branch
    /// there too.
    /// </summary>
    public static TheoryData<string> ChangesWhileThinking => new() { "take back", "paste", "new game", "menu" };

    [Theory]
    [MemberData(nameof(ChangesWhileThinking))]
    public void Changing_the_board_while_Doda_thinks_never_plays_his_move_on_it(string change)
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.ShallowEngine(3);
        chess.World.Input.Clipboard = "1. d4 d5 2. c4 ";
        chess.Drag("e2", "e4");
        // The turn is kept before the board changes, because the test must follow this very turn
        // to its end even if the engine has let go of it.
        var turn = chess.Engine.CurrentTurn;
        Assert.NotNull(turn);
        Assert.False(chess.Engine.Finished);

        switch (change)
        {
            case "take back": chess.Board.RevertLastMove(); break;
            case "paste": chess.ControlKey(Key.V); break;
            case "new game": chess.Board.ResetBoard(); break;
            case "menu": chess.Board.MainMenu(); break;
        }
        // Long enough for the old turn to have finished its thinking.
        Assert.True(chess.Host.StepUntil(() => turn!.IsCancelled || turn.IsSearched, 60f, sleepMsPerFrame: 2));
        chess.Host.Step(5);

        if (change == "menu")
        {
            // The menu takes the board's place, so there is no position left to compare and the
            // test ends here.
            Assert.Null(chess.World.FindObjectOfType<cgChessBoardScript>());
            Assert.NotNull(chess.World.FindObjectOfType<cgMenuScript>());
            return;
        }
        // Taking back the only move and starting anew both leave an empty history, while the paste
        // leaves the three moves of the clipboard text.
        string expected = change == "paste" ? "d2:d4 d7:d5 c2:c4" : "";
        Assert.Equal(expected, string.Join(" ", chess.Position.moveHistory.Select(SquareNames.MoveText)));
        // Only the player's own e2:e4 may appear as a made move in the recent log, which would
        // also show a reply that was played and then undone.
        Assert.DoesNotContain(chess.World.Log.Recent, l => l.StartsWith("making move:", StringComparison.Ordinal) && !l.EndsWith("e2:e4", StringComparison.Ordinal));
        Assert.True(chess.Engine.Finished);
        chess.AssertPiecesMatchPosition();
    }

    [Fact]
    public void A_copied_game_pastes_back_with_its_captures_set_aside()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        // Without an engine side, no reply cuts into the scripted moves.
        chess.Board.Mode = BoardMode.PlayerVsPlayer;
        // Captures of both colours, both castlings kinds, an en passant and a promotion.
        chess.PlayOnBoard("e2:e4 d7:d5 e4:d5 g8:f6 g1:f3 f6:d5 f1:c4 c8:g4 e1:g1 b8:c6 d1:e2 d8:d6 b1:c3 e8:c8 " +
                          "c3:d5 d6:d5 c4:d5 g4:f3 g2:f3 e7:e5 d2:d4 e5:e4 f3:f4 e4:e3 f4:f5 e3:f2 f1:f2 g7:g5 f5:g6 f8:c5 " +
                          "g6:g7 c5:d4 g7:h8");
        chess.Host.Step();
        var played = string.Join(" ", chess.Position.moveHistory.Select(SquareNames.MoveText));
        int asideWhite = chess.Board.whiteCaptured, asideBlack = chess.Board.blackCaptured;
        Assert.True(asideWhite > 0 && asideBlack > 0);

        chess.ControlKey(Key.C);
        var text = chess.World.Input.Clipboard;
        Assert.Equal(new ChessNotation(chess.Position).Write(), text);

        // The reset empties the board first, so that what is found afterwards can come only from
        // the paste.
        chess.Board.ResetBoard();
        chess.Host.Step();
        Assert.Empty(chess.Position.moveHistory);
        chess.ControlKey(Key.V);
        chess.Host.Step();

        Assert.Equal(played, string.Join(" ", chess.Position.moveHistory.Select(SquareNames.MoveText)));
        Assert.Equal(asideWhite, chess.Board.whiteCaptured);
        Assert.Equal(asideBlack, chess.Board.blackCaptured);
        // The promoted pawn's object stands on h8 as its queen: every object is on the board or beside it once.
        Assert.Equal(32, chess.Board.activePieces.Concat(chess.Board.capturedPieces).Distinct().Count());
        Assert.All(chess.Board.capturedPieces, p => Assert.True(p.dead && p.square == null));
        // Captured pieces stand beside the board in a column for each colour, at x = 3.3 for white
        // and 3.0 for black, and the first of each starts at y = -2.
        Assert.Equal(new Vector3(3.3f, -2.0f, 0), chess.Board.capturedPieces.First(p => p.white).Transform.Position);
        Assert.Equal(new Vector3(3.0f, -2.0f, 0), chess.Board.capturedPieces.First(p => !p.white).Transform.Position);
        chess.AssertPiecesMatchPosition();
        Assert.Equal(5, chess.Position.squares[Sq("h8")]);
    }

    [Fact]
    public void A_second_won_game_is_timed_from_its_own_start_and_a_won_game_taken_back_earns_nothing_more()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        // Five seconds pass in the first game and two in the second. A clock that was not
        // restarted would give at least 7, outside the range of 2 to 3 below.
        chess.Host.StepSeconds(5);
        chess.Board.ResetBoard();
        chess.Host.StepSeconds(2);

        chess.PlayOnBoard("e2:e4 f7:f6 d2:d4 g7:g5 d1:h5");

        Assert.Equal(cgChessBoardScript.CheckmateText, chess.World.FindObjectOfType<cgGameOverScript>()!.Text);
        Assert.Equal(2, chess.Store.GetInt("ChessOutcome"));
        Assert.Equal(1, chess.Store.GetInt("PelaajaVoitti"));
        float time = chess.Store.GetFloat("ChessWinTime");
        Assert.InRange(time, 2f, 3f);

        chess.Board.RevertLastMove();
        chess.Host.Step();
        // Taking back the mate clears the win flag, and mating again must neither set it nor
        // change the stored time.
        Assert.Equal(0, chess.Store.GetInt("PelaajaVoitti"));
        chess.PlayOnBoard("d1:h5");
        Assert.Equal(0, chess.Store.GetInt("PelaajaVoitti"));
        Assert.Equal(time, chess.Store.GetFloat("ChessWinTime"));
    }

    /// <summary>
    /// In the three rows the player mates Doda, the player is mated as White, and one person plays
    /// both sides. Only the first stores outcome 2 and sets the win flag; the third has the very
    /// same moves, so the mode alone makes the difference.
    /// </summary>
    [Theory]
    [InlineData(BoardMode.PlayerVsEngine, "e2:e4 f7:f6 d2:d4 g7:g5 d1:h5", 2)]
    [InlineData(BoardMode.PlayerVsEngine, "f2:f3 e7:e5 g2:g4 d8:h4", 1)]
    [InlineData(BoardMode.PlayerVsPlayer, "e2:e4 f7:f6 d2:d4 g7:g5 d1:h5", 1)]
    public void A_mate_is_a_win_only_against_the_engine(BoardMode mode, string moves, int outcome)
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.Board.Mode = mode;

        chess.PlayOnBoard(moves);

        Assert.Equal(cgChessBoardScript.CheckmateText, chess.World.FindObjectOfType<cgGameOverScript>()!.Text);
        Assert.Equal(outcome, chess.Store.GetInt("ChessOutcome"));
        Assert.Equal(outcome == 2 ? 1 : 0, chess.Store.GetInt("PelaajaVoitti"));
    }

    [Fact]
    public void A_stalemate_is_a_draw_that_leaves_the_outcome_as_it_was()
    {
        using var chess = ChessSceneHost.Open(offline: true);

        // After these nineteen half-moves Black is to move, with the king on g6 not in check and
        // no legal move for any piece.
        chess.PlayOnBoard("e2:e3 a7:a5 d1:h5 a8:a6 h5:a5 h7:h5 h2:h4 a6:h6 a5:c7 f7:f6 c7:d7 e8:f7 d7:b7 d8:d3 b7:b8 d3:h7 " +
                          "b8:c8 f7:g6 c8:e6");

        Assert.Equal(cgChessBoardScript.StalemateText, chess.World.FindObjectOfType<cgGameOverScript>()!.Text);
        Assert.Equal(1, chess.Store.GetInt("ChessOutcome"));
        Assert.Equal(0, chess.Store.GetInt("PelaajaVoitti"));
    }

    [Fact]
    public void On_a_flipped_board_the_pieces_stay_upright_and_drag_as_before()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.Board.Mode = BoardMode.PlayerVsPlayer;
        chess.PlayOnBoard("e2:e4 d7:d5 e4:d5");

        chess.Board.FlipBoard();
        chess.Host.Step();

        Assert.Equal(ChessTemplates.FrameBlack, chess.Board.border!.Sprite);
        // White's back rank is at the top now, and every piece still stands the right way up.
        Assert.True(chess.ScreenPointOf("e1").Y < chess.ScreenPointOf("e8").Y);
        foreach (var piece in chess.Board.activePieces.Concat(chess.Board.capturedPieces))
            Assert.True(Vector3.Distance(piece.Transform.Up, Vector3.UnitY) < 1e-4f);
        // After three half-moves it is Black's turn, so the queen may take the pawn on d5. The
        // drag goes through screen points, which shows that they follow the flip.
        chess.Drag("d8", "d5");
        Assert.Equal(-5, chess.Position.squares[Sq("d5")]);
        chess.AssertPiecesMatchPosition();

        chess.Board.FlipBoard();
        Assert.Equal(ChessTemplates.FrameWhite, chess.Board.border.Sprite);
    }

    [Fact]
    public void The_coordinate_log_pairs_the_moves_of_each_turn()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.Board.NotationType = NotationStyle.Coordinate;
        chess.Board.Mode = BoardMode.PlayerVsPlayer;

        chess.PlayOnBoard("e2:e4 e7:e5 g1:f3");

        // The third move has no answer yet, so it stands alone on its line without the divider.
        Assert.Equal("Moves: \n\ne2-e4 | e7-e5\ng1-f3", chess.Board.moveLog!.GetComponent<UiText>()!.Text);
        chess.Board.NotationType = NotationStyle.Algebraic;
        // The new style shows once another move is made, and the log is then rewritten from the
        // first move, not only continued.
        chess.PlayOnBoard("b8:c6");
        Assert.Equal("1. e4 e5\n 2. Nf3 Nc6 ", chess.Board.moveLog.GetComponent<UiText>()!.Text);
    }

    /// <summary>
    /// The last two numbers are the weak and strong search depths: difficulty 1 gives 3 and 4, 2
    /// gives 4 and 4, and 3 gives 4 and 5. The end game depth is 5 in all the rows.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, BoardMode.PlayerVsEngine, 4, 4)]
    [InlineData(false, true, 1, BoardMode.EngineVsPlayer, 3, 4)]
    [InlineData(true, false, 3, BoardMode.PlayerVsEngine, 4, 5)]
    [InlineData(true, true, 2, BoardMode.PlayerVsPlayer, 4, 4)]
    public void The_menu_starts_a_board_with_the_chosen_sides_and_strength(bool white, bool black, int difficulty, BoardMode mode,
        int weak, int strong)
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.ClickButton("Menu Button");
        Assert.Null(chess.World.FindObjectOfType<cgChessBoardScript>());
        var menu = chess.World.FindObjectOfType<cgMenuScript>()!;
        // A click flips the box, so it is clicked only when it does not already show the wanted
        // value.
        if (menu.HumanAsWhite!.IsOn != white) chess.ClickButton("HumanAsWhite Box");
        if (menu.HumanAsBlack!.IsOn != black) chess.ClickButton("HumanAsBlack Box");
        menu.DifficultySlider!.Value = difficulty;
        chess.Host.Step();
        Assert.Equal(white, menu.HumanAsWhite.IsOn);
        Assert.Equal(black, menu.HumanAsBlack.IsOn);
        Assert.Equal("Difficulty: " + difficulty, menu.DifficultyText!.GetComponent<UiText>()!.Text);

        chess.ClickButton("Play Button");

        var board = chess.Board;
        Assert.Equal(mode, board.Mode);
        Assert.Equal(weak, board.engine!.SearchDepthWeak);
        Assert.Equal(strong, board.engine.SearchDepthStrong);
        Assert.Equal(5, board.engine.SearchDepthEndGame);
        Assert.Null(chess.World.FindObjectOfType<cgMenuScript>());
        // Doda opens when he has White.
        Assert.Equal(mode == BoardMode.EngineVsPlayer, !board.engine.Finished);
        // Where Doda opens, he is still thinking here, so his turn is cancelled before the host is
        // disposed.
        board.engine.CancelTurn();
    }

    [Fact]
    public void With_neither_colour_the_menu_makes_a_board_that_does_not_start()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        chess.Board.MainMenu();
        chess.Host.Step(2);
        var menu = chess.World.FindObjectOfType<cgMenuScript>()!;
        menu.HumanAsWhite!.IsOn = false;
        chess.Host.Step();
        // Only White is switched off above, so this text also confirms that Black was off from the
        // start.
        Assert.Equal("Engine vs Engine", menu.ModeDisplayText!.GetComponent<UiText>()!.Text);

        menu.Play();
        chess.Host.Step(10);

        // The menu names the mode "Engine vs Engine", but the board keeps PlayerVsEngine. With the
        // engine idle and no moves after ten frames, nothing was started.
        Assert.Equal(BoardMode.PlayerVsEngine, chess.Board.Mode);
        Assert.True(chess.Board.engine!.Finished);
        Assert.Empty(chess.Position.moveHistory);
    }

    [Fact]
    public void The_exit_goes_back_to_the_swamp_while_offline()
    {
        using var chess = ChessSceneHost.Open(offline: true);
        // Single makes the test fail if the button is missing or if there are two of that name.
        chess.World.FindObjectsOfType<UiButton>().Single(b => b.SceneObject.Name == "Exit Button").Click();

        Assert.True(chess.Host.StepUntil(() => chess.World.Scenes.ActiveSceneName == shakkiServerille.WayBackScene, 5f));
        Assert.Equal(shakkiServerille.WayBackRoom, chess.Store.GetInt("Room"));
    }
}
