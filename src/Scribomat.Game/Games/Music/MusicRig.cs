using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Games.Music;

/// <summary>The music players scenes carry.</summary>
public static class MusicRig
{
    public const string ChessTrack = "shakki";
    public const string GameOverJingle = "havio";
    public const string ScoreJingle = "voitto";

    /// <summary>Where the game keeps the places' own tunes.</summary>
    public const string CueFolder = "audio/cues/";
    public const string CourtyardCue = "pihalle";
    public const string PaintingCue = "maalaus";
    public const string DragonCue = "lohikaarme";

    /// <summary>The template of the dragon's music, which goes after its time.</summary>
    public const string DragonTune = "LohikaarmeMusiikki";
    public const string PlaceMusicObject = "PlaceMusic";
    public const float PlaceVolume = 0.8f;

    /// <summary>The places with music of their own: for the first visit, or a jingle at the end of a game.</summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheArenaSDScore => (b, _) => b.Jingle(ScoreJingle),
        CastleScenes.GolemGameOver or CastleScenes.WolfGameOver => (b, _) => b.Jingle(GameOverJingle),
        CastleScenes.OutsidePiha => (b, _) => FirstVisitTune(b, CourtyardCue, SoundKeys.OutsideMusic, false),
        CastleScenes.OutsideHouseOnTheForest => (b, _) => FirstVisitTune(b, PaintingCue, SoundKeys.ForestHouseMusic, true),
        CastleScenes.TheDragon => (b, _) => b.Object(PlaceMusicObject).With<FeelTheMusicII>(m =>
        {
            m.musicPlace = SoundKeys.DragonMusic;
            m.Musiikki = DragonTune;
        }),
        _ => null,
    };

    private static void FirstVisitTune(SceneBuilder b, string cue, [StoreKey] string key, bool forestHouse)
    {
        var o = b.Object(PlaceMusicObject);
        o.With<AudioSource>(s =>
        {
            s.Clip = b.World.GetSystem<AudioSystem>().LoadClip(CueFolder + cue);
            s.SpatialBlend = 0f;
            s.Volume = PlaceVolume;
        });
        o.AddComponent<PlaceTune>();
        o.With<FeelTheMusic>(m =>
        {
            m.musicPlace = key;
            m.forestHouse = forestHouse;
        });
    }

    /// <summary>The dragon's music object: plays at once and goes 70 s later.</summary>
    public static SceneObject BuildDragonTune(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Object(DragonTune);
        o.With<AudioSource>(s =>
        {
            s.Clip = b.World.GetSystem<AudioSystem>().LoadClip(CueFolder + DragonCue);
            s.SpatialBlend = 0f;
            s.Volume = PlaceVolume;
            s.PlayOnAwake = true;
        });
        o.AddComponent<PlaceTune>();
        o.AddComponent<poistaMusiikki>();
        return o;
    }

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
