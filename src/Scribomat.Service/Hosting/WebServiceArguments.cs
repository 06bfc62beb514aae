namespace Scribomat.Service.Hosting;

/// <summary>What the command line says about a web service run alone; null leaves the caller's default.</summary>
public sealed record WebServiceArguments
{
    /// <summary>Listen addresses, separated by ';'.</summary>
    public string? Urls { get; init; }

    public string? Database { get; init; }

    public string? AudioFolder { get; init; }

    /// <summary>The settings file with salts, variables and limits; missing salts are written into it.</summary>
    public string? SettingsFile { get; init; }

    public bool? SeedDemoData { get; init; }

    public bool Quiet { get; init; }
}
