namespace Scribomat.Engine;

/// <summary>Wave shapes of generated tones.</summary>
public enum AudioWaveform
{
    Sine,
    Square,
    Triangle,
    Sawtooth,
}
