using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>
/// The dark forest: deeper in, the view shakes more and more and the forest's music swells until the player falls and
/// wakes in the troll's hut; after Rahjin's house, Rahjin waiting with a word.
/// </summary>
public sealed class DarkForestEvents : Component
{
    /// <summary>The distance at which the shake is full and the player falls.</summary>
    public const float FallDistance = 94f;
    public const float MusicAt = 0.34f;
    public const float CollapseDelay = 8f;
    public const int CollapseEvent = 327;
    public const int Carried = 2;
    public const int RahjinWaits = 5;
    public const int RahjinHeard = 6;

    /// <summary>After the fall the screen stays on the ground this long before the troll's hut.</summary>
    public const float CarryDelay = 3f;

    /// <summary>The distance that gives the full shake; a smaller forest sets its own.</summary>
    public float fallDistance = FallDistance;

    public Transform? other;
    public CameraNoise? vcam;
    public SceneObject? FPCamera;
    public SceneObject? GroundCamera;
    public SceneObject? CanvasKontrollit;
    public SceneObject? PelaajaJutut;
    public SceneObject? Player;
    public SceneObject? LoadingScreen;
    public SceneObject? Troll;
    public SceneObject? TrollTrigger;
    public SceneObject? TrollHutTrigger;
    public SceneObject? Owli;
    public SceneObject? DialogiRumul;
    public TheDoors? TheDoors;

    public bool shaking;
    public float peak;
    public float dist;
    public bool musicStarted;
    public bool fallScheduled;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        int r = store.GetInt(QuestKeys.ObjectiveRumulsHouse);
        int t = store.GetInt(ChapterKeys.THETROLLT);
        if (r > RahjinWaits)
        {
            shaking = false;
            DestroyTroll();
        }
        else if (r == RahjinWaits)
        {
            DialogiRumul?.SetActive(true);
            shaking = false;
        }
        else if (t == 0)
        {
            Owli?.SetActive(false);
            TrollHutTrigger?.SetActive(false);
            shaking = true;
        }
        else if (t == 1)
        {
            DestroyTroll();
            TrollHutTrigger?.SetActive(false);
            shaking = true;
        }
        else
        {
            DestroyTroll();
            shaking = false;
        }
    }

    // The controls' switch wakes with the scene: Rahjin's talk takes them once everything is awake.
    protected override void Start()
    {
        if (DialogiRumul is { ActiveSelf: true }) Controls(false);
    }

    protected override void Update()
    {
        if (!shaking || other == null) return;
        dist = System.Numerics.Vector3.Distance(other.Position, Transform.Position) / Math.Max(1f, fallDistance);
        peak = Math.Max(peak, dist);
        if (vcam != null)
        {
            vcam.AmplitudeGain = peak;
            vcam.FrequencyGain = peak;
        }
        if (!musicStarted && peak > MusicAt)
        {
            musicStarted = true;
            StartRoutine(MusicIn());
        }
        if (!fallScheduled && peak > 1f)
        {
            fallScheduled = true;
            StartRoutine(Collapse());
        }
    }

    /// <summary>The troll has found the player: to his hut.</summary>
    public void LoadTrollHut()
    {
        World.DeviceStore.SetInt(ChapterKeys.THETROLLT, Carried);
        LoadingScreen?.SetActive(true);
        (TheDoors ?? Core.Doors.TheDoors.instance)?.LoadTrollHut();
    }

    /// <summary>The end of Rahjin's word outside his house.</summary>
    public void TakaisinPeliin()
    {
        DialogiRumul?.SetActive(false);
        Player?.SetActive(true);
        Controls(true);
    }

    /// <summary>Rahjin's talk heard to its end: off to the tavern with the news.</summary>
    public void RumulPuheValmis()
    {
        TakaisinPeliin();
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, RahjinHeard);
    }

    private IEnumerator MusicIn()
    {
        var music = GetComponent<AudioSource>();
        if (music == null) yield break;
        music.Volume = 0f;
        music.Play();
        while (music.Volume < 1f)
        {
            music.Volume = Math.Min(1f, music.Volume + 0.2f * Time.DeltaTime / 4f);
            yield return null;
        }
    }

    private IEnumerator Collapse()
    {
        yield return new WaitForSeconds(CollapseDelay);
        Gamevents.Find(World)?.postEventID(CollapseEvent);
        if (Player?.GetComponent<AudioSource>() is { } steps) steps.Mute = true;
        if (GroundCamera != null && FPCamera != null)
        {
            GroundCamera.Transform.Position = FPCamera.Transform.Position - new System.Numerics.Vector3(0, 1f, 0);
            GroundCamera.Transform.Rotation = FPCamera.Transform.Rotation;
        }
        FPCamera?.SetActive(false);
        GroundCamera?.SetActive(true);
        Controls(false);
        StartRoutine(MusicOut());
        yield return new WaitForSeconds(CarryDelay);
        LoadTrollHut();
    }

    private IEnumerator MusicOut()
    {
        var music = GetComponent<AudioSource>();
        if (music == null) yield break;
        float start = music.Volume;
        while (music.Volume > 0f)
        {
            music.Volume -= start * Time.DeltaTime / 2f;
            if (music.Volume <= 0f) break;
            yield return null;
        }
        music.Stop();
        music.Volume = start;
    }

    private void Controls(bool on)
    {
        CanvasKontrollit?.SetActive(on);
        PelaajaJutut?.SetActive(on);
    }

    private void DestroyTroll()
    {
        World.Destroy(Troll);
        World.Destroy(TrollTrigger);
    }
}
