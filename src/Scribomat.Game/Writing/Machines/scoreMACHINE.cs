using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Writing.Machines;

/// <summary>
/// Tells the room whenever somebody somewhere posts a score: polls the latest score and raises a popup with the
/// poster's name each time it changes. It remembers across visits which score it last showed.
/// </summary>
public sealed class scoreMACHINE : Component
{
    public const string LatestPath = "QVR/latestscore.php";

    public SceneObject? LastetScorePrefab;
    public float checkRate = 1f;
    public float nextCheck;
    public string uusinTsekattuScore = "";
    public bool tarkistusMenossa;

    /// <summary>Polls sent so far, and popups raised.</summary>
    public int Polls { get; private set; }

    public int Popups { get; private set; }

    private bool started;

    protected override void Start() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        using var request = new WebQuery(LatestPath).Send(alt: true);
        yield return request;
        if (request.Error is { } error)
        {
            World.Log.Write("There was an error getting the high score: " + error);
        }
        else
        {
            uusinTsekattuScore = request.Text;
            if (request.Text != World.DeviceStore.GetString(WritingKeys.LatestScoreTime)) naytaScoreHuoneessa();
        }
        nextCheck = Time.Time + checkRate;
        // The polls follow the answer of the first look, not race it.
        started = true;
    }

    protected override void Update()
    {
        if (!started || tarkistusMenossa || Time.Time <= nextCheck) return;
        nextCheck = Time.Time + checkRate;
        StartRoutine(tarkistaOnkoUusiAika());
    }

    public IEnumerator tarkistaOnkoUusiAika()
    {
        tarkistusMenossa = true;
        Polls++;
        using var request = new WebQuery(LatestPath).Send(alt: true);
        yield return request;
        if (request.Error is { } error)
        {
            // A failed poll ends the polling for this visit.
            World.Log.Write("There was an error getting the score: " + error);
            yield break;
        }
        if (request.Text == uusinTsekattuScore)
        {
            tarkistusMenossa = false;
            yield break;
        }
        uusinTsekattuScore = request.Text;
        tarkistusMenossa = false;
        naytaScoreHuoneessa();
    }

    public void naytaScoreHuoneessa()
    {
        if (LastetScorePrefab != null)
        {
            var popup = World.Instantiate(LastetScorePrefab);
            popup.SetActive(true);
            if (popup.GetComponent<LatestScoreOS>() is { } shown)
            {
                shown.uusinScore = uusinTsekattuScore;
                shown.ShowName();
            }
        }
        Popups++;
        World.DeviceStore.SetString(WritingKeys.LatestScoreTime, uusinTsekattuScore);
    }
}
