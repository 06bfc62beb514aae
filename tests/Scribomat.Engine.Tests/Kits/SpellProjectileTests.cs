/*
 * Follows spell projectiles from instantiation to impact in a headless world. The constructor
 * registers a shot and an impact template and hands them to the host; each test then instantiates
 * the shot, gives it a target through SpellEffectSettings and steps time. Hits are observed in
 * three ways: a handler component on the shot, the Hit event, and the LastHit the settings keep.
 * Timing follows from the shot's speed of 10 units a second and its removal half a second after a
 * hit.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Kits;

public sealed class SpellProjectileTests : IDisposable
{
    private readonly HeadlessHost host;

    public SpellProjectileTests()
    {
        // The catalogue is filled before the host is created with it, so both names can be
        // resolved by the time a test instantiates a shot.
        var templates = new TemplateCatalogue();
        templates.Add("FrostShot", b =>
        {
            var o = b.Object("FrostShot");
            o.With<SpellEffectSettings>();
            o.With<SpellProjectile>(p => { p.Speed = 10; p.ImpactTemplate = "FrostImpact"; p.DestroyAfterHit = 0.5f; });
            // The effect's own trigger body must not count as a hit.
            o.With<SphereCollider>(c => { c.Radius = 0.3f; c.IsTrigger = true; });
            return o;
        });
        templates.Add("FrostImpact", b => b.Object("FrostImpact"));
        host = HeadlessHost.CreateTemporary(templates: templates);
    }

    public void Dispose() => host.Dispose();

    private World World => host.World;

    /// <summary>
    /// Keeps every report instead of just the last, so a hit delivered twice shows up as a second
    /// entry.
    /// </summary>
    public sealed class Recorder : Component, ISpellHitHandler
    {
        public List<SpellHit> Hits = new();

        public void OnSpellHit(SpellHit hit) => Hits.Add(hit);
    }

    [Fact]
    public void A_projectile_flies_to_its_target_reports_the_hit_once_and_leaves_the_impact_clone()
    {
        var monster = World.CreateObject("Monsteri").Tagged("Enemy");
        monster.Transform.Position = new Vector3(0, 1, 10);
        monster.AddComponent<BoxCollider>();
        // The target is this bare marker, not the monster standing in the same place. A hit that
        // names the monster therefore comes from its collider and not from reaching the target.
        var marker = World.CreateObject("Marker");
        marker.Transform.Position = new Vector3(0, 1, 10);

        var shot = World.Instantiate("FrostShot", new Vector3(0, 1, 0), Quaternion.Identity);
        var recorder = shot.AddComponent<Recorder>();
        var settings = shot.GetComponent<SpellEffectSettings>()!;
        settings.Target = marker;
        var events = new List<SpellHit>();
        settings.Hit += events.Add;
        Assert.Equal("FrostShot(Clone)", shot.Name);

        host.StepSeconds(0.5f);
        Assert.Empty(recorder.Hits);
        // Half a second at speed 10 puts the shot near z = 5, half way and not yet in contact.
        Assert.InRange(shot.Transform.Position.Z, 4f, 6f);

        // After 1.1 s in all the shot could have flown 11 units, more than the distance to the
        // monster's near face.
        host.StepSeconds(0.6f);
        var hit = Assert.Single(recorder.Hits);
        Assert.Single(events);
        Assert.Equal("Monsteri", hit.Name);
        Assert.Equal("Enemy", hit.Tag);
        Assert.Same(shot, hit.Projectile);
        Assert.True(hit.HasTransform);
        Assert.InRange(hit.Point.Z, 9.3f, 9.6f); // on the monster's near face
        Assert.NotNull(World.Find("FrostImpact(Clone)"));

        // Another second outlasts the 0.5 s of DestroyAfterHit, so the shot is gone, and the count
        // shows that it reported nothing more in the meantime.
        host.StepSeconds(1f);
        Assert.Single(recorder.Hits);
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void A_projectile_to_a_point_in_the_open_hits_its_target_object_and_one_told_it_hit_stops()
    {
        var target = World.CreateObject("Kohde");
        // The target has no collider and lies √(3² + 4²) = 5 units away, half a second of flight.
        // Arriving at it has to count as the hit.
        target.Transform.Position = new Vector3(3, 0, 4);
        var shot = World.Instantiate("FrostShot", Vector3.Zero, Quaternion.Identity);
        shot.GetComponent<SpellEffectSettings>()!.Target = target;
        host.StepSeconds(1f);
        var hit = shot.GetComponent<SpellEffectSettings>()!.LastHit;
        Assert.NotNull(hit);
        Assert.Equal("Kohde", hit!.Name);
        Assert.True(Vector3.Distance(hit.Point, target.Transform.Position) < 1e-3f);

        var second = World.Instantiate("FrostShot", Vector3.Zero, Quaternion.Identity);
        var projectile = second.GetComponent<SpellProjectile>()!;
        host.Step();
        // Ends the flight from outside, with no object struck, which is why the recorded hit has
        // no transform.
        projectile.ReportHit();
        // Read straight after the report, so any further movement in the next five frames breaks
        // the exact comparison.
        var at = second.Transform.Position;
        host.Step(5);
        Assert.True(projectile.HasHit);
        Assert.Equal(at, second.Transform.Position);
        Assert.False(second.GetComponent<SpellEffectSettings>()!.LastHit!.HasTransform);
    }
}
