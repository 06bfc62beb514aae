/*
 * Drives the swamp house scene in a test run and checks the talk with Doda and the board that
 * replays finished chess games. The tests put their keys in the store, or a game in the service's
 * records, then load the scene, step time and read the components. A game played through Record is
 * finished over HTTP, and the board fetches it and moves its pieces ply by ply. AssertMatches then
 * compares the board's model with the piece objects. The order matters: the store is filled before
 * the load, and a game recorded after the board has looked is found only at its next look.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Replay;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Chess;

/// <summary>The swamp house's replay board over the real service's chess records, and Doda who offers a game.</summary>
public sealed class SwampChessTests
{
    /// <summary>Quiet moves, a capture, en passant and both castlings.</summary>
    private static readonly string[] Castlings =
        ["e2:e4", "a7:a6", "e4:e5", "d7:d5", "e5:d6", "e7:d6", "g1:f3", "g8:f6", "f1:e2", "f8:e7", "e1:g1", "e8:g8"];

    /// <summary>A pawn that takes its way to the last rank and becomes a queen on the rook's square.</summary>
    private static readonly string[] Promotion =
        ["h2:h4", "g7:g5", "h4:g5", "h7:h6", "g5:h6", "f8:g7", "h6:g7", "g8:f6", "g7:h8"];

    /// <summary>
    /// The null row never writes the key, and it must behave like outcome 0, where the player
    /// walks. Outcomes 1 and 2 open on the dialogue camera instead, with the won or the lost object
    /// active.
    /// </summary>
    [Theory]
    [InlineData(null, true, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(2, false, true, false)]
    public async Task Doda_shows_the_last_games_outcome_on_every_visit(int? outcome, bool walking, bool won, bool lost)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // Written before the load, so that the host already finds the outcome when the scene
        // starts.
        if (outcome is { } o) run.Store.SetInt("ChessOutcome", o);
        run.Load(CastleScenes.OutsideHouseOnTheSwamp);
        run.Host.Step(3);
        var host = Host(run);
        Assert.Equal(outcome ?? 0, host.velhotarState);
        Assert.Equal((walking, !walking, won, lost), (host.PelaajaMatsku!.ActiveSelf, host.DialogiCamera!.ActiveSelf, host.ChessWon!.ActiveSelf, host.ChessLost!.ActiveSelf));
        Assert.False(host.Dialogi!.ActiveSelf);
        // Showing the outcome must not use it up: the key keeps its value, so the next visit shows
        // the same picture.
        Assert.Equal(outcome ?? 0, run.Store.GetInt("ChessOutcome"));
    }

    [Fact]
    public async Task Talking_to_Doda_offers_chess_not_now_walks_on_and_play_goes_to_the_chess_room()
    {
        await using var run = await GameRun.StartAsync();
        // With outcome 2 the visit opens on the dialogue camera with the player object off, so
        // walking on after the talk has to switch the player back on rather than leave things as
        // they were.
        run.Store.SetInt("ChessOutcome", 2);
        run.LoadOnline(CastleScenes.OutsideHouseOnTheSwamp);
        run.Host.Step(3);
        var host = Host(run);
        host.TalkToTheWizardsDoughter();
        Assert.Equal((false, true, true, false), (host.PelaajaMatsku!.ActiveSelf, host.Dialogi!.ActiveSelf, host.DialogiCamera!.ActiveSelf, host.ChessWon!.ActiveSelf));
        Assert.Equal(0f, host.WDlookAt!.weight);
        Assert.Equal(69, run.Store.GetInt("Room"));
        // The event is not expected to be stored by the time the call returns, so time is stepped
        // until it turns up, for at most 10 seconds.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == velhotar.TalkEvent), 10f));

        // Declining has to undo both the talk and the outcome picture: the player comes back, the
        // dialogue objects go off, and the look-at weight returns from 0 to 1.
        host.DoughterExit();
        Assert.Equal((true, false, false, false, false), (host.PelaajaMatsku.ActiveSelf, host.Dialogi.ActiveSelf, host.DialogiCamera.ActiveSelf, host.ChessWon.ActiveSelf, host.DialogiValinta!.ActiveSelf));
        Assert.Equal(1f, host.WDlookAt.weight);

        // A second talk in the same visit shows that leaving the first one did not block the host,
        // and the game is then chosen from an open dialogue.
        host.TalkToTheWizardsDoughter();
        host.PelaaShakkia();
        Assert.True(run.StepUntil(() => run.Scene == ShakkiScene.SceneName, 10f), "the chess room did not open");
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == velhotar.PlayEvent), 10f));
    }

    [Theory]
    [InlineData("castlings")]
    [InlineData("promotion")]
    public async Task A_replayed_game_keeps_the_pieces_as_the_position_stands_then_cheers_and_starts_again_with_a_fresh_set(string game)
    {
        await using var run = await GameRun.StartAsync();
        var moves = game == "castlings" ? Castlings : Promotion;
        // Recorded before the load because the board looks for a game when the scene opens;
        // finding none, it would wait half a minute.
        await Record(run, moves);
        run.LoadOnline(CastleScenes.OutsideHouseOnTheSwamp);
        var ai = run.World.Find("shakkiAI")!.GetComponent<shakkiAI>()!;
        var firstSet = ai.Shakkinappulat!;
        for (int ply = 1; ply <= moves.Length; ply++)
        {
            // The count grows when the model makes the move, which is before the piece has
            // finished gliding, so the squares are not compared yet.
            Assert.True(run.StepUntil(() => ai.Model.moveHistory.Count >= ply, 15f), "move " + ply + " did not come");
            // Each glide ends and each capture is gone well before the shortest wait between moves.
            run.Host.StepSeconds(1.7f);
            // The count must still equal ply after the pause; a second move inside it would mean
            // that the pieces are compared in the middle of a glide.
            Assert.Equal(ply, ai.Model.moveHistory.Count);
            AssertMatches(run, ai);
        }
        // The pawn from h2 ends on h8 with the ninth move, g7:h8. Its object must carry the
        // queen's code 5, so promotion has to change the piece on the board as well as the model.
        if (game == "promotion") Assert.Equal(5, ai.PieceOn(SquareNames.SquareIndex("h8"))!.GetComponent<ReplayPiece>()!.code);
        if (game == "castlings")
        {
            // The records hold only the king's move, e1:g1 or e8:g8. The rooks, 2 for White and -2
            // for Black, must have been brought to f1 and f8 by the replay itself.
            Assert.Equal(2, ai.PieceOn(SquareNames.SquareIndex("f1"))!.GetComponent<ReplayPiece>()!.code);
            Assert.Equal(-2, ai.PieceOn(SquareNames.SquareIndex("f8"))!.GetComponent<ReplayPiece>()!.code);
            // The move e5:d6 takes the pawn that stands on d5, not on its target square, so d5
            // must have been cleared separately.
            Assert.Null(ai.PieceOn(SquareNames.SquareIndex("d5")));
        }

        Assert.True(run.StepUntil(() => run.World.Log.Contains("VALMIS!"), 10f));
        Assert.Equal("Cheer", run.World.Find(shakkiAI.CheerObject)!.GetComponent<Animator>()!.GetCurrentStateName());
        Assert.True(run.StepUntil(() => ai.GamesReplayed == 1, 6f));
        // The used set is destroyed and replaced by a new one of 32 pieces at the same place, so
        // captures and promotions do not carry over into the next game.
        Assert.False(EngineObject.IsLive(firstSet));
        Assert.NotSame(firstSet, ai.Shakkinappulat);
        Assert.Equal(32, ai.Shakkinappulat!.GetComponentsInChildren<ReplayPiece>().Count);
        Assert.Equal(firstSet.Transform.Position, ai.Shakkinappulat.Transform.Position);
        Assert.True(run.StepUntil(() => ai.Model.moveHistory.Count >= 1, 15f), "the next game did not start");
    }

    [Fact]
    public async Task With_no_finished_game_the_board_waits_half_a_minute_without_cheering_and_names_of_no_square_move_nothing()
    {
        await using var run = await GameRun.StartAsync();
        run.LoadOnline(CastleScenes.OutsideHouseOnTheSwamp);
        var ai = run.World.Find("shakkiAI")!.GetComponent<shakkiAI>()!;
        run.Host.StepSeconds(3f);
        // The board has already looked and found nothing, so this game can only be seen at its
        // next look.
        await Record(run, ["d2:d4", "d7:d5"]);
        // That makes about 23 seconds since the load, still short of the half minute; the 20
        // seconds allowed below reach past it.
        run.Host.StepSeconds(20f);
        Assert.Empty(ai.Model.moveHistory);
        Assert.False(run.World.Log.Contains("VALMIS!"));
        Assert.Equal(0, ai.GamesReplayed);
        Assert.True(run.StepUntil(() => ai.Model.moveHistory.Count >= 1, 20f), "the board did not look again");

        // The pairs cover a bad start square, a bad target square, two empty names and a name that
        // is too long. Each must be refused and leave model and pieces in agreement.
        foreach (var (from, to) in new[] { ("z9", "e4"), ("e2", "i3"), ("", ""), ("e2", "e22") })
        {
            Assert.False(ai.teeSiirto(from, to));
        }
        // The replay is running and a piece may be gliding, so only the codes are compared, not
        // the places or the number of pieces.
        AssertMatches(run, ai, settle: false);
    }

    [Fact]
    public async Task The_chess_note_shows_until_it_is_closed_once()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load(CastleScenes.OutsideHouseOnTheSwamp);
        run.Host.Step(3);
        Assert.True(run.World.Find(SwampPorch.NoteName)!.ActiveSelf);
        run.World.Find("OK Button")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        run.Host.Step(2);
        // Closing removes the note altogether, while on the next visit it exists but is inactive;
        // hence the different checks here and after the reload.
        Assert.Null(run.World.FindIncludingInactive(SwampPorch.NoteName));
        Assert.Equal(1, run.Store.GetInt("ShakkiNote"));
        run.Load(CastleScenes.OutsideHouseOnTheSwamp);
        run.Host.Step(3);
        Assert.False(run.World.FindIncludingInactive(SwampPorch.NoteName)!.ActiveSelf);
    }

    private static velhotar Host(GameRun run) => run.World.Find(SwampPorch.HostName)!.GetComponent<velhotar>()!;

    /// <summary>Every square holds the piece the position has there, standing on the square.</summary>
    private static void AssertMatches(GameRun run, shakkiAI ai, bool settle = true)
    {
        int live = 0;
        for (int s = 0; s < 64; s++)
        {
            sbyte code = ai.Model.squares[s];
            var piece = ai.PieceOn(s);
            // Fails both ways: for a piece on a square that the model has empty, and for a missing
            // piece.
            Assert.True((code == 0) == (piece == null), "square " + SquareNames.NameOf(s) + " holds " + code + " but the board " + piece?.Name);
            if (piece == null) continue;
            live++;
            Assert.Equal(code, piece.GetComponent<ReplayPiece>()!.code);
            if (settle) Assert.True((piece.Transform.Position - run.World.Find(SquareNames.NameOf(s))!.Transform.Position).Length() < 1e-3f, piece.Name + " is not on its square");
        }
        // Finds captured pieces that still live in the set but belong to no square, which the loop
        // over the squares cannot notice.
        if (settle) Assert.Equal(live, ai.Shakkinappulat!.GetComponentsInChildren<ReplayPiece>().Count(p => EngineObject.IsLive(p)));
    }

    /// <summary>A finished game in the service's records.</summary>
    private static async Task Record(GameRun run, string[] moves)
    {
        // Needs a run with a service, since the addresses below are relative to it.
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        var id = (await http.GetStringAsync(new Uri("QVR/getChessGameId.php?uid=u1&level=1&starter=player", UriKind.Relative))).Trim();
        foreach (var move in moves)
            Assert.Equal("OK", await http.GetStringAsync(new Uri($"QVR/addChessMoves.php?game_id={id}&moves={move}&finished=0", UriKind.Relative)));
        // The moves are all sent with finished=0; this separate call is what ends the game.
        Assert.Equal("OK", await http.GetStringAsync(new Uri($"QVR/finishChessGame.php?game_id={id}", UriKind.Relative)));
    }
}
