using Scribomat.Engine.Core;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// The music files of a run, by address: each is downloaded once and kept for the run; a failed one is
/// forgotten, so the next ask tries again.
/// </summary>
public sealed class MusicDownloads : WorldSystem
{
    public const string TrackFolder = "TheMagicalScribomat/data/Audio/";
    public const string TrackExtension = ".mp3";

    private readonly Dictionary<string, TrackDownload> byUrl = new(StringComparer.Ordinal);

    /// <summary>How many downloads were started in this run (a test's window onto the cache).</summary>
    public int Started { get; private set; }

    public static MusicDownloads Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetSystem<MusicDownloads>();
    }

    /// <summary>The address of a jukebox track on the game's web host.</summary>
    public string TrackUrl(string track) => WebSystem.Of(World).Address(TrackFolder + track + TrackExtension);

    /// <summary>The download of an address: the kept one, the one under way, or a new one.</summary>
    public TrackDownload Get(string url, string name)
    {
        if (byUrl.TryGetValue(url, out var known) && !known.Failed) return known;
        var download = new TrackDownload(url, name, WebRequest.Get(World, url));
        byUrl[url] = download;
        Started++;
        return download;
    }

    /// <summary>The download of an address on the game's web host (a path) or anywhere (an http(s) address).</summary>
    public TrackDownload Fetch(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        bool absolute = Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
        var url = absolute ? address : WebSystem.Of(World).Address(address);
        return Get(url, Path.GetFileNameWithoutExtension(address.Split('?')[0]));
    }

    /// <summary>The clip of an address when it has already come.</summary>
    public Engine.Audio.AudioClip? Kept(string url) => byUrl.TryGetValue(url, out var d) && d.IsDone ? d.Clip : null;
}
