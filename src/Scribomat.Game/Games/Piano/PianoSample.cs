using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Piano;

/// <summary>The piano's one recorded note, G4, tuned to every key by its playback pitch.</summary>
public static class PianoSample
{
    public const string ResourceName = "audio/piano/g4";

    public static AudioClip? Load(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var clip = world.GetSystem<AudioSystem>().LoadClip(ResourceName);
        if (clip == null) world.Log.Warning("The piano's note " + ResourceName + " is missing");
        return clip;
    }
}
