using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>
/// The dormitory suite: its four tasks announced on the first visit, the couch with its view over the grounds (where
/// Puff flies past once), and the enchanted piano that plays the five pieces in turn, streamed from the game's host.
/// Its source is a room's own tune: the music switch silences it and the other music keeps quiet while it plays.
/// </summary>
public sealed class SwiittiHuone : Component
{
    public const string PianoFolder = "adb/";
    public const float TriggerBack = 8f;
    public const float PuffAfter = 4f;

    /// <summary>The pieces, by number from 1.</summary>
    public static readonly IReadOnlyList<string> Tracks = ["cnfdxcv", "vbdxcvv", "weghfde", "xcvbvxc", "rtdfvcbvc"];

    public static readonly IReadOnlyList<string> Announcements =
    [
        "New objective!\n<color='#F9EED2FF'>Dormitory Sweet: Enchant Piano</color>",
        "New objective!\n<color='#F9EED2FF'>Dormitory Sweet: Lie on the couch</color>",
        "New objective!\n<color='#F9EED2FF'>Dormitory Sweet: Use portal and\ntravel to The House in the Forest</color>",
        "New objective!\n<color='#F9EED2FF'>Dormitory Sweet: Use portal and\ntravel to The Beach</color>",
    ];

    public SceneObject? SohvaKamera1;
    public SceneObject? PelaajaKamera;
    public SceneObject? CanvasObjectives;
    public SceneObject? SpellPanel;
    public SceneObject? CanvasKontrollit;
    public SceneObject? SohvaButtonDown;
    public SceneObject? SohvaButtonUp;
    public SceneObject? Puff;
    public SceneObject? EnchantPianoButton;
    public triggerLukittuOvi? EnchantPianoTrigger;

    public int trackCounter;
    public string trackName = "";

    /// <summary>The download of the piece now asked for, for tests and the benchmark.</summary>
    public TrackDownload? Playing { get; private set; }

    protected override void Awake() => Puff?.SetActive(false);

    protected override void Start()
    {
        var store = World.DeviceStore;
        trackCounter = store.GetInt(DormitoryKeys.DormitorysoitettuKappale);
        store.SetInt(QuestKeys.DormitoriesIcon, 1);
        if (store.GetInt(OwlKeys.NaytaDormitoryObjectivet) != 1 || store.GetInt(DormitoryKeys.EsitteleUudetObjectivesit) >= 1) return;
        Invoke(nameof(A), 2f);
        Invoke(nameof(B), 4f);
        Invoke(nameof(C), 6f);
        Invoke(nameof(D), 8f);
    }

    public void A() => Announce(0);

    public void B() => Announce(1);

    public void C() => Announce(2);

    public void D()
    {
        Announce(3);
        World.DeviceStore.SetInt(DormitoryKeys.EsitteleUudetObjectivesit, 1);
    }

    private void Announce(int i) => objectives.Find(World)?.ONCE(Announcements[i]);

    public void Sohva1()
    {
        var store = World.DeviceStore;
        store.SetInt(QuestKeys.DormitoriesCouch, 1);
        CouchView(true);
        SohvaButtonDown?.SetActive(false);
        SohvaButtonUp?.SetActive(true);
        if (store.GetInt(DormitoryKeys.PuffLentaaNahtySwiitissa) < 1) Invoke(nameof(PuffFlies), PuffAfter);
    }

    public void PuffFlies()
    {
        Puff?.SetActive(true);
        World.DeviceStore.SetInt(DormitoryKeys.PuffLentaaNahtySwiitissa, 1);
    }

    public void Sohva1UP()
    {
        CouchView(false);
        SohvaButtonDown?.SetActive(false);
        SohvaButtonUp?.SetActive(false);
    }

    private void CouchView(bool lying)
    {
        SohvaKamera1?.SetActive(lying);
        PelaajaKamera?.SetActive(!lying);
        CanvasObjectives?.SetActive(!lying);
        SpellPanel?.SetActive(!lying);
        CanvasKontrollit?.SetActive(!lying);
    }

    /// <summary>The next piece in turn: from the fifth back to the first.</summary>
    public static int NextTrack(int last) => last + 1 > Tracks.Count ? 1 : last + 1;

    public void EnchantPiano()
    {
        int n = NextTrack(trackCounter);
        trackCounter = n;
        trackName = Tracks[n - 1];
        var store = World.DeviceStore;
        store.SetInt(DormitoryKeys.DormitorysoitettuKappale, n);
        store.SetInt(QuestKeys.DormitoriesPiano, 1);
        HideTrigger();
        EnchantPianoButton?.SetActive(false);
        StartRoutine(Stream());
        Invoke(nameof(PalautaTrigger), TriggerBack);
    }

    private void HideTrigger()
    {
        if (EnchantPianoTrigger == null) return;
        EnchantPianoTrigger.SceneObject.SetActive(false);
        EnchantPianoTrigger.lukittuOviNappiEsille = false;
    }

    /// <summary>The piano's trigger back, so that its button shows again to a player standing there.</summary>
    public void PalautaTrigger()
    {
        World.Log.Write("Palauta trigger");
        if (EnchantPianoTrigger == null) return;
        EnchantPianoTrigger.SceneObject.SetActive(true);
        EnchantPianoTrigger.lukittuOviNappiEsille = false;
    }

    private IEnumerator Stream()
    {
        var downloads = MusicDownloads.Of(World);
        var download = downloads.Fetch(PianoFolder + trackName);
        World.Log.Write("!!! URL ON " + download.Url);
        Playing = download;
        yield return download;
        if (download.Clip == null) yield break;
        var source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        source.Clip = download.Clip;
        source.Play();
    }
}
