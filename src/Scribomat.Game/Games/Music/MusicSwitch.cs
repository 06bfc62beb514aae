using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// What every music player obeys: the music switch silences all of them, and the area music (the offline
/// fallback) stays quiet while a jukebox deck or a streamed track is sounding, so one tune plays at a time.
/// Muting leaves volumes and fades as they are.
/// </summary>
public static class MusicSwitch
{
    public static bool IsOff(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.DeviceStore.GetInt(SoundKeys.MusicOnOff) != 0;
    }

    /// <summary>True while the jukebox, a streamed track or a place's own tune is heard.</summary>
    public static bool LeadSounding() =>
        (EngineObject.IsLive(Jukeboxi.instance) && Jukeboxi.instance!.Sounding)
        || (EngineObject.IsLive(LataaMusiikkiNetista.instance) && LataaMusiikkiNetista.instance!.Sounding)
        || PlaceTune.AnySounding;

    /// <summary>Mutes a lead player (deck, stream, place music) while music is off or a room's own tune plays.</summary>
    public static void ApplyLead(AudioSource? source)
    {
        if (source != null) source.Mute = IsOff(source.World) || PlaceTune.OverAllSounding(source);
    }

    /// <summary>Mutes area music while music is off or a lead player is sounding.</summary>
    public static void ApplyArea(AudioSource? source)
    {
        if (source != null) source.Mute = IsOff(source.World) || LeadSounding();
    }
}
