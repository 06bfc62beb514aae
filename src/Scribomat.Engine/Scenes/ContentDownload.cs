using Scribomat.Engine.Routines;

namespace Scribomat.Engine.Scenes;

/// <summary>A download of a downloadable scene's content, progressing over several frames.</summary>
public sealed class ContentDownload : YieldInstruction
{
    internal ContentDownload(string key) => Key = key;

    public string Key { get; }

    /// <summary>Completion from 0 to 1.</summary>
    public float PercentComplete { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool Failed { get; internal set; }

    public string? Error { get; internal set; }

    internal int FramesLeft { get; set; }

    internal int TotalFrames { get; set; }

    public override bool KeepWaiting => !IsDone;
}
