/*
 * Checks how board replies become text: the short number form, the rank, name and count columns,
 * the potion board's date and the search for the player's own row. Replies hold rows separated by
 * line feeds and columns separated by tabs, and the tables include broken ones to fix where a fill
 * skips, stops or cuts. Most tests call static functions on literal strings, while the sign and
 * the record board are components created in a loaded scene and read back after parsing.
 */
using System.Globalization;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The short number form and the board fills, each fill member on the same table of awkward lists.</summary>
public sealed class BoardTextTests
{
    /// <summary>
    /// 1999 is cut to 1.99 thousand and rounds to 2K. 999999 becomes 999.99 and then 1000K, without
    /// moving on to 1M. 1150 and 1250 part ways because 1.15 as a double lies just under the half
    /// and 1.25 exactly on it. From 1e15 the units are letter pairs, one per three digits, so 1e93
    /// is 26 steps after aa and gives ba.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(1, "1")]
    [InlineData(999, "999")]
    [InlineData(999.99, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.2K")]
    [InlineData(1250, "1.3K")]
    [InlineData(1150, "1.1K")]
    [InlineData(5450, "5.5K")]
    [InlineData(12345, "12.3K")]
    [InlineData(1999, "2K")]
    [InlineData(999999, "1000K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e18, "1ab")]
    [InlineData(1e93, "1ba")]
    public void The_short_form_cuts_to_hundredths_and_rounds_those_to_one_decimal_in_any_culture(double value, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Finnish and German write a decimal comma, so the point in 1.2K shows that the
            // current culture plays no part.
            foreach (var name in new[] { "en-US", "fi-FI", "de-DE" })
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
                Assert.Equal(shown, ValueConverter.Convert(value));
            }
        }
        finally
        {
            // Put back even when a check fails, so that the changed culture does not reach code
            // that runs later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private const string Seeds = " <size=21> Seeds</size>";

    /// <summary>
    /// A rank that does not fit its row ends the fill, as the 7 in the second row does. A count
    /// that is no number ends it too, after the name is written but before its line break. A blank
    /// row between entries adds no line, while a line feed after the last entry does.
    /// </summary>
    [Theory]
    [InlineData("-\tAnna\t12\n", "-Anna\n\n", "12" + Seeds + "\n\n")]
    [InlineData("", "\n", "\n")]
    [InlineData("\tBo\t3", "Bo\n", "3" + Seeds + "\n")]
    [InlineData("1.\tA\t5\n\n  2.\tB\t1234", "1. A\n2. B\n", "5" + Seeds + "\n1.2K" + Seeds + "\n")]
    [InlineData("1.\tA\t5\n7\tB\t6\n", "1. A\n", "5" + Seeds + "\n")]
    [InlineData("1.\tA\tmany\n", "1. A", "")]
    [InlineData("1.\tOnly\n2.\tB\t2", "1. Only\n2. B\n", "\n2" + Seeds + "\n")]
    [InlineData("1.\tEighteen letters!!\t1", "1. Eighteen letters!!\n", "1" + Seeds + "\n")]
    [InlineData("1.\tNineteen letters!!!\t1", "1. Nineteen letters\n", "1" + Seeds + "\n")]
    [InlineData("1.\tFifteen letters\ud83d\ude00xyz\t1", "1. Fifteen letters\n", "1" + Seeds + "\n")]
    [InlineData("1.\tFourteen lette\ud83d\ude00xyz\t1", "1. Fourteen lette\ud83d\ude00\n", "1" + Seeds + "\n")]
    [InlineData("1.\t<b>Eve</b>\t1", "1. \ue000b>Eve\ue000/b>\n", "1" + Seeds + "\n")]
    public void A_currency_board_fills_ranks_and_counts_row_by_row(string reply, string ranks, string counts)
    {
        // Names of up to 18 characters stay whole and longer ones are cut to 16, so nineteen
        // become "Nineteen letters". A cut that would split an emoji's two code units drops it:
        // with 15 letters before it the emoji goes, with 14 it stays.
        Assert.Equal((ranks, counts), BoardFill.RanksAndCounts(reply, Seeds, BoardFill.CurrencyRows));
    }

    [Fact]
    public void A_currency_board_shows_33_of_40_rows_the_last_without_a_line_break_and_the_potion_board_all()
    {
        var reply = string.Concat(Enumerable.Range(1, 40).Select(i => i + ".\tP" + i + "\t" + i + "\n"));
        var (ranks, counts) = BoardFill.RanksAndCounts(reply, Seeds, BoardFill.CurrencyRows);
        Assert.Equal(33, ranks.Split('\n').Length);
        Assert.EndsWith("33. P33", ranks, StringComparison.Ordinal);
        Assert.EndsWith("33" + Seeds, counts, StringComparison.Ordinal);
        // Without the row limit as third argument all forty rows are filled.
        var (all, _) = BoardFill.RanksAndCounts(reply, " potions");
        // Every row ends with a line break, the reply's empty last row too.
        Assert.EndsWith("40. P40\n\n", all, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("1.\tAnna\t5\n2.\tBo\t3\n7.\tCid\t1\n", new[] { "1. Anna", "2. Bo", "3. Cid" })]
    [InlineData("-\tAnna\t5\n\tBo\n", new[] { "-Anna", "", "" })]
    [InlineData("-\tAnna\t5\n \n\tBo", new[] { "-Anna", "", "" })]
    [InlineData("\tAnna\t5\n-\tBo", new[] { "Anna", "-Bo", "" })]
    [InlineData("1.\tAnna\n3\tBo\n2.\tCid\n", new[] { "1. Anna", "", "" })]
    [InlineData("1.\tA\n2.\tB\n3.\tC\n4.\tD\n", new[] { "1. A", "2. B", "3. C" })]
    public void The_sign_numbers_its_entries_by_row_and_stops_at_its_array(string reply, string[] entries)
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("TheScribomatRoom");
        var sign = game.World.CreateObject("Sign").AddComponent<Leaderboard>();
        sign.ParseLeaderboard(reply, 1);
        // The sign holds three entries and numbers them by row, so a third row ranked 7. is shown
        // as 3. A fourth row is dropped, and entries after a stop stay empty strings.
        Assert.Equal(entries, sign.PelaajatPotions);
    }

    [Fact]
    public void Record_columns_start_with_two_line_feeds_and_the_heading_row_is_skipped_only_where_asked()
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("TheScribomatRoom");
        var o = game.World.CreateObject("Board");
        var board = o.AddComponent<RecordOwners>();
        var texts = new[] { "Sijoitukset", "Nimet", "Voitot", "Haviot" }.Select(n => game.World.CreateObject(n).AddComponent<Engine.Rendering.WorldText>()).ToArray();
        (board.Sijoitukset, board.Nimet, board.Voitot, board.Haviot) = (texts[0], texts[1], texts[2], texts[3]);
        const string reply = "Rank\tPilot\tWins\tLosses\n1.\tSky <i>\t57\t12\n2.\tHawk\t49\n";

        board.ParseLeaderboard(reply);
        Assert.Equal("\n\nRank\n1.\n2.\n\n", texts[0].Text);
        // Hawk's row has no losses column and still gets an empty line, as does the empty row
        // after the last line feed, which keeps the four columns level with each other.
        Assert.Equal("\n\nLosses\n12\n\n\n", texts[3].Text);

        board.ParseRecordRows(reply);
        // The same reply through ParseRecordRows loses its heading row but keeps the two leading
        // line feeds.
        Assert.Equal("\n\n1.\n2.\n\n", texts[0].Text);
        Assert.Equal("\n\nSky " + RichText.EscapedLessThan + "i>\nHawk\n\n", texts[1].Text);
        Assert.Equal("\n\n12\n\n\n", texts[3].Text);
    }

    /// <summary>
    /// The days 11, 12 and 13 take "th" in spite of their last digit, while 21, 22, 23 and 31
    /// follow it.
    /// </summary>
    [Theory]
    [InlineData(1, "January 1st 2026")]
    [InlineData(2, "January 2nd 2026")]
    [InlineData(3, "January 3rd 2026")]
    [InlineData(11, "January 11th 2026")]
    [InlineData(12, "January 12th 2026")]
    [InlineData(13, "January 13th 2026")]
    [InlineData(21, "January 21st 2026")]
    [InlineData(22, "January 22nd 2026")]
    [InlineData(23, "January 23rd 2026")]
    [InlineData(31, "January 31st 2026")]
    [InlineData(25, "January 25th 2026")]
    public void The_date_of_the_potion_board_reads_in_English(int day, string text)
    {
        string[] months = ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];
        Assert.Equal(text, TypeLeaderbards.DateText(new DateTime(2026, 1, day), months));
        // December reads the last entry of the array, which shows that the month is lowered by one
        // to make the index.
        Assert.Equal("December 25th 2026", TypeLeaderbards.DateText(new DateTime(2026, 12, 25), months));
    }

    [Theory]
    [InlineData("1. Anna\n2. Bo\n", "Bo", 1)]
    [InlineData("-Anna\n", "Anna", 0)]
    [InlineData("1. Hanna\n2. Anna\n", "Anna", 1)]
    [InlineData("1. Anna B\n", "Anna", -1)]
    [InlineData("1. Anna\n", "", -1)]
    public void The_gold_band_stands_behind_the_row_of_the_players_own_name(string ranks, string name, int row)
    {
        // Rows count from 0 and the whole name must match, so Anna is found neither in Hanna nor
        // in "Anna B". The result is -1 when no row matches, and also for an empty name.
        Assert.Equal(row, OwnRowBand.RowOf(ranks, name));
    }
}
