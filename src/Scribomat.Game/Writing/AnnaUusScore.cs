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
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// The score screen after a finished level: records the progress, posts the time, shows the list around the new
/// row with the player's own row highlighted, and pays coins by the position reached. Each step starts the next
/// from its reply; a failed step ends the chain and leaves what was shown.
/// </summary>
public sealed class AnnaUusScore : Component
{
    public const string LoadingText = "Loading scores...";
    public const string HighlightColour = "#f2a93a";

    public UiText? ScoreTxt;
    public UiText? AnnaRahaTxt;

    public int scoreRowId;
    public string scoreListText = "";
    public int ownPosition;
    public int coinReward;

    /// <summary>True once the grant was confirmed and announced.</summary>
    public bool CoinsShown { get; private set; }

    /// <summary>True once every step that can run has run (the chain ended, with or without a failure).</summary>
    public bool ChainEnded { get; private set; }

    protected override void Start()
    {
        var store = World.DeviceStore;
        store.SetInt(WritingKeys.MaaginenKynomatti, 2);
        World.Log.Write("Pelaajan nimi on " + store.GetString(PlayerKeys.PlayerName));
        LevelProgress.Record(store);
        if (AnnaRahaTxt != null) AnnaRahaTxt.SceneObject.SetActive(false);
        if (ScoreTxt != null) ScoreTxt.Text = LoadingText;
        TallennaSijoitus();
    }

    /// <summary>Posts the level time and starts the reply chain.</summary>
    public void TallennaSijoitus() => StartRoutine(ScoreChain());

    private IEnumerator ScoreChain()
    {
        var store = World.DeviceStore;
        string name = store.GetString(PlayerKeys.PlayerName);
        string uid = store.GetString(OnlineKeys.Uid);
        int platform = store.GetInt(OnlineKeys.Platform);
        var post = new WebQuery("QVR/addscore.php").Add("name", name).Add("uid", uid)
            .Add("score", globalVariables.peliaika).Add("level", globalVariables.gameLevel)
            .Hash(WebSalts.Of(World).Score, "name", "uid", "score", "level").Add("platform", platform);
        World.Log.Write(post.Url(WebSystem.Of(World)));

        yield return WaitScoreRowId(post);
        if (!posted)
        {
            ChainEnded = true;
            yield break;
        }
        yield return WaitScoreList();
        if (!listed)
        {
            ChainEnded = true;
            yield break;
        }
        yield return WaitOwnPosition();
        if (!positioned)
        {
            ChainEnded = true;
            yield break;
        }
        HighlightOwnRow();
        yield return GrantPositionCoins();
        ChainEnded = true;
    }

    private bool posted;
    private bool listed;
    private bool positioned;

    private IEnumerator WaitScoreRowId(WebQuery post)
    {
        using var request = post.Send();
        yield return request;
        if (request.Error != null || !TryWhole(request.Text, out int id)) yield break;
        scoreRowId = id;
        posted = true;
        World.Log.Write("Saatiin ID " + id.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator WaitScoreList()
    {
        using var request = new WebQuery("QVR/display.php").Add("id", scoreRowId).Send();
        yield return request;
        if (request.Error != null) yield break;
        scoreListText = request.Text;
        listed = true;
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
        }
    }

    /// <summary>Shows the list with every row numbered as the own position in the highlight colour.</summary>
    public void HighlightOwnRow()
    {
        var rows = scoreListText.Split('\n');
        var text = new StringBuilder();
        for (int i = 0; i < rows.Length - 1; i++)
        {
            var row = rows[i];
            int dot = row.IndexOf('.', StringComparison.Ordinal);
            var number = dot >= 0 ? row[..dot] : row;
            // Names are what players typed: shown as written, never as markup; tabs become gaps.
            var shown = RichText.Escape(row).Replace("\t", "    ", StringComparison.Ordinal);
            if (TryWhole(number, out int n) && n == ownPosition)
                text.Append("<color=").Append(HighlightColour).Append('>').Append(shown).Append("</color>\n");
            else
                text.Append(shown).Append('\n');
        }
        if (ScoreTxt != null) ScoreTxt.Text = text.ToString();
    }

    private IEnumerator GrantPositionCoins()
    {
        yield return CoinBankClient.GrantCoins(World, coinReward, () =>
        {
            CoinsShown = true;
            if (AnnaRahaTxt == null) return;
            AnnaRahaTxt.SceneObject.SetActive(true);
            AnnaRahaTxt.Text = "<color=#ffc240>+ " + coinReward.ToString(CultureInfo.InvariantCulture) + " coins</color>";
        });
    }

    /// <summary>Back to the level chooser, whatever is still pending.</summary>
    public void NextNappi() => World.Scenes.LoadScene(SelectSentenceScene.SceneName);

    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
