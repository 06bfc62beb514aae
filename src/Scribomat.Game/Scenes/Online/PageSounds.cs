using Scribomat.Engine.Audio;

namespace Scribomat.Game.Scenes.Online;

/// <summary>Four page turns, made once: soft noise bursts of different lengths and grain, like paper brushing paper.</summary>
public static class PageSounds
{
    private static readonly Lazy<AudioClip[]> Clips = new(() =>
    [
        AudioGenerator.Noise("page-turn-1", 0.28f, 0.32f, decay: 7f, seed: 11),
        AudioGenerator.Noise("page-turn-2", 0.34f, 0.28f, decay: 5f, seed: 23),
        AudioGenerator.Noise("page-turn-3", 0.22f, 0.35f, decay: 9f, seed: 37),
        AudioGenerator.Noise("page-turn-4", 0.4f, 0.25f, decay: 4.5f, seed: 41),
    ]);

    public static AudioClip[] All => Clips.Value;
}
