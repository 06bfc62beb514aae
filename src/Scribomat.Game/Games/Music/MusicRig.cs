using Scribomat.Engine.Audio;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Games.Music;

/// <summary>The music players scenes carry.</summary>
public static class MusicRig
{
    public const string ChessTrack = "shakki";
    public const string GameOverJingle = "havio";
    public const string ScoreJingle = "voitto";

    /// <summary>The area music starter.</summary>
    public static void AreaMusic(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Object(Aanilaite.ObjectName).With<Aanilaite>();
    }

    /// <summary>The chess room's music, which goes on where it was the last time.</summary>
    public static void ChessMusic(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var clip = b.World.GetSystem<AudioSystem>().LoadClip(GameTemplates.LocalTrackFolder + ChessTrack);
        b.Object(nameof(musicBox)).With<AudioSource>(s =>
        {
            s.Clip = clip;
            s.Loop = true;
            s.Volume = 0.6f;
            s.PlayOnAwake = true;
        }).With<musicBox>();
    }

    /// <summary>A jingle fetched from the web host and played once.</summary>
    public static void Jingle(this SceneBuilder b, string clip)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Object(nameof(LataaPelkkaKlippi)).With<AudioSource>().With<LataaPelkkaKlippi>(k =>
            k.osoite = MusicDownloads.TrackFolder + clip + MusicDownloads.TrackExtension);
    }
}
