namespace Scribomat.Desktop.Tests;

/// <summary>Tests that keep the machine busy for seconds (a tour of every scene): they run alone, so runs that check real-time pacing are not starved.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeavyRunCollection
{
    public const string Name = "Heavy runs";
}
