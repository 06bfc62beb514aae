namespace Scribomat.Engine.Audio;

/// <summary>The file format of a clip's bytes.</summary>
public enum AudioFormat
{
    Unknown,
    Wav,
    Ogg,
    Mp3,
}
