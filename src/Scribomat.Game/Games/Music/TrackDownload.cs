using Scribomat.Engine.Audio;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// One music file fetched from the web host, shared by everyone who asks for the same address in a run.
/// Only a reply that is audio counts: an error status or a body no decoder could play is a failure.
/// </summary>
public sealed class TrackDownload : YieldInstruction
{
    private readonly WebRequest request;
    private bool finished;

    internal TrackDownload(string url, string name, WebRequest request)
    {
        Url = url;
        Name = name;
        this.request = request;
    }

    public string Url { get; }

    public string Name { get; }

    /// <summary>The track, once it came and reads as audio.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Why the track did not come; null while waiting or on success.</summary>
    public string? Error { get; private set; }

    public bool IsDone
    {
        get
        {
            Finish();
            return finished;
        }
    }

    public bool Failed => IsDone && Clip == null;

    public override bool KeepWaiting => !IsDone;

    private void Finish()
    {
        if (finished || !request.IsDone) return;
        finished = true;
        if (request.Error is { } error)
        {
            Error = error;
        }
        else if (!AudioInfo.Read(request.Data, AudioFormat.Mp3).IsKnown)
        {
            Error = "not audio (" + request.Data.Length + " bytes)";
        }
        else
        {
            Clip = AudioClip.FromBytes(request.Data, Name, AudioFormat.Mp3);
        }
        request.Dispose();
    }
}
