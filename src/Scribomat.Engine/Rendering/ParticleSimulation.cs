/*
 * Holds the particle systems that join in OnEnable and leave in OnDisable, and hands each the
 * frame's dt.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>Steps every enabled particle system once a frame in game time.</summary>
public sealed class ParticleSimulation : WorldSystem
{
    private readonly List<ParticleSystem> systems = new();

    public IReadOnlyList<ParticleSystem> Systems => systems;

    internal void Add(ParticleSystem p)
    {
        // A system listed twice would age and emit twice a frame.
        if (!systems.Contains(p)) systems.Add(p);
    }

    internal void Remove(ParticleSystem p) => systems.Remove(p);

    public override void OnLateFrame(float dt)
    {
        for (int i = 0; i < systems.Count; i++) systems[i].Simulate(dt);
    }
}
