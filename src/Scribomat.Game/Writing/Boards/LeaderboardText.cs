using System.Text.RegularExpressions;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// The lists the service sends for display: rows split at a line feed and the white space after it, cells at a tab
/// and the white space after it. Blank lines vanish; a body ending in a line feed has one last empty row.
/// </summary>
public static partial class LeaderboardText
{
    [GeneratedRegex("\n\\s*")]
    private static partial Regex RowBreak();

    [GeneratedRegex("\t\\s*")]
    private static partial Regex CellBreak();

    public static string[] Rows(string? body) => RowBreak().Split(body ?? "");

    public static string[] Cells(string row) => CellBreak().Split(row);
}
