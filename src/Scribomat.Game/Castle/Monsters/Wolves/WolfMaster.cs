using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Castle.Monsters.Wolves;

/// <summary>
/// The winter wolves: released when the player crosses the field, they ring the player and, once five have come
/// close, fall on them four seconds later. A fire ring drives them off for good and the ent comes out.
/// </summary>
public sealed class WolfMaster : Component
{
    public const string ObjectName = "OSuusWinter";
    public const float NearDistance = 8f;
    public const float HearDistance = 80f;
    public const float CountGap = 2f;
    public const float AttackDelay = 4f;
    public const int PackToAttack = 5;
    public const int WinterRoom = 129;

    /// <summary>Lets the pack out as the field starts, for pictures of it.</summary>
    public const string ReleaseSetting = "debug.wolves";

    public SceneObject? WolfTrigger;
    public SceneObject? Entti;
    public SceneObject? GangOfWolfs;
    public wolfScriptCC[] Wolfs = [];
    public SceneObject? Blizzard;
    public SceneObject? RedScreen;
    public SceneObject? WolfCollider;
    public SceneObject? Talvimyrakka;
    public TheDoors? TheDoors;

    public bool armed;
    public bool released;
    public bool attackPending;
    public bool attackDone;
    public bool fleeing;
    public bool gameOverStarted;
    public bool musiikki;
    public int nearCount;
    public float nextCountTime;
    public float attackTime;

    protected override void Start()
    {
        var store = World.DeviceStore;
        armed = store.GetInt(StoryKeys.WolfDanger) < 1;
        Entti?.SetActive(!armed);
        if (armed) PrepareThePacksPaths();
        if (World.Settings.GetBool(ReleaseSetting, false)) ReleaseTheHounds();
        if (store.GetInt(StoryKeys.THEPAINTING) <= 10) return;
        WolfTrigger?.SetActive(false);
        Entti?.SetActive(false);
    }

    /// <summary>
    /// The field's walking grid and its long-way map, made as the field opens rather than in the frame the pack
    /// runs (a hitch of a tenth of a second). The grid holds the ice spikes the release puts up.
    /// </summary>
    private void PrepareThePacksPaths()
    {
        bool spikes = WolfCollider?.ActiveSelf ?? true;
        WolfCollider?.SetActive(true);
        World.GetSystem<NavigationSystem>().Grid.PrepareHierarchy();
        WolfCollider?.SetActive(spikes);
    }

    public void ReleaseTheHounds()
    {
        if (!armed) return;
        Entti?.SetActive(false);
        Blizzard?.SetActive(false);
        GangOfWolfs?.SetActive(true);
        WolfCollider?.SetActive(true);
        released = true;
    }

    protected override void Update()
    {
        if (!armed || fleeing || attackDone) return;
        if (attackPending)
        {
            if (Time.Time <= attackTime) return;
            foreach (var wolf in Wolfs) wolf.Puree();
            attackDone = true;
            World.Log.Write("HyokkaysDone TRUE");
            return;
        }
        if (Time.Time <= nextCountTime) return;
        Count();
        nextCountTime = Time.Time + CountGap;
    }

    private void Count()
    {
        nearCount = Wolfs.Count(w => w.lahietaisyydella);
        if (!musiikki && Wolfs.Any(w => w.musaetaisyydella))
        {
            musiikki = true;
            GetComponent<AudioSource>()?.Play();
            World.Log.Write("Joo");
            if (Talvimyrakka?.GetComponent<AudioSource>() is { } blizzard) StartRoutine(WolfSoundFade.FadeOut(blizzard, 2f));
        }
        if (nearCount < PackToAttack) return;
        attackTime = Time.Time + AttackDelay;
        attackPending = true;
        World.Log.Write("Kimppuun TRUE");
    }

    public void lataaGameOver()
    {
        if (gameOverStarted) return;
        gameOverStarted = true;
        RedScreen?.SetActive(true);
        var store = World.DeviceStore;
        store.SetString(TravelKeys.RoomTarget, CastleScenes.WolfGameOver);
        // Offline the door hub refuses: the field starts again rather than leaving the player caught.
        if (!NetworkCheck.IsOnline(World))
        {
            store.SetInt(TravelKeys.Room, WinterRoom);
            World.Scenes.LoadScene(CastleScenes.LandOfIce);
            return;
        }
        (TheDoors ?? TheDoors.instance)?.LataaRoom(CastleScenes.WolfGameOver);
    }

    public void WolfsAway()
    {
        if (released)
        {
            fleeing = true;
            foreach (var wolf in Wolfs) wolf.Karkuun();
            if (WolfCollider != null) Destroy(WolfCollider);
        }
        World.DeviceStore.SetInt(StoryKeys.WolfDanger, 1);
        Entti?.SetActive(true);
        armed = false;
        if (GetComponent<AudioSource>() is { IsPlaying: true } chase) StartRoutine(WolfSoundFade.FadeOut(chase, 4f));
        if (Talvimyrakka?.GetComponent<AudioSource>() is { } blizzard) StartRoutine(WolfSoundFade.FadeIn(blizzard, 3f));
    }
}
