/*
 * Fetches one clip through the shared MusicDownloads cache when the component starts, puts it into
 * the source and plays it, while Update keeps the source's mute in step with the music switch.
 */
using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>Downloads a clip from the web host into its source and plays it, unless told to wait.</summary>
public sealed class LataaPelkkaKlippi : Component
{
    public bool DontPlayYet;
    public string osoite = "";
    public AudioSource? audioSource;

    protected override void Awake() => audioSource ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();

    protected override void Start()
    {
        audioSource?.Stop();
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        var download = MusicDownloads.Of(World).Fetch(osoite);
        yield return download;
        if (download.Clip == null)
        {
            World.Log.Write(download.Error ?? "");
            yield break;
        }
        if (audioSource == null) yield break;
        audioSource.Clip = download.Clip;
        // The flag is read after the download, so it can still change during the wait; when set,
        // the clip is left ready in the source.
        if (!DontPlayYet) audioSource.Play();
    }

    protected override void Update() => MusicSwitch.ApplyLead(audioSource);
}
