using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Machines;

/// <summary>
/// Looks once, a few seconds into the visit, at the writing game's world record; one this device has not announced
/// yet opens the writing game, whose Scribomat then types it. A device's first look only learns the record.
/// </summary>
public sealed class latestScoreCheck : Component
{
    public const float Delay = 9f;
    public const int HighestWritingLevel = 4999;

    public string latestWorldrecordShown = "";
    public string uusinEnnatys = "";
    public int tsekkikerrat;

    /// <summary>The look has been made (with or without an announcement).</summary>
    public bool Checked { get; private set; }

    protected override void Start() => StartRoutine(Check());

    private IEnumerator Check()
    {
        yield return new WaitForSeconds(Delay);
        var store = World.DeviceStore;
        tsekkikerrat = store.GetInt(WritingKeys.LatestWorldRecordCheck) + 1;
        store.SetInt(WritingKeys.LatestWorldRecordCheck, tsekkikerrat);
        latestWorldrecordShown = store.GetString(WritingKeys.LatestWorldRecordString);
        using var request = new WebQuery(OS.RecordPath).Send();
        yield return request;
        Checked = true;
        if (request.Error is { } error)
        {
            World.Log.Write("There was an error getting the high score: " + error);
            yield break;
        }
        if (tsekkikerrat < 2) yield break;
        uusinEnnatys = request.Text;
        if (!Announces(uusinEnnatys, latestWorldrecordShown, out var line)) yield break;
        store.SetString(WritingKeys.LatestWorldRecordString, line);
        globalVariables.MOABShown = 1;
        World.Scenes.LoadScene(GameScene.SceneName);
    }

    /// <summary>True when the record reply names a record of the writing game's bands other than the one last announced.</summary>
    public static bool Announces(string reply, string lastShown, out string line)
    {
        var lines = (reply ?? "").Split('\n');
        line = lines.Length > 2 ? lines[2] : "";
        return lines.Length >= 4 && line != lastShown
            && int.TryParse(lines[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level) && level <= HighestWritingLevel;
    }
}
