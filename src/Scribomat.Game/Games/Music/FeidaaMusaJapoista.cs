
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>A music object that starts itself, fades out over 4 s when told, and removes itself once silent.</summary>
public sealed class FeidaaMusaJapoista : Component
{
    public const float FadeSeconds = 4f;
    public const float StartDelay = 4f;

    public bool aloitaHeti = true;

    private AudioSource? source;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void Start()
    {
        if (source == null) return;
        if (aloitaHeti) source.Play();
        else source.PlayDelayed(StartDelay);
    }

    /// <summary>Fades the music out over 4 seconds and stops it.</summary>
    public void Fade()
    {
        if (source != null) StartRoutine(AudioFade.FadeOut(source, FadeSeconds));
    }

    protected override void Update()
    {
        if (source == null) return;
        MusicSwitch.ApplyArea(source);
        if (source.Volume == 0f) Destroy(SceneObject);
    }
}
