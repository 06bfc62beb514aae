using System.Collections;
using System.Globalization;
using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Economy;

namespace Scribomat.Game.Writing;

/// <summary>
/// The score chain its members share: post a time under a level, take the new row's id, fetch the list around it,
/// then its position; show the list with the own row highlighted and pay coins by that position. Each step starts the
/// next from its reply; a failed or garbled step ends the chain with what was shown, and a position that is no whole
/// number pays nothing.
/// </summary>
public abstract class ScoreChainMember : Component
{
    public const string LoadingText = "Loading scores...";
    public const string HighlightColour = "#f2a93a";

    /// <summary>The columns of a score list: rank ending at 9 %, the name from 12 %, the time ending at the right.</summary>
    public static readonly TabStops ListColumns = new(TabStop.Right(0.09f), TabStop.Left(0.12f), TabStop.Right(0.99f));

    public UiText? ScoreTxt;
    public UiText? AnnaRahaTxt;

    public int scoreRowId;
    public string scoreListText = "";
    public int ownPosition;
    public int coinReward;

    /// <summary>True once the grant was confirmed and announced.</summary>
    public bool CoinsShown { get; private set; }

    /// <summary>True once every step that can run has run (the chain ended, with or without a failure).</summary>
    public bool ChainEnded { get; protected set; }

    private bool posted, listed, positioned, placed;

    /// <summary>The name posted with the score: the stored player name.</summary>
    protected virtual string PostedName => World.DeviceStore.GetString(PlayerKeys.PlayerName);

    /// <summary>Runs the chain for a time on a level; <paramref name="positionAndCoins"/> false stops after the list.</summary>
    protected IEnumerator PostAndShow(int level, float time, bool positionAndCoins = true) =>
        PostAndShow(level, q => q.Add("score", time), positionAndCoins);

    /// <summary>Runs the chain for a whole-number score (levels, counts) on a level.</summary>
    protected IEnumerator PostAndShow(int level, int score, bool positionAndCoins = true) =>
        PostAndShow(level, q => q.Add("score", score), positionAndCoins);

    private IEnumerator PostAndShow(int level, Func<WebQuery, WebQuery> score, bool positionAndCoins)
    {
        var store = World.DeviceStore;
        var post = score(new WebQuery("QVR/addscore.php").Add("name", PostedName).Add("uid", store.GetString(OnlineKeys.Uid)))
            .Add("level", level)
            .Hash(WebSalts.Of(World).Score, "name", "uid", "score", "level").Add("platform", store.GetInt(OnlineKeys.Platform));
        World.Log.Write(post.Url(WebSystem.Of(World)));

        yield return WaitScoreRowId(post);
        if (posted) yield return WaitScoreList();
        if (listed && positionAndCoins) yield return WaitOwnPosition();
        if (positioned)
        {
            HighlightOwnRow();
            yield return GrantPositionCoins();
        }
        ChainEnded = true;
    }

    /// <summary>What the post's reply body was, for members that log it, and whether one came.</summary>
    protected string PostReply { get; private set; } = "";

    protected bool PostAnswered { get; private set; }

    private IEnumerator WaitScoreRowId(WebQuery post)
    {
        using var request = post.Send();
        yield return request;
        if (request.Error != null) yield break;
        PostReply = request.Text;
        PostAnswered = true;
        if (!TryWhole(request.Text, out int id)) yield break;
        scoreRowId = id;
        posted = true;
        World.Log.Write("Saatiin ID " + id.ToString(CultureInfo.InvariantCulture));
        RowPosted(id);
    }

    /// <summary>Called when the post's row id is back.</summary>
    protected virtual void RowPosted(int id)
    {
    }

    private IEnumerator WaitScoreList()
    {
        using var request = new WebQuery("QVR/display.php").Add("id", scoreRowId).Send();
        yield return request;
        if (request.Error != null) yield break;
        scoreListText = request.Text;
        listed = true;
        ListArrived(request.Text);
    }

    /// <summary>Called when the list around the new row has arrived.</summary>
    protected virtual void ListArrived(string list)
    {
    }

    private IEnumerator WaitOwnPosition()
    {
        using var request = new WebQuery("QVR/getposition.php").Add("id", scoreRowId).Send();
        yield return request;
        if (request.Error != null) yield break;
        positioned = true;
        if (TryWhole(request.Text, out int position))
        {
            ownPosition = position;
            coinReward = PositionCoins.For(position);
            placed = true;
        }
    }

    /// <summary>Shows the list, every row numbered as the own position in the highlight colour, its columns kept.</summary>
    public void HighlightOwnRow()
    {
        if (ScoreTxt == null) return;
        ScoreTxt.TabStops = ListColumns;
        ScoreTxt.Text = Highlighted(scoreListText, ownPosition);
    }

    /// <summary>The rows before the list's last line feed, those numbered <paramref name="position"/> in the highlight colour.</summary>
    public static string Highlighted(string list, int position)
    {
        var rows = (list ?? "").Split('\n');
        var text = new StringBuilder();
        for (int i = 0; i < rows.Length - 1; i++)
        {
            var row = rows[i];
            int dot = row.IndexOf('.', StringComparison.Ordinal);
            var number = dot >= 0 ? row[..dot] : row;
            // Names are what players typed: shown as written, never as markup.
            var shown = RichText.Escape(row);
            if (TryWhole(number, out int n) && n == position)
                text.Append("<color=").Append(HighlightColour).Append('>').Append(shown).Append("</color>\n");
            else
                text.Append(shown).Append('\n');
        }
        return text.ToString();
    }

    // Only a position the service named is paid; a reply that is no number pays nothing.
    private IEnumerator GrantPositionCoins()
    {
        if (!placed) yield break;
        yield return CoinBankClient.GrantCoins(World, coinReward, () =>
        {
            CoinsShown = true;
            if (AnnaRahaTxt == null) return;
            AnnaRahaTxt.SceneObject.SetActive(true);
            AnnaRahaTxt.Text = "<color=#ffc240>+ " + coinReward.ToString(CultureInfo.InvariantCulture) + " coins</color>";
        });
    }

    protected static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
