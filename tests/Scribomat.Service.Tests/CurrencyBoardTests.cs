/*
 * Checks the currency boards, which updateCurrency.php fills and displayCurrency.php ranks, and
 * the moderation list that keeps players off them. Update sends a hashed count with a display
 * name, while List writes uids straight into the moderated_uids table. Ties and day limits depend
 * on when a count was updated, so the tests move service.Clock between updates to set that order.
 */
namespace Scribomat.Service.Tests;

public sealed class CurrencyBoardTests
{
    /// <summary>
    /// The hash is taken over uid, currency and value without separators, followed by the salt: u1,
    /// currency 0 and value 5 give "u105" plus the salt. The name is sent outside the hash.
    /// </summary>
    private static Task<string> Update(TestService service, string uid, int currency, long value, string name) =>
        service.Get($"QVR/updateCurrency.php?uid={uid}&currency={currency}&value={value}&hash={TestService.Md5(uid + currency + value + TestService.SpendSalt)}&name={TestService.E(name)}");

    private static async Task List(TestService service, params string[] uids)
    {
        await service.Host.Database.WriteAsync(connection =>
        {
            foreach (var uid in uids)
            {
                using var command = connection.CreateCommand();
                command.CommandText = "INSERT INTO moderated_uids (uid) VALUES ($uid)";
                command.Parameters.AddWithValue("$uid", uid);
                command.ExecuteNonQuery();
            }
            return 0;
        });
    }

    [Fact]
    public async Task Boards_rank_the_counts_of_one_currency_biggest_first_and_counts_only_grow()
    {
        await using var service = await TestService.StartAsync();
        // Anna is stored first but reaches the tie last: ties go by the time of the update, not by storage or uid order.
        await Update(service, "u1", 0, 5, "Anna");
        service.Clock.Advance(TimeSpan.FromMinutes(1));
        await Update(service, "u2", 0, 40, "Tom & Jerry");
        await Update(service, "u3", 0, 12, "");
        await Update(service, "u4", 1, 99, "Potion Person");
        service.Clock.Advance(TimeSpan.FromMinutes(1));
        await Update(service, "u1", 0, 12, "Anna");
        // This count is below the stored 40, so it must leave the row as it is.
        await Update(service, "u2", 0, 3, "Tom & Jerry");

        var board = await service.Get("QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0");
        var top = await service.Get("QVR/displayCurrency.php?currency=0&limit=1&daylimit=72&reghours=0");

        // The empty name is shown as Unknown. Both players with 12 share rank 2, and u3 comes
        // first because it reached 12 a minute before Anna; the count of 99 belongs to currency 1
        // and is absent.
        Assert.Equal("1.\tTom & Jerry\t40\n2.\tUnknown\t12\n2.\tAnna\t12\n", board);
        Assert.Equal("1.\tTom & Jerry\t40\n", top);
        Assert.Equal("", await service.Get("QVR/displayCurrency.php?currency=2&limit=30&daylimit=72&reghours=0"));
    }

    [Fact]
    public async Task A_board_with_a_day_limit_leaves_out_players_who_have_not_synced_since()
    {
        await using var service = await TestService.StartAsync();
        await Update(service, "old", 1, 50, "Old");
        // 80 days put the first update outside the 72 day limit, while a day limit of 0 in the
        // second query lists it again.
        service.Clock.Advance(TimeSpan.FromDays(80));
        await Update(service, "new", 1, 5, "New");

        Assert.Equal("1.\tNew\t5\n", await service.Get("QVR/displayCurrency.php?currency=1&limit=30&daylimit=72&reghours=0"));
        Assert.Equal("1.\tOld\t50\n2.\tNew\t5\n", await service.Get("QVR/displayCurrency.php?currency=1&limit=30&daylimit=0&reghours=0"));
    }

    [Fact]
    public async Task A_listed_player_is_zeroed_and_left_off_the_boards_whoever_sends_the_zeroing()
    {
        await using var service = await TestService.StartAsync();
        await Update(service, "cheat", 0, 9000, "Cheater");
        await Update(service, "fair", 0, 10, "Fair");
        await List(service, "cheat");

        Assert.Equal("1.\tFair\t10\n", await service.Get("QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0"));
        // The same zeroing is sent for both players and gets OK both times, but it must not lower
        // the count of one who is not listed. The later 9500 is answered with OK too, yet the
        // listed player stays at 0.
        Assert.Equal("OK", await Update(service, "cheat", 0, 0, "Maintainer"));
        Assert.Equal("OK", await Update(service, "fair", 0, 0, "Maintainer"));
        Assert.Equal("OK", await Update(service, "cheat", 0, 9500, "Cheater"));

        // The rows are read from the database because the board leaves a listed player out and
        // could not show the stored zero.
        var stored = service.Host.Database.Read(connection => (
            Storage.SqlCommands.Scalar(connection, "SELECT value FROM currency WHERE uid = 'cheat'"),
            Storage.SqlCommands.Scalar(connection, "SELECT value FROM currency WHERE uid = 'fair'")));
        Assert.Equal((0L, 10L), stored);
        // The zeroing carried the maintainer's name, but no count that would prove it belongs on Fair's row.
        Assert.Equal("1.\tFair\t10\n", await service.Get("QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0"));
    }

    [Fact]
    public async Task A_name_changes_with_a_current_count_but_not_with_an_old_request_sent_again()
    {
        await using var service = await TestService.StartAsync();
        const string board = "QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0";
        await Update(service, "u1", 0, 5, "Anna");
        await Update(service, "u1", 0, 7, "Anna");

        // The count 5 is lower than the stored 7, so the request gets OK but changes neither count
        // nor name.
        Assert.Equal("OK", await Update(service, "u1", 0, 5, "Troll"));
        Assert.Equal("1.\tAnna\t7\n", await service.Get(board));

        // A count equal to the stored one is current, so this time the new name is taken.
        Assert.Equal("OK", await Update(service, "u1", 0, 7, "Anna B"));
        Assert.Equal("1.\tAnna B\t7\n", await service.Get(board));
    }

    [Fact]
    public async Task The_moderation_list_has_one_uid_per_row_and_never_an_empty_cell()
    {
        await using var service = await TestService.StartAsync();
        // An empty list is answered with a dash instead of an empty body.
        Assert.Equal("-", await service.Get("TheMagicalScribomat/TYPEUIDLIST.php"));

        await List(service, "bbb", "aaa");

        var list = await service.Get("TheMagicalScribomat/TYPEUIDLIST.php");
        // The uids were inserted as bbb, aaa and come back sorted, with no line feed after the
        // last one.
        Assert.Equal("aaa\nbbb", list);
        // Splits the reply into rows and then cells; a line feed at the end would produce an empty
        // last cell and fail here.
        Assert.DoesNotContain("", System.Text.RegularExpressions.Regex.Split(list, "\n\\s*").SelectMany(row => System.Text.RegularExpressions.Regex.Split(row, "\t\\s*")));
    }
}
