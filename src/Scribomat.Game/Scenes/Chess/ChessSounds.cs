
using Scribomat.Engine.Audio;

namespace Scribomat.Game.Scenes.Chess;

/// <summary>The board's four sounds, made once: a wooden knock, a bell for check, a rising and a falling sweep.</summary>
public static class ChessSounds
{
    private static readonly Lazy<AudioClip> MoveClip = new(() => AudioGenerator.Noise("chess-move", 0.09f, 0.45f, decay: 40f, seed: 3));
    private static readonly Lazy<AudioClip> CheckClip = new(() => AudioGenerator.Chime("chess-check", 880f, 0.45f, 0.4f));
    private static readonly Lazy<AudioClip> WinClip = new(() => AudioGenerator.Sweep("chess-win", 440f, 990f, 0.7f, 0.4f));
    private static readonly Lazy<AudioClip> LoseClip = new(() => AudioGenerator.Sweep("chess-lose", 440f, 180f, 0.8f, 0.4f));

    public static AudioClip Move => MoveClip.Value;

    public static AudioClip Check => CheckClip.Value;

    public static AudioClip Win => WinClip.Value;

    public static AudioClip Lose => LoseClip.Value;
}
