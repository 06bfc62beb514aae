using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// Marks a place's own tune (one that plays once on arrival): the music switch silences it, and while it is
/// heard the area music keeps quiet as it does under the jukebox. A tune played in the room itself (the suite's
/// piano) also quiets the jukebox and the streamed tracks while it sounds.
/// </summary>
public sealed class PlaceTune : Component
{
    private static readonly List<PlaceTune> Live = [];

    /// <summary>Heard over every other music player, not only over the area music.</summary>
    public bool overAll;

    private AudioSource? source;

    static PlaceTune() => StaticState.OnNewWorld(Live.Clear);

    /// <summary>True while any place tune is heard.</summary>
    public static bool AnySounding => Live.Exists(t => t.source is { IsPlaying: true, Mute: false });

    /// <summary>True while a tune heard over all the others sounds on another source than this one.</summary>
    public static bool OverAllSounding(AudioSource? except) =>
        Live.Exists(t => t.overAll && t.source != except && t.source is { IsPlaying: true, Mute: false });

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void Update() => MusicSwitch.ApplyLead(source);
}
