using System.Globalization;

namespace Scribomat.Service.Tests;

public sealed class ChessRecordTests
{
    [Fact]
    public async Task A_recorded_game_replays_its_moves_after_five_header_lines()
    {
        await using var service = await TestService.StartAsync();
        Assert.Equal("ERROR", await service.Get("QVR/getChessGameIds.php?uid=random&show=finished"));

        var game = await service.Get("QVR/getChessGameId.php?uid=u1&level=1&starter=player");
        Assert.Equal("OK", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=e2:e4&finished=0"));
        Assert.Equal("OK", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=e7:e5&finished=0"));
        Assert.Equal("ERROR", await service.Get("QVR/getChessGameIds.php?uid=random&show=finished"));
        Assert.Equal("OK", await service.Get($"QVR/finishChessGame.php?game_id={game}"));
        Assert.Equal("OK", await service.Get($"QVR/finishChessGame.php?game_id={game}"));
        Assert.Equal("ERROR", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=g1:f3&finished=0"));

        var picked = await service.Get("QVR/getChessGameIds.php?uid=random&show=finished");
        var lines = (await service.Get("QVR/getChessMoves.php?id=" + picked.Replace("\n", "", StringComparison.Ordinal))).Split('\n');

        Assert.Equal(game, picked);
        // The replay reads lines 5 to count - 2: every move, none of the header.
        Assert.Equal(["e2:e4", "e7:e5"], lines[5..^1]);
        Assert.Equal("", lines[^1]);
    }

    [Fact]
    public async Task The_chess_board_counts_wins_and_losses_per_player()
    {
        await using var service = await TestService.StartAsync();
        for (var i = 0; i < 3; i++)
        {
            var game = await service.Get("QVR/getChessGameId.php?uid=winner&level=1&starter=player");
            await service.Get($"QVR/finishChessGame.php?game_id={game}");
        }
        var lost = await service.Get("QVR/getChessGameId.php?uid=other&level=1&starter=player");
        await service.Get($"QVR/finishChessGame.php?game_id={lost}");
        await service.PostScore("Winner", "winner", "300.5", 10000);
        await service.PostScore("Winner", "winner", "280", 10000);
        var other = await service.PostScore("Other", "other", "500", 10000);

        var board = await service.Get("QVR/display.php?level=10000&daylimit=130");
        var times = await service.Get($"QVR/display.php?id={other}");

        Assert.Equal("1.\tWinner\t2\t1\n2.\tOther\t1\t0\n", board);
        Assert.Equal("1.\tWinner\t280\n2.\tWinner\t300.5\n3.\tOther\t500\n", times);
        Assert.Equal(3, int.Parse(await service.Get($"QVR/getposition.php?id={other}"), CultureInfo.InvariantCulture));
    }
}
