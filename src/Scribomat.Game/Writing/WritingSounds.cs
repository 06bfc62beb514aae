using Scribomat.Engine.Audio;

namespace Scribomat.Game.Writing;

/// <summary>The Scribomat's generated sounds: eight key clacks, two space-bar thumps and the game-over bell.</summary>
public sealed class WritingSounds
{
    private static WritingSounds? made;

    private WritingSounds()
    {
        Keys = new AudioClip?[8];
        for (int i = 0; i < Keys.Length; i++)
            Keys[i] = AudioGenerator.Noise("painallus" + (i + 1), 0.05f + 0.006f * i, 0.55f, 9f + i, seed: 11 + i);
        Space = AudioGenerator.Noise("spacebar", 0.12f, 0.45f, 5f, seed: 31);
        Space2 = AudioGenerator.Noise("spacebar2", 0.14f, 0.4f, 4.5f, seed: 37);
        Bell = AudioGenerator.Chime("gameOverSound", 1320f, 1.2f, 0.6f);
    }

    public AudioClip?[] Keys { get; }

    public AudioClip Space { get; }

    public AudioClip Space2 { get; }

    public AudioClip Bell { get; }

    /// <summary>The clips, made once per process: they are the same for every world.</summary>
    public static WritingSounds Create() => made ??= new WritingSounds();
}
