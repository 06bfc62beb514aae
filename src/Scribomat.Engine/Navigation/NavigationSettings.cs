using Scribomat.Engine.Configuration;

namespace Scribomat.Engine.Navigation;

/// <summary>How the walkable grid is baked: cell size, the agent's size, how high a step and how steep a slope it takes.</summary>
public sealed record NavigationSettings
{
    /// <summary>Edge of one grid cell in metres.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>Walkable cells keep at least this distance from walls and edges.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Free height needed above a surface.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>Highest rise between neighbouring cells that an agent steps up or down.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Steepest walkable surface in degrees.</summary>
    public float MaxSlope { get; init; } = 45f;

    /// <summary>Largest number of grid columns; bigger floors get coarser cells.</summary>
    public int MaxColumns { get; init; } = 4_000_000;

    public static NavigationSettings FromSettings(Settings s) => new()
    {
        CellSize = Math.Max(0.05f, s.GetFloat("navigation.cellSize", 0.25f)),
        AgentRadius = Math.Max(0f, s.GetFloat("navigation.agentRadius", 0.3f)),
        AgentHeight = Math.Max(0.1f, s.GetFloat("navigation.agentHeight", 1.8f)),
        StepHeight = Math.Max(0f, s.GetFloat("navigation.stepHeight", 0.4f)),
        MaxSlope = Math.Clamp(s.GetFloat("navigation.maxSlope", 45f), 0f, 89f),
    };
}
