/*
 * Carries one streamed track across scene loads, with a single live instance at a time. Nothing is
 * downloaded until a SceneLoaded event names a listed scene; LoadTrack then fetches the clip and
 * starts it. Leaving the list or a failed download only starts a fade, and Update removes the
 * object once the volume reads zero.
 */
using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// A track streamed from the web host for a group of scenes: downloaded once, it plays on while the player
/// moves between the listed scenes, and in any other scene it fades out over 4 s and removes itself.
/// </summary>
public sealed class LataaMusiikkiNetista : Component
{
    public const float FadeSeconds = 4f;
    /// <summary>
    /// Must stay above zero: Update destroys the object at volume 0, which would happen while the
    /// download is still under way.
    /// </summary>
    public const float StartVolume = 0.1f;

    public static LataaMusiikkiNetista? instance;

    public bool FeidaaSisaan;
    public string osoite = "";
    [SceneName]
    public List<string> ToimiiSkeneissa = new();
    public AudioSource? audioSource;
    public bool sceneListed;
    public bool trackLoaded;

    private SceneManager? scenes;
    private bool loading;

    static LataaMusiikkiNetista() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>True while its track is heard.</summary>
    public bool Sounding => audioSource is { IsPlaying: true, Mute: false };

    protected override void Awake()
    {
        audioSource ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        audioSource.Volume = StartVolume;
        if (!ClaimInstance(ref instance))
        {
            Destroy(SceneObject);
            return;
        }
        World.KeepAcrossLoads(SceneObject);
    }

    protected override void OnEnable()
    {
        // A duplicate that lost the claim in Awake must not listen, and the scenes check keeps a
        // second enable from subscribing twice.
        if (!ReferenceEquals(instance, this) || scenes != null) return;
        scenes = World.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Runs on disable and again on destroy; clearing scenes makes the second call do nothing.
    /// </summary>
    private void Unsubscribe()
    {
        if (scenes != null) scenes.SceneLoaded -= OnSceneLoaded;
        scenes = null;
    }

    private void OnSceneLoaded(string scene)
    {
        if (IsDestroyed || audioSource == null) return;
        World.Log.Write("OnSceneLoaded: " + scene);
        World.Log.Write("Feidaa pois");
        sceneListed = ToimiiSkeneissa.Exists(s => string.Equals(s, scene, StringComparison.OrdinalIgnoreCase));
        if (!sceneListed)
        {
            StartRoutine(AudioFade.FadeOut(audioSource, FadeSeconds));
            return;
        }
        // The loading flag covers the wait: a second listed scene reached before the clip comes
        // must not start another LoadTrack.
        if (!trackLoaded && !loading) StartRoutine(LoadTrack());
    }

    private IEnumerator LoadTrack()
    {
        loading = true;
        var download = MusicDownloads.Of(World).Fetch(osoite);
        yield return download;
        loading = false;
        if (audioSource == null) yield break;
        if (download.Clip == null)
        {
            World.Log.Write("Music " + osoite + " did not come: " + download.Error);
            // Nothing is playing here, but the fade brings the volume to zero so that Update
            // clears the object away.
            StartRoutine(AudioFade.FadeOut(audioSource, FadeSeconds));
            yield break;
        }
        // A scene left while the track came is fading this one out already.
        if (!sceneListed) yield break;
        audioSource.Clip = download.Clip;
        audioSource.Volume = StartVolume;
        trackLoaded = true;
        if (FeidaaSisaan) StartRoutine(AudioFade.FadeIn(audioSource, FadeSeconds));
        else audioSource.Volume = 1f;
        audioSource.Play();
    }

    protected override void Update()
    {
        if (audioSource == null) return;
        MusicSwitch.ApplyLead(audioSource);
        // Muting leaves the volume alone, so turning music off does not remove the object; only a
        // finished fade does.
        if (audioSource.Volume == 0f) Destroy(SceneObject);
    }
}
