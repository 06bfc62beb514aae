namespace Scribomat.Desktop;

/// <summary>What the command line asks of one run of the game (read by <see cref="Commands.GameOptions"/>).</summary>
internal sealed class CommandLine
{
    public string? Scene { get; init; }

    public string? DataFolder { get; init; }

    public int? Frames { get; init; }

    public string? Screenshot { get; init; }

    public bool Headless { get; init; }

    public bool Verbose { get; init; }

    public bool Offline { get; init; }

    /// <summary>A hosted web service's address, instead of the embedded one.</summary>
    public string? Web { get; init; }

    public string? WebAlt { get; init; }

    /// <summary>A hosted room service as HOST:PORT, instead of the embedded one.</summary>
    public string? Rooms { get; init; }

    /// <summary>"key=value" pairs given with --set.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];
}
