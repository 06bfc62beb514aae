using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>After a wrong letter: posts a score of 0 for the level and goes back to the chooser whatever the answer.</summary>
public sealed class scoreGameover : Component
{
    public const string ZeroScore = "0";

    public string uidOn = "";
    public int platformOn;

    /// <summary>The address of the last post, for the log and tests.</summary>
    public string? LastAddress { get; private set; }

    protected override void Start() => StartRoutine(tallennaNimiJaEtene());

    public IEnumerator tallennaNimiJaEtene()
    {
        var store = World.DeviceStore;
        uidOn = store.GetString(OnlineKeys.Uid);
        platformOn = store.GetInt(OnlineKeys.Platform);
        string name = globalVariables.pelaajanNimi ?? "";
        // The hash covers exactly the values sent, the score of 0 included.
        var query = new WebQuery("QVR/addscore.php").Add("name", name).Add("uid", uidOn).Add("score", ZeroScore)
            .Add("level", globalVariables.gameLevel).Hash(WebSalts.Of(World).Score, "name", "uid", "score", "level")
            .Add("platform", platformOn);
        LastAddress = query.Url(WebSystem.Of(World));
        using var request = query.Send();
        yield return request;
        if (request.Error is { } error) World.Log.Write("There was an error posting the high score: " + error);
        World.Scenes.LoadScene(SelectSentenceScene.SceneName);
    }
}
