/*
 * Follows a score from its post to the pages built on it: PostScore yields a row id, display.php
 * lists the rows around that id or the best of a level, and getposition.php gives the number that
 * the score screen highlights. The tests also cover the world record and latest score pages,
 * including under a restart and concurrent posts. Nearly all start their own service and move its
 * clock by hand where age matters. Lower times rank first, except on the counting board at level
 * 40000.
 */
using System.Globalization;

namespace Scribomat.Service.Tests;

public sealed class ScoreChainTests
{
    [Fact]
    public async Task A_post_gives_its_id_the_list_around_it_and_the_position_the_score_screen_highlights()
    {
        await using var service = await TestService.StartAsync();
        var uid = await service.NewUid();
        await service.PostScore("Anna", uid, "30.5", 7);
        await service.PostScore("Bo", uid, "20.25", 7);
        var id = await service.PostScore("Cy", uid, "25", 7);
        // With a time of 1 on level 8, this row would head the list if levels were mixed.
        await service.PostScore("Elsewhere", uid, "1", 8);

        var list = await service.Get($"QVR/display.php?id={id}");
        var position = await service.Get($"QVR/getposition.php?id={id}");

        Assert.Equal("1.\tBo\t20.25\n2.\tCy\t25\n3.\tAnna\t30.5\n", list);
        Assert.Equal("2", position);
        // Ties the two answers together: the position must pick out the posted row when the list
        // is searched as the screen does it.
        Assert.Equal(["2.\tCy\t25"], RowsNumbered(list, int.Parse(position, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public async Task The_list_around_a_row_in_a_long_table_carries_the_real_positions()
    {
        await using var service = await TestService.StartAsync();
        var ids = new List<long>();
        for (var i = 1; i <= 30; i++)
        {
            // Times rise with i, from 11 for P1 to 40 for P30, so the number in a name is also its
            // true position.
            ids.Add(await service.PostScore("P" + i, "", (10 + i).ToString(CultureInfo.InvariantCulture), 3));
        }

        // Index 19 is P20, which has ten or more rows on one side and nineteen on the other, so
        // the window is not cut short.
        var list = await service.Get($"QVR/display.php?id={ids[19]}");

        var rows = list.Split('\n');
        Assert.Equal("", rows[^1]);
        // Five rows before, the row itself and five after make 11; the last piece of the split is
        // the empty text behind the final line feed.
        Assert.Equal(11, rows.Length - 1);
        Assert.Equal("15.\tP15\t25", rows[0]);
        Assert.Equal("20.\tP20\t30", rows[5]);
        Assert.Equal("25.\tP25\t35", rows[10]);
        Assert.Equal("20", await service.Get($"QVR/getposition.php?id={ids[19]}"));
        // The first row has nothing above it, so the window starts at P1. Splitting removed the
        // line feed, which is added back for the comparison.
        Assert.Equal("1.\tP1\t11\n", (await service.Get($"QVR/display.php?id={ids[0]}")).Split('\n')[0] + "\n");
    }

    [Fact]
    public async Task Equal_scores_share_a_position_and_counting_boards_put_the_biggest_first()
    {
        await using var service = await TestService.StartAsync();
        await service.PostScore("Fast", "", "12", 4);
        // With times 12, 15, 15 and 19 the positions are 1, 2, 2 and 4: a position is one more
        // than the number of better rows, so the tie leaves a gap at 3.
        var tieA = await service.PostScore("TieA", "", "15", 4);
        var tieB = await service.PostScore("TieB", "", "15", 4);
        await service.PostScore("Slow", "", "19", 4);
        // Level 40000 ranks the other way round, so 9 comes before 3.
        var deep = await service.PostScore("Deep", "", "9", 40000);
        await service.PostScore("Shallow", "", "3", 40000);

        var list = await service.Get($"QVR/display.php?id={tieB}");

        Assert.Equal("1.\tFast\t12\n2.\tTieA\t15\n2.\tTieB\t15\n4.\tSlow\t19\n", list);
        Assert.Equal("2", await service.Get($"QVR/getposition.php?id={tieA}"));
        Assert.Equal("2", await service.Get($"QVR/getposition.php?id={tieB}"));
        // Both tied rows carry the number 2, so the highlight covers the pair whichever of them
        // was posted.
        Assert.Equal(2, RowsNumbered(list, 2).Count);
        Assert.Equal("1.\tDeep\t9\n2.\tShallow\t3\n", await service.Get($"QVR/display.php?id={deep}"));
        Assert.Equal("1", await service.Get($"QVR/getposition.php?id={deep}"));
    }

    [Fact]
    public async Task The_older_score_form_posts_without_a_uid_and_hashes_name_time_and_level()
    {
        await using var service = await TestService.StartAsync();
        var name = "Old Road";
        // Without a uid the hash is name, time, level and salt. It uses the time as sent,
        // "44.125", although the list shows it rounded to two decimals as 44.13.
        var body = await service.Get($"QVR/addscore.php?name={TestService.E(name)}&score=44.125&level=12&hash={TestService.Md5(name + "44.125" + "12" + TestService.ScoreSalt)}&platform=3");

        // A successful post answers with the bare row id, so parsing it as a number also checks
        // that the post was accepted.
        Assert.True(long.TryParse(body, CultureInfo.InvariantCulture, out var id));
        Assert.Equal("1.\tOld Road\t44.13\n", await service.Get($"QVR/display.php?id={id}"));
    }

    [Fact]
    public async Task Level_boards_list_the_best_rows_and_day_limits_drop_old_ones()
    {
        await using var service = await TestService.StartAsync();
        await service.PostScore("Ancient", "", "5", 20000);
        // Eight days put Ancient outside the seven-day limit while the rows posted next fall
        // inside it. Its time of 5 is the best on the board, so it must lead the unlimited list
        // and be missing from the limited one.
        service.Clock.Advance(TimeSpan.FromDays(8));
        for (var i = 0; i < 12; i++)
        {
            await service.PostScore("R" + i, "", (20 + i).ToString(CultureInfo.InvariantCulture), 20000);
        }

        var allTime = await service.Get("QVR/display.php?level=20000");
        var week = await service.Get("QVR/display.php?level=20000&daylimit=7");

        Assert.StartsWith("1.\tAncient\t5\n2.\tR0\t20\n", allTime, StringComparison.Ordinal);
        // Thirteen rows are stored, Ancient and R0 to R11, but a level board stops at ten.
        Assert.Equal(10, allTime.Split('\n').Length - 1);
        Assert.StartsWith("1.\tR0\t20\n", week, StringComparison.Ordinal);
        Assert.DoesNotContain("Ancient", week, StringComparison.Ordinal);
        Assert.Contains("No scores!", await service.Get("QVR/display.php?level=4001"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_list_asked_again_shows_every_post_since_and_drops_a_row_once_its_period_is_over()
    {
        await using var service = await TestService.StartAsync();
        await service.PostScore("Early", "", "30", 21000);
        // Both lists are asked for before the second post, so that an answer kept from here would
        // show up as stale in the later checks.
        Assert.Equal("1.\tEarly\t30\n", await service.Get("QVR/display.php?level=21000&daylimit=1"));
        Assert.Equal("1.\tEarly\t30\n", await service.Get("QVR/display.php?level=21000"));

        await service.PostScore("Later", "", "20", 21000);
        Assert.Equal("1.\tLater\t20\n2.\tEarly\t30\n", await service.Get("QVR/display.php?level=21000&daylimit=1"));
        Assert.Equal("1.\tLater\t20\n2.\tEarly\t30\n", await service.Get("QVR/display.php?level=21000"));

        // Nothing posted meanwhile, yet a day later the period holds neither row.
        service.Clock.Advance(TimeSpan.FromHours(25));
        // After 25 hours both rows are older than the one-day limit, while the list without a
        // limit still holds them.
        Assert.Contains("No scores!", await service.Get("QVR/display.php?level=21000&daylimit=1"), StringComparison.Ordinal);
        Assert.Equal("1.\tLater\t20\n2.\tEarly\t30\n", await service.Get("QVR/display.php?level=21000"));
    }

    [Fact]
    public async Task Unknown_rows_list_nothing_and_have_no_position()
    {
        await using var service = await TestService.StartAsync();

        Assert.Equal("-1", await service.Get("QVR/getposition.php?id=0"));
        Assert.Equal("-1", await service.Get("QVR/getposition.php?id=99"));
        Assert.Contains("No scores!", await service.Get("QVR/display.php?id=99"), StringComparison.Ordinal);
        // A request with neither id nor level gets the same empty answer as an unknown id.
        Assert.Contains("No scores!", await service.Get("QVR/display.php?"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_new_best_on_a_writing_level_becomes_the_world_record_and_every_post_the_latest_score()
    {
        await using var service = await TestService.StartAsync();
        // A record takes four lines, so fewer pieces mean that no record exists yet.
        Assert.True((await service.Get("QVR/startupscore.php")).Split('\n').Length < 4);

        await service.PostScore("First", "", "40", 1003);
        var first = await service.Get("QVR/startupscore.php");
        // The clock moves so that the next record differs from the first in its third line, which
        // is compared at the end.
        service.Clock.Advance(TimeSpan.FromMinutes(1));
        await service.PostScore("Slower", "", "41", 1003);
        // An equal time does not take the record; it has to be beaten.
        await service.PostScore("Equal", "", "40", 1003);
        Assert.Equal(first, await service.Get("QVR/startupscore.php"));
        // A time of 1 beats 40, but level 20000 keeps no record, so the page must stay as it was.
        await service.PostScore("Arena", "", "1", 20000);
        Assert.Equal(first, await service.Get("QVR/startupscore.php"));

        await service.PostScore("Faster", "", "39.5", 1003);
        var record = (await service.Get("QVR/startupscore.php")).Split('\n');
        var latest = await service.Get("QVR/latestscore.php");

        Assert.Equal(4, record.Length);
        Assert.Equal("Faster", record[0]);
        Assert.Equal("39.5", record[1]);
        Assert.NotEqual(first.Split('\n')[2], record[2]);
        Assert.Equal("1003", record[3]);
        Assert.Equal("Faster", latest.Split('\n')[0]);
        // A time of 50 on another level breaks nothing here, yet the latest score must change,
        // since that page follows posts and not records.
        await service.PostScore("Next", "", "50", 5);
        Assert.NotEqual(latest, await service.Get("QVR/latestscore.php"));
    }

    [Fact]
    public async Task World_records_are_exactly_the_posts_that_were_their_levels_sole_best_when_written_across_a_restart()
    {
        // The test names its own database file because two services in turn must open the same
        // one.
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", "records-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "web.db");
        // Collects what was posted, with the ids the service gave, so that the expected records
        // can be worked out independently at the end.
        var posts = new List<(long Id, long Level, double Time)>();
        // Awaits the posts one by one, so within a call the ids rise in the order of the times
        // given.
        async Task Post(TestService service, long level, params string[] times)
        {
            foreach (var time in times)
            {
                posts.Add((await service.PostScore("P" + posts.Count, "", time, level), level, double.Parse(time, CultureInfo.InvariantCulture)));
            }
        }
        List<long> records;
        try
        {
            await using (var service = await TestService.StartAsync(options => options.DatabasePath = path))
            {
                // Ties, slower times, a level of its own and a level that keeps no record, one after the other.
                await Post(service, 1003, "40", "41", "40", "39.5", "39.5", "50");
                await Post(service, 2, "10", "11", "9.99");
                await Post(service, 20000, "1", "0.5");
            }
            await using (var service = await TestService.StartAsync(options => options.DatabasePath = path))
            {
                // After a restart, before and after the level's best is known again; then many at once.
                await Post(service, 1003, "39.5", "39.6", "39", "39");
                await Post(service, 2, "9.99", "12");
                // Gives times from 10 to 29.5 in half steps, in scattered order: i = 0 gives 10
                // and i = 1 gives 16.5. There are 40 different values for 60 posts, so 20 of them
                // are repeats.
                var concurrent = Enumerable.Range(0, 60).Select(i => (10 + (i * 13 % 40) * 0.5).ToString(CultureInfo.InvariantCulture)).ToArray();
                var ids = await Task.WhenAll(concurrent.Select(time => Task.Run(() => service.PostScore("C", "", time, 5))));
                // WhenAll returns results in the order of its tasks, not of their completion, so
                // index i still pairs an id with its time.
                posts.AddRange(ids.Select((id, i) => (id, 5L, double.Parse(concurrent[i], CultureInfo.InvariantCulture))));
                // Reads the table itself, ordered by its own id, which also checks that records
                // were written in the order of their posts.
                records = service.Host.Database.Read(connection =>
                {
                    using var command = Storage.SqlCommands.Command(connection, "SELECT score_id FROM world_records ORDER BY id");
                    using var reader = command.ExecuteReader();
                    var found = new List<long>();
                    while (reader.Read()) found.Add(reader.GetInt64(0));
                    return found;
                });
            }
        }
        finally
        {
            // Pooled connections can keep the database file open, which would make deleting the
            // folder fail on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }

        // A post counts if its level lies in 0 to 4999 and no lower id on that level has an equal
        // or better time. The ids decide the order, so this holds however the concurrent posts
        // were interleaved.
        var expected = posts.OrderBy(post => post.Id)
            .Where(post => post.Level is >= 0 and <= 4999)
            .Where(post => !posts.Any(other => other.Level == post.Level && other.Id < post.Id && other.Time <= post.Time))
            .Select(post => post.Id);
        Assert.Equal(expected, records);
    }

    [Fact]
    public async Task Concurrent_posts_all_get_the_position_their_time_earns()
    {
        await using var service = await TestService.StartAsync();
        await service.PostScore("Before", "", "30", 6);
        // The database is new, so the first post has id 1. Asking now makes the service work out a
        // position before the burst changes the board.
        Assert.Equal("1", await service.Get("QVR/getposition.php?id=1"));
        // Gives whole times from 10 to 59. The 50 values repeat over 120 posts, so there are many
        // ties, among them i = 10 with the earlier time of 30.
        var times = Enumerable.Range(0, 120).Select(i => (10 + (i * 7 % 50)).ToString(CultureInfo.InvariantCulture)).ToArray();

        var ids = await Task.WhenAll(times.Select((time, i) => Task.Run(() => service.PostScore("C" + i, "", time, 6))));

        // The time 30 stands for the row posted before the burst, which counts towards the
        // positions as well.
        var all = times.Select(double.Parse).Append(30).ToArray();
        for (var i = 0; i < ids.Length; i++)
        {
            // Counts strictly better times, so ties share a number. For i = 1 the time is 17, 17
            // posts are faster and the position is 18.
            var expected = 1 + all.Count(other => other < double.Parse(times[i], CultureInfo.InvariantCulture));
            Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), await service.Get($"QVR/getposition.php?id={ids[i]}"));
            Assert.Contains($"{expected}.\tC{i}\t{times[i]}\n", await service.Get($"QVR/display.php?id={ids[i]}"), StringComparison.Ordinal);
        }
    }

    /// <summary>The score screen's highlight: rows before the last line feed whose number before the first full stop matches.</summary>
    private static List<string> RowsNumbered(string list, int position)
    {
        var pieces = list.Split('\n');
        // Compares the whole text before the full stop, so position 2 does not match rows 12 or
        // 20. The range drops the piece after the last line feed.
        return pieces[..^1].Where(row => (row.Split('.')[0]) == position.ToString(CultureInfo.InvariantCulture)).ToList();
    }
}
