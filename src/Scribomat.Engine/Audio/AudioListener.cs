using Scribomat.Engine.Core;

namespace Scribomat.Engine.Audio;

/// <summary>The ears of the scene, usually on the main camera; 3D sources are heard from its position.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Volume of everything the world plays, 0 to 1.</summary>
    public static float Volume
    {
        get => World.Current?.GetSystem<AudioSystem>().MasterVolume ?? 1f;
        set
        {
            if (World.Current is { } w) w.GetSystem<AudioSystem>().MasterVolume = value;
        }
    }

    /// <summary>Pauses or resumes every voice of the world.</summary>
    public static bool Pause
    {
        get => World.Current?.GetSystem<AudioSystem>().Paused ?? false;
        set
        {
            if (World.Current is { } w) w.GetSystem<AudioSystem>().Paused = value;
        }
    }
}
