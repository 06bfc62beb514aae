namespace Scribomat.Engine.Audio;

/// <summary>
/// What an MP3 encoder laid round the sound, from the encoder tag in the first frame: that frame itself (decoders
/// that do not read it play it as silence), the encoder's delay before the first sample and its padding after the
/// last, and the samples actually meant to be heard. A loop is seamless only once these are cut away.
/// </summary>
public readonly record struct Mp3Padding(int TagSamples, int Delay, int Padding, long HeardSamples);
