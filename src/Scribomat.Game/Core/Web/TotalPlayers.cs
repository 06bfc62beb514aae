using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Web;

/// <summary>
/// How many players the game has in total and today, shown once both counts have arrived; also keeps the
/// player's name within what the leaderboards show.
/// </summary>
public sealed class TotalPlayers : Component
{
    public const string Path = "QVR/getPlayerCount.php";

    public SceneObject? VoiNayttaa;
    public ScreenText? PlayersAll;
    public ScreenText? PlayersToday;

    /// <summary>The counts have come, or one of them failed.</summary>
    public bool Finished { get; private set; }

    protected override void Awake() => VoiNayttaa?.SetActive(false);

    protected override void Start()
    {
        StartRoutine(Counts());
        var store = World.DeviceStore;
        var name = store.GetString(PlayerKeys.PlayerName);
        if (name.Length <= PlayerNames.MaxLength) return;
        var shortened = PlayerNames.Trim(name);
        store.SetString(PlayerKeys.PlayerName, shortened);
        Debug.Log("Lyhennetty nimi: " + shortened);
    }

    private IEnumerator Counts()
    {
        yield return AskBoth();
        Finished = true;
    }

    private IEnumerator AskBoth()
    {
        using var total = new WebQuery(Path).Add("period", "total").Send(alt: true);
        yield return total;
        if (total.Error != null) yield break;
        Show(PlayersAll, "Total players\n" + total.Text);
        using var day = new WebQuery(Path).Add("period", "day").Send(alt: true);
        yield return day;
        if (day.Error != null) yield break;
        Show(PlayersToday, "Players today\n" + day.Text);
        VoiNayttaa?.SetActive(true);
    }

    // A count is shown as it came, never read as markup.
    private static void Show(ScreenText? label, string text)
    {
        if (label == null) return;
        label.Literal = true;
        label.Text = text;
    }
}
