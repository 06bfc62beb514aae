/*
 * Plays games in the chess scene and reads back what the web service stored about them. Each test
 * starts its own service, opens the scene against it, plays moves on the board, waits and then
 * fetches the record by its id. The recorder works while frames are stepped, so its CHESS_UID and
 * the stored moves are read only after WaitForRecorder or a similar wait. An id needed later must
 * be saved first, because a new game or a take-back changes it.
 */
using System.Globalization;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Tests.Writing;

namespace Scribomat.Game.Tests.Chess;

/// <summary>The chess scene's records against the real web service: game ids, moves in play order, ends, win posts, rewards.</summary>
public sealed class ChessRecordTests
{
    /// <summary>
    /// White wins in five half-moves: the queen on h5 checks the king on e8 along the diagonal that
    /// f7:f6 opened, and the pawn on g5 can no longer block on g6.
    /// </summary>
    private const string FoolsMateOfBlack = "e2:e4 f7:f6 d2:d4 g7:g5 d1:h5";

    /// <summary>The coins a won game earns.</summary>
    private const int WinReward = 4000;

    /// <summary>
    /// Skips five heading lines, the fifth of which (index 4) tells whether the game is finished,
    /// and drops the piece after the last line break. A text of fewer than six pieces throws
    /// instead of giving an empty list.
    /// </summary>
    private static string[] MovesOf(string replay) => replay.Split('\n')[5..^1];

    /// <summary>
    /// Asks up to 400 times, stepping one frame and pausing 10 ms between tries, so the game keeps
    /// running for at least four seconds. It returns false when time runs out, which leaves the
    /// failure to the caller's assertion.
    /// </summary>
    private static async Task<bool> Eventually(ChessSceneHost chess, Func<Task<bool>> condition)
    {
        for (int i = 0; i < 400; i++)
        {
            if (await condition()) return true;
            chess.Host.Step();
            await Task.Delay(10);
        }
        return false;
    }

    [Fact]
    public async Task A_won_game_is_recorded_move_by_move_finished_posted_on_the_chess_board_and_rewarded()
    {
        await using var service = await WebService.StartAsync();
        var uid = await service.NewUid();
        // The values are stored before the scene is loaded, so the scene finds them when it
        // starts.
        using var chess = ChessSceneHost.Open(service.BaseAddress, before: s =>
        {
            s.SetString("uid", uid);
            s.SetString("Player Name", "Anna & Bo");
        });
        Assert.True(chess.WaitForRecorder());
        var id = chess.Recorder.CHESS_UID;
        // NumberStyles.None allows digits only, so a sign or a space in the id fails here.
        Assert.True(long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out _), id);
        Assert.Equal(1, chess.Store.GetInt("ChessOutcome"));

        chess.PlayOnBoard(FoolsMateOfBlack);
        var panel = chess.World.FindObjectOfType<cgGameOverScript>()!;
        // Both conditions are needed: the list may be on show while the recorder is still sending,
        // and the replay is read right after this.
        Assert.True(chess.Host.StepUntil(() => panel.listaNaytetty && !chess.Recorder.Busy, 20f, sleepMsPerFrame: 2));

        var replay = await service.Get("QVR/getChessMoves.php?id=" + id);
        Assert.Equal(FoolsMateOfBlack.Split(' '), MovesOf(replay));
        Assert.StartsWith("Finished", replay.Split('\n')[4], StringComparison.Ordinal);
        Assert.StartsWith(cgGameOverScript.BestTimesTitle, panel.Text, StringComparison.Ordinal);
        Assert.Contains("Anna & Bo", panel.Text, StringComparison.Ordinal);
        Assert.Contains("Anna & Bo", await service.Get("QVR/display.php?level=10000"), StringComparison.Ordinal);
        // The wait above covers the list and the recorder but not the reward, so the balance is
        // polled.
        Assert.True(await Eventually(chess, async () => await service.Balance(uid) == WinReward));

        // A new game on the same board is a new record.
        chess.Board.ResetBoard();
        chess.PlayOnBoard("e2:e4");
        Assert.True(chess.WaitForRecorder());
        Assert.NotEqual(id, chess.Recorder.CHESS_UID);
        Assert.Equal(["e2:e4"], MovesOf(await service.Get("QVR/getChessMoves.php?id=" + chess.Recorder.CHESS_UID)));
        // Still one reward: starting and recording another game must not pay again.
        Assert.Equal(WinReward, await service.Balance(uid));
    }

    [Fact]
    public async Task A_first_win_without_uid_or_name_fetches_an_id_and_posts_as_Unknown()
    {
        await using var service = await WebService.StartAsync();
        using var chess = ChessSceneHost.Open(service.BaseAddress);
        Assert.True(chess.WaitForRecorder());

        chess.PlayOnBoard(FoolsMateOfBlack);

        // The id has to be in the store before the balance can be asked for under it.
        Assert.True(await Eventually(chess, () => Task.FromResult(chess.Store.GetString("uid").Length > 0)));
        var uid = chess.Store.GetString("uid");
        Assert.True(await Eventually(chess, async () => await service.Balance(uid) == WinReward));
        Assert.True(await Eventually(chess, () => Task.FromResult(chess.World.FindObjectOfType<cgGameOverScript>()!.listaNaytetty)));
        Assert.Contains("Unknown", await service.Get("QVR/display.php?level=10000"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_take_back_ends_the_record_and_starts_one_with_the_moves_left_on_the_board()
    {
        await using var service = await WebService.StartAsync();
        using var chess = ChessSceneHost.Open(service.BaseAddress, before: s => s.SetString("uid", "player-one"));
        Assert.True(chess.WaitForRecorder());
        // Saved now, since the take-back gives the recorder a new id and the old record is still
        // to be read.
        var first = chess.Recorder.CHESS_UID;

        chess.PlayOnBoard("e2:e4 e7:e5 g1:f3");
        chess.Board.RevertLastMove();
        Assert.True(chess.WaitForRecorder());

        var old = await service.Get("QVR/getChessMoves.php?id=" + first);
        // The old record keeps the move that was taken back; the new one below holds just the two
        // still on the board.
        Assert.Equal(["e2:e4", "e7:e5", "g1:f3"], MovesOf(old));
        Assert.StartsWith("Finished", old.Split('\n')[4], StringComparison.Ordinal);
        var now = await service.Get("QVR/getChessMoves.php?id=" + chess.Recorder.CHESS_UID);
        Assert.Equal(["e2:e4", "e7:e5"], MovesOf(now));
        Assert.StartsWith("Not finished", now.Split('\n')[4], StringComparison.Ordinal);
    }
}
