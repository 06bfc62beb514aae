/*
 * Checks how a particle system emits, ages, stops and empties its particles. Each test gets a
 * fresh host with one system that does not start by itself, so the count is zero until the test
 * calls Play or Emit. Time passes only through host.Step, at 60 frames a second, which makes the
 * expected counts simple sums of rate, lifetime and duration.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly ParticleSystem sparks;

    public ParticleSystemTests()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Sparks", b => b.Object("Sparks").At(0, 1, 0).With<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.EmissionRate = 60;
            p.StartLifetime = 0.5f;
            p.StartSpeed = 2;
            p.Duration = 1;
            p.Looping = false;
            p.Gravity = new Vector3(0, -10, 0);
        }));
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Sparks");
        sparks = host.World.Find("Sparks")!.GetComponent<ParticleSystem>()!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Emission_lifetime_and_a_non_looping_duration()
    {
        Assert.Equal(0, sparks.ParticleCount);
        sparks.Play();
        host.Step(30);
        // A particle a frame, each living half a second.
        Assert.InRange(sparks.ParticleCount, 29, 31);
        host.Step(40);
        // After 70 frames the one second duration is over, but the last particles, born near frame
        // 60, live until about frame 90. By frame 110 they are gone too.
        Assert.False(sparks.IsPlaying);
        Assert.True(sparks.ParticleCount > 0);
        host.Step(40);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(sparks.HasParticlesOrPlays);
    }

    [Fact]
    public void Particles_fly_out_and_fall_and_fade()
    {
        sparks.Emit(20);
        host.Step(15);
        // All twenty are still alive a quarter of a second later, and no more came: the system is not playing.
        Assert.Equal(20, sparks.ParticleCount);
        foreach (var p in sparks.Particles)
        {
            // A particle starts with at most 2 m/s upwards and loses 2.5 in a quarter of a second.
            // The bound uses 0.2 s to leave some margin.
            Assert.True(p.Velocity.Y < 2 - 10 * 0.2f, "gravity pulls them down");
            Assert.True(sparks.ColorOf(p).A < 1f);
        }
    }

    [Fact]
    public void Stop_keeps_live_particles_unless_cleared_and_a_burst_comes_at_once()
    {
        sparks.Burst = 25;
        sparks.Play();
        // The burst must be there straight after Play, before any step.
        Assert.Equal(25, sparks.ParticleCount);
        host.Step(5);
        sparks.Stop();
        int live = sparks.ParticleCount;
        host.Step();
        // Only six frames have passed, far less than the half second lifetime, so none may die and
        // none may be added.
        Assert.Equal(live, sparks.ParticleCount);
        sparks.Stop(clear: true);
        Assert.Equal(0, sparks.ParticleCount);
    }

    [Fact]
    public void The_cap_holds_and_a_disabled_system_is_emptied()
    {
        sparks.MaxParticles = 10;
        sparks.Emit(100);
        Assert.Equal(10, sparks.ParticleCount);
        sparks.SceneObject.SetActive(false);
        // Switching the object off empties the system at once, without a step, and takes it off
        // the simulation's list.
        Assert.Equal(0, sparks.ParticleCount);
        Assert.DoesNotContain(sparks, host.World.GetSystem<ParticleSimulation>().Systems);
    }
}
