using System.Text;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// Fills a board's two texts from a list: ranks with names, and counts in the short form with the board's unit,
/// one line per row so that the texts stay aligned. A rank that is no number, or a count that is none, ends the
/// fill at that cell with what was written so far.
/// </summary>
public static class BoardFill
{
    /// <summary>Rows a currency board shows; the last gets no line break.</summary>
    public const int CurrencyRows = 33;

    public static (string Ranks, string Counts) RanksAndCounts(string reply, string unit, int rowLimit = int.MaxValue)
    {
        var ranks = new StringBuilder();
        var counts = new StringBuilder();
        int shown = 0;
        foreach (var row in LeaderboardText.Rows(reply))
        {
            var cells = LeaderboardText.Cells(row);
            if (!BoardCells.TryRank(cells[0], out var rank)) break;
            ranks.Append(rank);
            if (cells.Length > 1) ranks.Append(BoardCells.Name(cells[1]));
            if (cells.Length > 2)
            {
                if (!BoardCells.TryCount(cells[2], out var count)) break;
                counts.Append(count).Append(unit);
            }
            if (++shown >= rowLimit) break;
            ranks.Append('\n');
            counts.Append('\n');
        }
        return (ranks.ToString(), counts.ToString());
    }

    /// <summary>The unit after a count on the currency boards.</summary>
    public static string CurrencyUnit(int currency) => currency switch
    {
        0 => " <size=21> Seeds</size>",
        1 => " <size=21> Potions</size>",
        _ => " <size=21> Levels</size>",
    };
}
