using Scribomat.Engine.Audio;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// The castle's own track, streamed over the castle rooms that have no jukebox row: it fades in when the
/// player enters the castle, plays on from room to room and over the overlays, and fades out elsewhere.
/// </summary>
public static class CastleMusic
{
    public const string Track = "linna";
    public const string ObjectName = "LinnanMusiikki";

    /// <summary>The castle rooms it plays in, and the overlays it plays on under.</summary>
    public static readonly string[] Scenes = SceneTable.All
        .Where(s => IsCastle(s.Area) && JukeboxTable.RowOf(s.Name) == null)
        .Select(s => s.Name)
        .Concat(JukeboxTable.Keep)
        .ToArray();

    public static bool IsCastle(AreaKind area) => area is AreaKind.Castle or AreaKind.CastleWarm or AreaKind.Tower;

    /// <summary>Adds the streamed castle track to a castle room outside the jukebox's table.</summary>
    public static void AddTo(SceneBuilder b, SceneSpec spec)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(spec);
        if (!IsCastle(spec.Area) || JukeboxTable.RowOf(spec.Name) != null) return;
        var o = b.Object(ObjectName);
        o.With<AudioSource>(s =>
        {
            s.Loop = true;
            s.SpatialBlend = 0f;
        });
        o.With<LataaMusiikkiNetista>(m =>
        {
            m.osoite = MusicDownloads.TrackFolder + Track + MusicDownloads.TrackExtension;
            m.ToimiiSkeneissa = [.. Scenes];
            m.FeidaaSisaan = true;
        });
    }
}
