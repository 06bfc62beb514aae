
using Scribomat.Engine.Audio;

namespace Scribomat.Game.Player;

/// <summary>The step sounds of one kind of surface; index 0 holds the clip played last.</summary>
public sealed class Footsteps
{
    public string SurfaceTag = "Untagged";
    public AudioClip[] stepSounds = Array.Empty<AudioClip>();
}
