/*
 * Drives the chess endpoints of a test service and checks the record they keep. A game is opened
 * with getChessGameId, takes moves through addChessMoves and ends with finishChessGame or with a
 * move sent as finished=1; after that, further moves and a second end get ERROR. A move is
 * accepted only if it fits the position that the earlier moves led to. Each test starts its own
 * service, so no game carries over, and Move and Record wrap the two requests that the later tests
 * repeat.
 */
using System.Globalization;

namespace Scribomat.Service.Tests;

public sealed class ChessRecordTests
{
    [Fact]
    public async Task A_recorded_game_replays_its_moves_after_five_header_lines()
    {
        await using var service = await TestService.StartAsync();
        // Nothing is finished yet, so there is nothing to draw from; the same request is refused
        // again below while the only game is still open.
        Assert.Equal("ERROR", await service.Get("QVR/getChessGameIds.php?uid=random&show=finished"));

        var game = await service.Get("QVR/getChessGameId.php?uid=u1&level=1&starter=player");
        Assert.Equal("OK", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=e2:e4&finished=0"));
        Assert.Equal("OK", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=e7:e5&finished=0"));
        Assert.Equal("ERROR", await service.Get("QVR/getChessGameIds.php?uid=random&show=finished"));
        Assert.Equal("OK", await service.Get($"QVR/finishChessGame.php?game_id={game}"));
        Assert.Equal("ERROR", await service.Get($"QVR/finishChessGame.php?game_id={game}"));
        Assert.Equal("ERROR", await service.Get($"QVR/addChessMoves.php?game_id={game}&moves=g1:f3&finished=0"));

        // One finished game exists, so the random pick has to be that one.
        var picked = await service.Get("QVR/getChessGameIds.php?uid=random&show=finished");
        var lines = (await service.Get("QVR/getChessMoves.php?id=" + picked.Replace("\n", "", StringComparison.Ordinal))).Split('\n');

        Assert.Equal(game, picked);
        // The replay reads lines 5 to count - 2: every move, none of the header.
        Assert.Equal(["e2:e4", "e7:e5"], lines[5..^1]);
        // The record ends in a line break, so Split adds an empty last element: 5 header lines, 2
        // moves and that one make 8, and [5..^1] takes elements 5 and 6.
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

        // Winner has 3 finished games and 2 scores, which gives 2 wins and 3 - 2 = 1 loss; Other
        // has 1 of each, so 1 win and no loss. The second list holds single times, shortest first,
        // so 280 precedes 300.5 although it was posted later.
        Assert.Equal("1.\tWinner\t2\t1\n2.\tOther\t1\t0\n", board);
        Assert.Equal("1.\tWinner\t280\n2.\tWinner\t300.5\n3.\tOther\t500\n", times);
        Assert.Equal(3, int.Parse(await service.Get($"QVR/getposition.php?id={other}"), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// With finished set to 1 the move also ends the game, with no finishChessGame after it.
    /// </summary>
    private static Task<string> Move(TestService service, string game, string move, int finished = 0) =>
        service.Get($"QVR/addChessMoves.php?game_id={game}&moves={move}&finished={finished}");

    private static Task<string> Record(TestService service, string game) => service.Get("QVR/getChessMoves.php?id=" + game);

    [Fact]
    public async Task Game_ids_are_drawn_at_random_so_nobody_finds_an_open_game_by_counting()
    {
        await using var service = await TestService.StartAsync();
        var ids = new List<long>();
        for (var i = 0; i < 12; i++)
        {
            ids.Add(long.Parse(await service.Get("QVR/getChessGameId.php?uid=u1&level=1&starter=player"), CultureInfo.InvariantCulture));
        }

        Assert.Equal(12, ids.Distinct().Count());
        Assert.All(ids, id => Assert.InRange(id, 1, (1L << 53) - 1));
        var sorted = ids.Order().ToArray();
        // Sorting puts the closest ids side by side, so checking 11 neighbouring pairs is enough
        // for 12 ids. Ids that count up would be 1 apart and fail, while an even draw over the
        // whole range comes this close less than once in a billion runs.
        Assert.DoesNotContain(sorted.Zip(sorted.Skip(1)), pair => pair.Second - pair.First < 1000);
    }

    [Theory]
    [InlineData("unknown game")]
    [InlineData("finished game")]
    [InlineData("finished by its last move")]
    [InlineData("black moves first")]
    [InlineData("from an empty square")]
    [InlineData("the same move sent again")]
    [InlineData("onto a piece of the same side")]
    [InlineData("onto its own square")]
    [InlineData("end of an unknown game")]
    [InlineData("second end")]
    public async Task A_move_or_end_that_does_not_follow_the_record_is_refused_and_changes_nothing(string fault)
    {
        await using var service = await TestService.StartAsync();
        var game = await service.Get("QVR/getChessGameId.php?uid=u1&level=1&starter=player");
        var open = "QVR/addChessMoves.php?game_id=" + game;
        string request;
        switch (fault)
        {
            case "unknown game":
                // Flipping the lowest bit always gives a different id, 8 becoming 9 and 9 becoming
                // 8, and this service holds no second game.
                request = "QVR/addChessMoves.php?game_id=" + (long.Parse(game, CultureInfo.InvariantCulture) ^ 1) + "&moves=e2:e4&finished=0";
                break;
            case "finished game":
                Assert.Equal("OK", await Move(service, game, "e2:e4"));
                Assert.Equal("OK", await service.Get("QVR/finishChessGame.php?game_id=" + game));
                request = open + "&moves=e7:e5&finished=0";
                break;
            case "finished by its last move":
                Assert.Equal("OK", await Move(service, game, "e2:e4", finished: 1));
                request = open + "&moves=e7:e5&finished=0";
                break;
            case "black moves first": request = open + "&moves=e7:e5&finished=0"; break;
            case "from an empty square": request = open + "&moves=e3:e4&finished=0"; break;
            case "the same move sent again":
                Assert.Equal("OK", await Move(service, game, "e2:e4"));
                Assert.Equal("OK", await Move(service, game, "e7:e5"));
                // White is to move now and e7 is empty, so the repeat does not fit the position.
                request = open + "&moves=e7:e5&finished=0";
                break;
            case "onto a piece of the same side": request = open + "&moves=a1:a2&finished=0"; break;
            case "onto its own square": request = open + "&moves=e2:e2&finished=0"; break;
            case "end of an unknown game": request = "QVR/finishChessGame.php?game_id=" + (long.Parse(game, CultureInfo.InvariantCulture) ^ 1); break;
            case "second end":
                Assert.Equal("OK", await service.Get("QVR/finishChessGame.php?game_id=" + game));
                request = "QVR/finishChessGame.php?game_id=" + game;
                break;
            default: throw new ArgumentOutOfRangeException(nameof(fault));
        }
        // The snapshots come after the setup moves, so only the refused request can make a
        // difference.
        var rows = service.CountRows();
        var record = await Record(service, game);
        service.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal("ERROR", await service.Get(request));

        Assert.Equal(rows, service.CountRows());
        Assert.Equal(record, await Record(service, game));
    }

    [Fact]
    public async Task Captures_en_passant_promotion_and_castling_keep_a_real_game_in_order()
    {
        await using var service = await TestService.StartAsync();
        var game = await service.Get("QVR/getChessGameId.php?uid=u1&level=1&starter=player");
        // Later moves prove the side effects of earlier ones. b7:a8 takes the rook and promotes,
        // and a8:a7 then moves the new piece backwards, which a pawn could not do. After e8:g8 the
        // rook must stand on f8 for f8:e8 to be accepted, and after e1:g1 the other must stand on
        // f1 for f1:e1.
        string[] moves =
        [
            "e2:e4", "d7:d5", "e4:d5", "c7:c5", "d5:c6", "b8:a6", "c6:b7", "g8:f6", "b7:a8", "e7:e6", "a8:a7", "f8:e7",
            "g1:f3", "e8:g8", "f1:e2", "f8:e8", "e1:g1", "a6:b4", "f1:e1",
        ];
        for (var i = 0; i < moves.Length; i++)
        {
            Assert.True(await Move(service, game, moves[i]) == "OK", "move " + (i + 1) + " " + moves[i] + " follows");
            // Black is to move here and c4 is free, so the empty c5 is what gets the extra move
            // refused. It must not use up the turn either, since b8:a6 comes next and has to
            // follow.
            if (moves[i] == "d5:c6")
            {
                // The pawn taken in passing is gone from c5.
                Assert.Equal("ERROR", await Move(service, game, "c5:c4"));
            }
        }

        Assert.Equal(moves, (await Record(service, game)).Split('\n')[5..^1]);
    }
}
