using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>
/// Posts a won game's time to the score table (level 10000) and stores the best-times list it gets back, which the
/// game-over panel it sits on then shows.
/// </summary>
public sealed class shakinParhaat : Component
{
    public const int ChessLevel = 10000;

    public int outcome;
    public string uidOn = "";
    public int platformOn;
    public string pelaajanNimi = "";
    public float voittoaikaShakissa;
    public int id;
    public string secretKey = "";
    public string addScoreUrl = "QVR/addscore.php";
    public string highscoreUrl = "QVR/display.php";

    /// <summary>True once the post and the list request are over, answered or not.</summary>
    public bool Done { get; private set; }

    protected override void Start()
    {
        if (secretKey.Length == 0) secretKey = WebSalts.Of(World).Score;
        // Runs on the recorder when there is one: a quick new game must not drop the post with the panel.
        Component host = (Component?)World.Find(shakkiServerille.ObjectName)?.GetComponent<shakkiServerille>() ?? this;
        host.StartRoutine(Wait());
    }

    private IEnumerator Wait()
    {
        outcome = World.DeviceStore.GetInt(ChessKeys.PelaajaVoitti);
        World.Log.Write("Odota sekuntti");
        yield return new WaitForSeconds(0.5f);
        if (outcome == 1) yield return tallennaNimiJaHaeID();
        Done = true;
    }

    public IEnumerator tallennaNimiJaHaeID()
    {
        var store = World.DeviceStore;
        uidOn = store.GetString(OnlineKeys.Uid);
        platformOn = store.GetInt(OnlineKeys.Platform);
        pelaajanNimi = store.GetString(PlayerKeys.PlayerName);
        if (pelaajanNimi.Length == 0) pelaajanNimi = "Unknown";
        voittoaikaShakissa = store.GetFloat(ChessKeys.ChessWinTime);

        var post = new WebQuery(addScoreUrl).Add("name", pelaajanNimi).Add("uid", uidOn).Add("score", voittoaikaShakissa)
            .Add("level", ChessLevel).Hash(secretKey, "name", "uid", "score", "level").Add("platform", platformOn);
        using (var request = ChessWeb.Send(World, post))
        {
            yield return request;
            if (!string.IsNullOrEmpty(request.Error))
            {
                World.Log.Write("There was an error posting the high score: " + request.Error);
                yield break;
            }
            bool isRow = int.TryParse(request.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int row);
            if (isRow) id = row;
            var list = isRow ? new WebQuery(highscoreUrl).Add("id", id) : new WebQuery(highscoreUrl);
            using var listRequest = ChessWeb.Send(World, list);
            yield return listRequest;
            if (listRequest.Error != null)
            {
                World.Log.Write("There was an error getting the high score: " + listRequest.Error);
                yield break;
            }
            World.Log.Write("Shakkilistaus on: " + listRequest.Text);
            store.SetString(ChessKeys.ShakkiLista, listRequest.Text);
        }
    }
}
