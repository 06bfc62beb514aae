/*
 * Fills the texts of a record board from one web reply, driven by a static table that ties each
 * flag to an address, a heading and a column form. Awake copies the chosen row into osoite and
 * alt, Start turns them into a request, and Fetch walks the same table again to write the reply,
 * either whole into Teksti or split over the four column texts. The flags have to be set before
 * Awake to pick the address, and they are read again when the reply arrives.
 */
using System.Collections;
using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// A record board chosen by its flag: the sealed-dungeon, movement, furniture and Skydash lists shown whole under a
/// heading, or the duel, chess and Skydash lists in four columns. The last set flag picks the one request; every set
/// flag shows its own form of that reply.
/// </summary>
public sealed class RecordOwners : Component
{
    public bool SealedDungeon, Movement, Lightning, Skydash, Duels, Shakki, Skydash2;
    public WorldText? Teksti;
    public string osoite = "";
    public bool alt;
    public WorldText? Sijoitukset, Nimet, Voitot, Haviot;

    /// <summary>The request has answered (or none was chosen).</summary>
    public bool Done { get; private set; }

    /// <summary>
    /// Row order matters: Awake lets a later row overwrite an earlier one, so with Duels and Shakki
    /// both set the Shakki address is requested.
    /// </summary>
    private static readonly Board[] Boards =
    [
        new(b => b.SealedDungeon, "QVR/display.php?level=40000&daylimit=7", false, "<size=69>SEALED DUNGEON</size>\n\n", Columns.None),
        new(b => b.Movement, "QVR/display.php?level=30000&daylimit=7", false, "<size=69>MOVEMENT TRAINING</size>\n\n", Columns.None),
        new(b => b.Lightning, "QVR/display.php?level=20000&daylimit=7", false, "<size=69>ENCHANTED FURNITURE</size>\n\n", Columns.None),
        new(b => b.Skydash, "QVR/display.php?level=50000", false, "<size=69>SKYDASH</size>\n\n", Columns.None),
        new(b => b.Duels, "STAFFNET/highscores.php?limit=10&show=human&daylimit=1000", true, "", Columns.Every),
        new(b => b.Shakki, "QVR/display.php?level=10000&daylimit=130", false, "", Columns.Every),
        new(b => b.Skydash2, "SKYDASH/displayScores.php", true, "", Columns.AfterHeading),
    ];

    private enum Columns { None, Every, AfterHeading }

    private sealed record Board(Func<RecordOwners, bool> Set, string Address, bool Alt, string Heading, Columns Columns);

    protected override void Awake()
    {
        foreach (var board in Boards)
        {
            // With no flag set, osoite and alt keep the values they already hold.
            if (!board.Set(this)) continue;
            osoite = board.Address;
            alt = board.Alt;
        }
    }

    protected override void Start()
    {
        if (osoite.Length == 0)
        {
            // Raised here too, so code waiting on Done is not left hanging when there is nothing
            // to fetch.
            Done = true;
            return;
        }
        StartRoutine(Fetch());
    }

    private IEnumerator Fetch()
    {
        using var request = WebRequest.Get(World, WebSystem.Of(World).Address(osoite, alt));
        yield return request;
        // Set before the error check, so Done means answered, not succeeded; after an error the
        // texts stay as they were.
        Done = true;
        if (request.Error != null) yield break;
        foreach (var board in Boards)
        {
            if (!board.Set(this)) continue;
            if (board.Columns == Columns.None)
            {
                // The heading carries size markup and goes in raw; only the reply is escaped.
                if (Teksti != null) Teksti.Text = board.Heading + RichText.Escape(request.Text);
            }
            else if (board.Columns == Columns.Every)
            {
                ParseLeaderboard(request.Text);
            }
            else
            {
                ParseRecordRows(request.Text);
            }
        }
    }

    /// <summary>Every row in the four columns.</summary>
    public void ParseLeaderboard(string reply) => FillColumns(reply, skipHeading: false);

    /// <summary>The four columns without the list's heading row.</summary>
    public void ParseRecordRows(string reply) => FillColumns(reply, skipHeading: true);

    private void FillColumns(string reply, bool skipHeading)
    {
        // Two leading line feeds in every builder start the rows at the same height in all four
        // texts.
        var columns = new[] { new StringBuilder("\n\n"), new StringBuilder("\n\n"), new StringBuilder("\n\n"), new StringBuilder("\n\n") };
        var rows = LeaderboardText.Rows(reply);
        for (int r = skipHeading ? 1 : 0; r < rows.Length; r++)
        {
            var cells = LeaderboardText.Cells(rows[r]);
            // A short row fills only its first columns and cells past the fourth are dropped. The
            // line feed still goes to all four, so a two-cell row leaves blanks in the last two
            // and the rows below stay level.
            for (int c = 0; c < columns.Length && c < cells.Length; c++) columns[c].Append(RichText.Escape(cells[c]));
            foreach (var column in columns) column.Append('\n');
        }
        WorldText?[] texts = [Sijoitukset, Nimet, Voitot, Haviot];
        for (int c = 0; c < texts.Length; c++)
            if (texts[c] is { } text) text.Text = columns[c].ToString();
    }
}
