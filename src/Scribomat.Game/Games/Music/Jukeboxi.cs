using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// The jukebox: one object for the whole run with two decks. On every scene load it picks that scene's
/// track from its table, plays it from a deck that still holds it or downloads it, and fades the other deck
/// out. Overlay scenes keep the music; any other scene fades it all out.
/// </summary>
public sealed class Jukeboxi : Component
{
    public const string ObjectName = "Jukeboxi";
    public const string NetworkError = "isNetworkError";

    /// <summary>Volume lost per second by a fading deck.</summary>
    public const float FadeRate = 0.1f;

    public static Jukeboxi? instance;

    /// <summary>The music switch as shown: on while music plays.</summary>
    public bool ToggleMusic = true;

    public AudioSource? DECK1;
    public AudioSource? DECK2;
    public string LevyDekissa1 = "";
    public string LevyDekissa2 = "";
    public string Soimassa = "";
    public string requestedDisc = "";
    public float SetVolume = JukeboxTable.DefaultVolume;
    public bool SoikoMitaan;
    public bool fadeDeck1;
    public bool fadeDeck2;
    public bool loadPending;
    public bool nextDeckIsTwo;
    [SceneName]
    public string lastScene = "";

    // Tracks being downloaded now: a second ask of one waits for the same download.
    private readonly HashSet<string> downloading = new(StringComparer.Ordinal);
    private SceneManager? scenes;

    static Jukeboxi() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>True while a deck is heard (fading included).</summary>
    public bool Sounding => !ToggleMusic ? false : (DECK1?.IsPlaying ?? false) || (DECK2?.IsPlaying ?? false);

    protected override void Awake()
    {
        if (!ClaimInstance(ref instance))
        {
            Destroy(SceneObject);
            return;
        }
        World.KeepAcrossLoads(SceneObject);
        DECK1 ??= MakeDeck(nameof(DECK1));
        DECK2 ??= MakeDeck(nameof(DECK2));
        scenes = World.Scenes;
        scenes.SceneLoaded += LadattuScene;
    }

    protected override void OnDestroy()
    {
        if (scenes != null) scenes.SceneLoaded -= LadattuScene;
        scenes = null;
    }

    protected override void Start()
    {
        ToggleMusic = !MusicSwitch.IsOff(World);
        if (!ToggleMusic) StopDecks();
    }

    private AudioSource MakeDeck(string name)
    {
        var deck = World.CreateObject(name, Transform).AddComponent<AudioSource>();
        deck.Loop = true;
        deck.SpatialBlend = 0f;
        return deck;
    }

    /// <summary>Plays a track: from a deck that holds it, else after downloading it.</summary>
    public void LevySoimaan(string track)
    {
        if (track == Soimassa) return;
        requestedDisc = track;
        loadPending = true;
        if (LevyDekissa1 == track && DECK1?.Clip != null) PlayDeck(1, track);
        else if (LevyDekissa2 == track && DECK2?.Clip != null) PlayDeck(2, track);
        else if (downloading.Add(track)) StartRoutine(LoadDisc(track));
    }

    private IEnumerator LoadDisc(string track)
    {
        var downloads = MusicDownloads.Of(World);
        var download = downloads.Get(downloads.TrackUrl(track), track);
        yield return download;
        downloading.Remove(track);
        if (download.Clip == null)
        {
            World.Log.Write("Music " + track + " did not come: " + download.Error);
            Soimassa = NetworkError;
            yield break;
        }
        // Only the track asked for last is heard; an earlier one that comes late is kept for later.
        if (track != requestedDisc || !ToggleMusic) yield break;
        int deck = nextDeckIsTwo ? 2 : 1;
        // Never load over the deck that is playing now: that one fades out instead.
        if (DeckPlays(deck)) deck = 3 - deck;
        nextDeckIsTwo = deck == 1;
        var source = Deck(deck)!;
        source.Clip = download.Clip;
        if (deck == 1) LevyDekissa1 = track;
        else LevyDekissa2 = track;
        PlayDeck(deck, track);
    }

    private bool DeckPlays(int deck) => Deck(deck) is { IsPlaying: true } && !(deck == 1 ? fadeDeck1 : fadeDeck2);

    private AudioSource? Deck(int deck) => deck == 1 ? DECK1 : DECK2;

    private void PlayDeck(int deck, string track)
    {
        var source = Deck(deck);
        if (source == null) return;
        source.Volume = SetVolume;
        source.Play();
        fadeDeck1 = deck != 1;
        fadeDeck2 = deck == 1;
        loadPending = false;
        Soimassa = track;
    }

    /// <summary>Chooses the music of a scene that has just loaded.</summary>
    public void LadattuScene([SceneName] string scene)
    {
        if (!ToggleMusic)
        {
            StopDecks();
        }
        else
        {
            SoikoMitaan = false;
            SetVolume = JukeboxTable.DefaultVolume;
            if (JukeboxTable.RowOf(scene) is { } row)
            {
                SetVolume = row.Volume;
                LevySoimaan(row.Track);
                SoikoMitaan = true;
            }
            if (!SoikoMitaan && !JukeboxTable.Keeps(scene))
            {
                fadeDeck1 = true;
                fadeDeck2 = true;
                Soimassa = "";
                requestedDisc = "";
            }
        }
        lastScene = scene;
    }

    /// <summary>The music switch: turns music off, or on again with the current scene's music.</summary>
    public void MusicOnOff()
    {
        ToggleMusic = !ToggleMusic;
        if (ToggleMusic)
        {
            World.DeviceStore.SetInt(SoundKeys.MusicOnOff, 0);
            LadattuScene(lastScene);
        }
        else
        {
            World.DeviceStore.SetInt(SoundKeys.MusicOnOff, 1);
            StopDecks();
        }
    }

    private void StopDecks()
    {
        DECK1?.Stop();
        DECK2?.Stop();
        fadeDeck1 = false;
        fadeDeck2 = false;
        Soimassa = "";
        requestedDisc = "";
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (fadeDeck1) fadeDeck1 = StepFade(DECK1, dt);
        if (fadeDeck2) fadeDeck2 = StepFade(DECK2, dt);
        MusicSwitch.ApplyLead(DECK1);
        MusicSwitch.ApplyLead(DECK2);
    }

    /// <summary>One frame of a deck's fade; false once it has stopped.</summary>
    private static bool StepFade(AudioSource? deck, float dt)
    {
        if (deck == null) return false;
        deck.Volume -= FadeRate * dt;
        if (deck.Volume >= 0.1f) return true;
        deck.Volume = 0f;
        deck.Stop();
        return false;
    }
}
