using System.Collections;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// The score screen after a finished level: records the progress, posts the time, shows the list around the new
/// row with the player's own row highlighted, and pays coins by the position reached. After the older posting road
/// (which has posted and paid already) it only shows that post's list with its position.
/// </summary>
public sealed class AnnaUusScore : ScoreChainMember
{
    protected override void Start()
    {
        var store = World.DeviceStore;
        if (AnnaRahaTxt != null) AnnaRahaTxt.SceneObject.SetActive(false);
        if (ScoreTxt != null) ScoreTxt.Text = LoadingText;
        if (globalVariables.scorePosted)
        {
            // A level posts and pays once.
            globalVariables.scorePosted = false;
            StartRoutine(ShowPosted(globalVariables.highscore_url ?? "", globalVariables.postedPosition));
            return;
        }
        store.SetInt(WritingKeys.MaaginenKynomatti, 2);
        World.Log.Write("Pelaajan nimi on " + store.GetString(PlayerKeys.PlayerName));
        LevelProgress.Record(store);
        TallennaSijoitus();
    }

    /// <summary>Posts the level time and starts the reply chain.</summary>
    public void TallennaSijoitus() => StartRoutine(PostAndShow(globalVariables.gameLevel, globalVariables.peliaika));

    // The pages and the best-position search find a new best by the row it was posted as.
    protected override void RowPosted(int id)
    {
        if (!globalVariables.uusiEnnatys) return;
        var store = World.DeviceStore;
        store.SetString(WritingKeys.BestNameOf(globalVariables.gameLevel), PostedName);
        store.SetInt(WritingKeys.BestIdOf(globalVariables.gameLevel), id);
    }

    private IEnumerator ShowPosted(string address, int position)
    {
        if (address.Length > 0)
        {
            using var request = WebRequest.Get(World, address);
            yield return request;
            if (request.Error == null)
            {
                scoreListText = request.Text;
                ownPosition = position;
                HighlightOwnRow();
            }
        }
        ChainEnded = true;
    }

    /// <summary>Back to the level chooser, whatever is still pending.</summary>
    public void NextNappi() => World.Scenes.LoadScene(SelectSentenceScene.SceneName);
}
