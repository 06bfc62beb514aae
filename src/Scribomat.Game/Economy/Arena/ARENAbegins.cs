using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Economy.Arena;

/// <summary>
/// The arena round: six enchanted targets to break against the clock. When the last falls the time is posted under
/// 20000 and the view rises over the score book; a round ends once. Space ends it early only with the debug keys on.
/// </summary>
public sealed class ARENAbegins : ScoreChainMember
{
    public const string ObjectName = "ARENALLOGIC";
    public const int ArenaLevel = 20000;
    public const int Targets = 6;
    public const int StartEvent = 218;
    public const float ViewDelay = 1.4f;
    public const int HallRoom = 84;

    public int tuhottavia;
    public float aloitusaika;
    public SceneObject? RisingCamera, Pelaajajutut, ScoreCanvas;

    /// <summary>The round has ended.</summary>
    public bool Ended { get; private set; }

    /// <summary>The time that was posted.</summary>
    public float PostedTime { get; private set; }

    protected override void Awake() => RisingCamera?.SetActive(false);

    protected override void Start()
    {
        tuhottavia = Targets;
        aloitusaika = Time.Time;
        Gamevents.Find(World)?.postEventID(StartEvent);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) && World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) LevelDone();
    }

    public void OneDown()
    {
        tuhottavia--;
        if (tuhottavia <= 0) LevelDone();
    }

    public void LevelDone()
    {
        if (Ended) return;
        Ended = true;
        if (ScoreTxt != null) ScoreTxt.Text = LoadingText;
        PostedTime = Time.Time - aloitusaika;
        StartRoutine(PostAndShow(ArenaLevel, PostedTime));
        StartRoutine(ShowScoreView());
    }

    private IEnumerator ShowScoreView()
    {
        yield return new WaitForSeconds(ViewDelay);
        Pelaajajutut?.SetActive(false);
        RisingCamera?.SetActive(true);
        ScoreCanvas?.SetActive(true);
    }

    /// <summary>The back button: to the arena hall.</summary>
    public void TakasPeliin()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, HallRoom);
        World.Scenes.LoadScene(CastleScenes.TheArenaInside);
    }
}
