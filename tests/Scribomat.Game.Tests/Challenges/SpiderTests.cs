/*
 * Builds a small scene in a headless host and counts the spiders that two sources make in it: a
 * nest and a clicker on the camera. Both tests go through Ground, which sets the debug-key setting
 * and the nest's cap, and then step frames and count clones through Spiders. Each test silences
 * one source, so that its count can come only from the other.
 */
using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>Spiders: a nest lets out spiders up to its cap, and the debug clicker makes them only with the debug keys on, capped.</summary>
public sealed class SpiderTests
{
    /// <summary>
    /// The debug setting is written before the host is made with it, and one frame is stepped after
    /// the load so that callers get a running scene. The floor's top lies at y = 0, since its
    /// centre is at -0.25 and its height is 0.5. The caller disposes the host.
    /// </summary>
    private static HeadlessHost Ground(bool debugKeys, int nestCap)
    {
        var scenes = new SceneCatalogue();
        scenes.Add("SpiderGround", b =>
        {
            b.Box("Floor", new Vector3(0, -0.25f, 0), new Vector3(30f, 0.5f, 30f), new Color(0.4f, 0.4f, 0.4f)).With<BoxCollider>();
            b.Camera("Main Camera", new Vector3(0, 6f, -6f), Vector3.Zero, Color.Black).AddComponent<CreateSpidersOnKlick>();
            b.Object("Nest").At(4f, 0, 4f).With<SpiderSpawn>(s => { s.SpawnSpeed = 2; s.MaxSpiderAmount = nestCap; });
        });
        var settings = Settings.InMemory();
        if (debugKeys) settings.Set(VFXONOFF.DebugKeysSetting, "true");
        var host = HeadlessHost.CreateTemporary(scenes, settings);
        host.LoadScene("SpiderGround");
        host.Step();
        return host;
    }

    /// <summary>
    /// Destroyed spiders are left out, so this gives the living ones and not the number ever made.
    /// </summary>
    private static int Spiders(HeadlessHost host) => host.World.Objects.Count(o => o.Name == SpiderTemplates.Spider + "(Clone)" && !o.IsDestroyed);

    [Fact]
    public void A_nest_lets_out_spiders_up_to_its_cap_and_they_wander_near_it()
    {
        using var host = Ground(debugKeys: false, nestCap: 5);
        host.Step(40);
        Assert.Equal(5, Spiders(host));
        var spider = host.World.Objects.First(o => o.Name == SpiderTemplates.Spider + "(Clone)");
        var start = spider.Transform.Position;
        host.StepSeconds(4f);
        Assert.NotEqual(start, spider.Transform.Position);
        Assert.InRange(Vector3.Distance(spider.Transform.Position, new Vector3(4f, 0, 4f)), 0f, 4.5f);
    }

    // Whether the debug keys are on, and the spiders the held pointer made in two seconds.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, CreateSpidersOnKlick.Cap)]
    public void The_debug_clicker_makes_spiders_only_with_the_debug_keys_on_and_no_more_than_its_cap(bool debugKeys, int made)
    {
        // A nest cap of 0 leaves the clicker as the only source, so the count is its work alone.
        using var host = Ground(debugKeys, nestCap: 0);
        host.MoveMouse(host.World.Screen.Width / 2f, host.World.Screen.Height / 2f);
        host.MouseDown();
        host.StepSeconds(2f);
        host.MouseUp();
        Assert.Equal(made, Spiders(host));
    }
}
