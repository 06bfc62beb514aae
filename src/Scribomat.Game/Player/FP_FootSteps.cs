
/*
 * Plays one-shot clips through the audio source the caller passes in. Both footstep methods ask
 * the controller for the surface tag, falling back to "Untagged", and sound every entry with that
 * tag, so two entries sharing a tag both play. The aanet flag, read from the device store in Start
 * and switched by AanetPaalle and AanetPois, silences them.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>Jump, landing and footstep sounds, the footsteps chosen by the surface underfoot.</summary>
public sealed class FP_FootSteps : Component
{
    public AudioClip? jumpSound;
    public AudioClip? landSound;
    public List<Footsteps> footsteps = new();
    public float volumeOn;
    public bool aanet = true;

    private FP_Controller? controller;

    /// <summary>Footstep clips played so far (for tests and tools).</summary>
    public int StepsPlayed { get; private set; }

    protected override void Start()
    {
        controller = GetComponent<FP_Controller>();
        // Zero counts as not set and becomes 0.6.
        if (volumeOn == 0f) volumeOn = 0.6f;
        // Only a stored 1 mutes the steps.
        aanet = World.DeviceStore.GetInt(SoundKeys.Footsteps) != 1;
    }

    public void AanetPaalle() => aanet = true;

    public void AanetPois() => aanet = false;

    public void PlayFootstepSounds(AudioSource source)
    {
        if (!aanet) return;
        string tag = controller?.SurfaceTag() ?? "Untagged";
        foreach (var entry in footsteps)
        {
            if (entry.SurfaceTag != tag) continue;
            var clips = entry.stepSounds;
            if (clips.Length == 0) continue;
            if (clips.Length == 1)
            {
                Play(source, clips[0]);
                continue;
            }
            // The draw leaves out index 0, where the swap below puts the clip just played, so no
            // clip sounds twice running: with three clips, n is 1 or 2.
            int n = World.Random.Range(1, clips.Length);
            Play(source, clips[n]);
            (clips[n], clips[0]) = (clips[0], clips[n]);
        }
    }

    /// <summary>
    /// Repeats the clip at index 0 without drawing or swapping, so the order of the clips stays as
    /// it was.
    /// </summary>
    public void ResetFootstepSounds(AudioSource source)
    {
        if (!aanet) return;
        string tag = controller?.SurfaceTag() ?? "Untagged";
        foreach (var entry in footsteps)
            if (entry.SurfaceTag == tag && entry.stepSounds.Length > 0) Play(source, entry.stepSounds[0]);
    }

    private void Play(AudioSource source, AudioClip clip)
    {
        source.PlayOneShot(clip, volumeOn);
        StepsPlayed++;
    }
}
