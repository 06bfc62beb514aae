namespace Scribomat.Engine.Audio;

/// <summary>Wave shapes of generated tones.</summary>
public enum AudioWaveform
{
    Sine,
    Square,
    Triangle,
    Sawtooth,
}
