using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Writing;

/// <summary>
/// Times the challenge course from the scene's start to its finish, posts the seconds as the score of level 30000
/// and shows the list with coins by position, as the score screen does; the course gives way to a rising camera
/// and the score canvas. A course is finished once.
/// </summary>
public sealed class challengeScore : ScoreChainMember
{
    public const int ChallengeLevel = 30000;
    public const int StartEvent = 222;
    public const int FinishEvent = 224;
    public const float ViewDelay = 1.4f;

    public float aloitusaika;
    public SceneObject? RisingCamera, Pelaajajutut, ScoreCanvas, CanvasToHide;
    public int tuhottavia;

    /// <summary>The course has been finished.</summary>
    public bool Finished { get; private set; }

    /// <summary>The time that was posted.</summary>
    public float PostedTime { get; private set; }

    protected override void Awake() => RisingCamera?.SetActive(false);

    protected override void Start()
    {
        aloitusaika = Time.Time;
        Gamevents.Find(World)?.postEventID(StartEvent);
    }

    public void LevelDone()
    {
        if (Finished) return;
        Finished = true;
        Gamevents.Find(World)?.postEventID(FinishEvent);
        CanvasToHide?.SetActive(false);
        if (ScoreTxt != null) ScoreTxt.Text = LoadingText;
        TallennaSijoitus(Time.Time - aloitusaika);
        StartRoutine(ShowScoreView());
    }

    public void TallennaSijoitus(float time)
    {
        PostedTime = time;
        StartRoutine(PostAndShow(ChallengeLevel, time));
    }

    private IEnumerator ShowScoreView()
    {
        yield return new WaitForSeconds(ViewDelay);
        Pelaajajutut?.SetActive(false);
        RisingCamera?.SetActive(true);
        ScoreCanvas?.SetActive(true);
    }
}
