/*
 * Takes one finished level from its result to the score scene in three chained coroutines, started
 * from Start. The first posts name, time and level and gets a row id, the second asks that row's
 * position and saves a personal best, the third pays coins and hands over. Input comes from the
 * globalVariables statics, and the outcome goes back into them for the next scene to read. A
 * failed post or position request ends the chain early in the sentence chooser, with no coins paid
 * and scorePosted left as it was.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Economy;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// The older posting road: posts a finished level's time without a uid, finds its world position and whether it
/// made the top ten, keeps the row id of a new personal best, pays the position's coins and opens the score scene.
/// </summary>
public sealed class postScore : Component
{
    public int id;
    public int theInt;
    public string sananKaannosLoadingScores = "";
    public string sananKaannosInternet = "";

    /// <summary>The grant's uid and address, for the log and tests.</summary>
    public string? GrantUid { get; private set; }

    protected override void Start()
    {
        sananKaannosLoadingScores = Word("TranslateLoadingScores");
        sananKaannosInternet = Word("TranslateInternet");
        // Progress is recorded before the first request, so a failed post does not cost the player
        // the finished level.
        LevelProgress.Record(World.DeviceStore);
        StartRoutine(tallennaNimiJaHaeID());
    }

    // The menu word in the menu language, when its resource has that line.
    private string Word(string key)
    {
        // The resource holds one translation per line: language 2 picks the third line, and a
        // missing resource or line gives an empty text.
        var lines = World.Resources.Text(key)?.Split('\n');
        int language = globalVariables.pelinMenunKieli;
        return lines != null && language >= 0 && language < lines.Length ? lines[language] : "";
    }

    public IEnumerator tallennaNimiJaHaeID()
    {
        var web = WebSystem.Of(World);
        string name = globalVariables.pelaajanNimi ?? "";
        // The hash covers name, score and level in that order; platform is added after it and so
        // stays outside the hash.
        using var post = new WebQuery("QVR/addscore.php").Add("name", name).Add("score", globalVariables.peliaika)
            .Add("level", globalVariables.gameLevel).Hash(WebSalts.Of(World).Score, "name", "score", "level").Add("platform", 3).Send();
        yield return post;
        if (post.Error is { } error)
        {
            World.Log.Write("There was an error posting the high score: " + error);
            World.Scenes.LoadScene(SelectSentenceScene.SceneName);
            yield break;
        }
        // A reply that is not a whole number is no error here: id keeps its value, the address
        // goes without a row, and the position is still asked for.
        if (int.TryParse(post.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int posted))
        {
            id = posted;
            globalVariables.highscore_url = web.Address("QVR/display.php?id=" + id.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            globalVariables.highscore_url = web.Address("QVR/display.php?");
        }
        yield return KatsotaanSijoitus();
    }

    public IEnumerator KatsotaanSijoitus()
    {
        globalVariables.madeToTop10 = false;
        using var asked = new WebQuery("QVR/getposition.php").Add("id", id).Send();
        yield return asked;
        var error = asked.Error;
        if (error == null && int.TryParse(asked.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int position))
        {
            theInt = position;
            if (position is >= 2 and <= 10) globalVariables.madeToTop10 = true;
        }
        if (error != null) World.Log.Write("There was an error getting the high score: " + error);
        // Runs before the error exit below, so a personal best is stored even when its position
        // could not be fetched.
        if (globalVariables.uusiEnnatys)
        {
            World.DeviceStore.SetString(WritingKeys.BestNameOf(globalVariables.gameLevel), globalVariables.pelaajanNimi ?? "");
            World.DeviceStore.SetInt(WritingKeys.BestIdOf(globalVariables.gameLevel), id);
        }
        if (error != null)
        {
            World.Scenes.LoadScene(SelectSentenceScene.SceneName);
            yield break;
        }
        yield return rahahommat();
    }

    public IEnumerator rahahommat()
    {
        var store = World.DeviceStore;
        int amount = PositionCoins.ForPostingScene(theInt, globalVariables.gameLevel);
        World.Log.Write("OKEI ELI SIJOITUS ON " + theInt.ToString(CultureInfo.InvariantCulture));
        // The uid request only logs its outcome; the store is read again afterwards, and an id
        // that is still empty just skips the payment.
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            World.Log.Write("Pitää hakea uid!");
            yield return WebUid.Request(store, stored: u => World.Log.Write("Uid löytyi " + u), failed: e => World.Log.Write("Uid ei löytynyt: " + e));
        }
        // Only the literal backslash-n left in some stored ids is removed; the id itself stays whole.
        string uid = store.GetString(OnlineKeys.Uid).Replace("\\n", "", StringComparison.Ordinal);
        if (uid.Length > 0 && amount > 0)
        {
            GrantUid = uid;
            World.Log.Write("uidString on :" + uid);
            yield return CoinBankClient.GrantCoins(World, amount, () => World.Log.Write("Rahantallennustilanne OK"),
                () => World.Log.Write("Virhe tallentaessa!"), error => World.Log.Write("Virhe rahaa tallentaessa: " + error), uid);
        }
        // Set whatever became of the grant, and before the load, because the next scene reads
        // these statics.
        globalVariables.scorePosted = true;
        globalVariables.postedPosition = theInt;
        World.Scenes.LoadScene(ScoreWithAdScene.SceneName);
    }
}
