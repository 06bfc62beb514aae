/*
 * Shows a downloaded list of ranks and potion counts together with the current date. Awake fills
 * the month names, Start writes the date from them and then launches the request, and the reply is
 * split into two column texts. The date does not wait for the request, so it appears whatever the
 * reply is.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Writing.Boards;

/// <summary>The potion board of the maker's other game, with today's date.</summary>
public sealed class TypeLeaderbards : Component
{
    public const string ListPath = "SPROUTVAULT/displayScores.php";

    public WorldText? Sijoituset, Kultaa, Aika;
    /// <summary>
    /// Empty until Awake, and DateText indexes it by month, so the date must not be written
    /// earlier.
    /// </summary>
    public string[] kuukaudet = [];

    /// <summary>The list's request has answered.</summary>
    public bool Done { get; private set; }

    protected override void Awake() =>
        kuukaudet = ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    protected override void Start()
    {
        ShowTodayDate();
        StartRoutine(Fetch());
    }

    public void ShowTodayDate()
    {
        if (Aika != null) Aika.Text = DateText(DateTime.Now, kuukaudet);
    }

    /// <summary>"December 25th 2026": month, day with its English suffix, four-digit year.</summary>
    public static string DateText(DateTime date, IReadOnlyList<string> months)
    {
        ArgumentNullException.ThrowIfNull(months);
        int day = date.Day;
        // 11 to 13 are caught before the last digit is looked at, or 11 would become "11st"; 21 %
        // 10 is 1 and gives "21st", 20 falls to "th".
        string suffix = day is 11 or 12 or 13 ? "th" : (day % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return months[date.Month - 1] + " " + day.ToString(CultureInfo.InvariantCulture) + suffix + " " + date.Year.ToString("0000", CultureInfo.InvariantCulture);
    }

    private IEnumerator Fetch()
    {
        using var request = new WebQuery(ListPath).Add("currency", 1).Add("limit", 40).Add("daylimit", 60).Send(alt: true);
        yield return request;
        // A failed request also counts as done and leaves both columns untouched.
        Done = true;
        if (request.Error == null) ParsePotionLeaderboard(request.Text);
    }

    /// <summary>Ranks and names, and potion counts, a line feed after every row.</summary>
    public void ParsePotionLeaderboard(string reply)
    {
        var (ranks, counts) = BoardFill.RanksAndCounts(reply, " potions");
        if (Sijoituset != null) Sijoituset.Text = ranks;
        if (Kultaa != null) Kultaa.Text = counts;
    }
}
