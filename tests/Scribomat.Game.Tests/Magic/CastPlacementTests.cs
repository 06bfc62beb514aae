/*
 * Casts spells by number on a test ground and checks where their effects appear and what the wand
 * last sent to the room. MagicGround supplies the player's body, the camera, the wand and an
 * optional wall; Cast performs one spell, EffectsOf and Clones find what it made, and LastMessage
 * holds the message of the latest cast that sent one. Expected points are worked out from the
 * body, camera or wand, according to the spell. The later tests change who casts, or whether there
 * is anything to hit.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Tests.Magic;

/// <summary>Where each spell's effect appears and what goes to the room, walking, riding and at the sky.</summary>
public sealed class CastPlacementTests
{
    private static void Near(Vector3 expected, Vector3 actual, string what, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, what + ": expected " + expected + ", was " + actual);

    /// <summary>Casts that land on the ground ahead of the walking player: distance ahead, and to the left.</summary>
    public static TheoryData<int, float, float> GroundCasts => new()
    {
        { 12, 4f, 0.4f }, { 21, 4f, 0f }, { 24, 3.5f, 0f }, { 25, 4.5f, 0.2f }, { 27, 4.5f, 0f }, { 30, 2.5f, 0f }, { 31, 2.5f, 0f }, { 33, 5f, 0f },
    };

    /// <summary>
    /// Each row needs three agreeing results: the effect's place, its facing and the message.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroundCasts))]
    public void Ground_spells_land_ahead_of_the_walking_player_and_send_the_ground_point(int cast, float ahead, float left)
    {
        using var g = MagicGround.Open(wallAhead: null);
        var body = g.Body;
        // Left is minus Right: cast 12 lands 4 ahead and 0.4 to the left. The height is then taken
        // from the ground under that point, not from the body.
        var from = body.Position + ahead * body.Forward - left * body.Right;
        var ground = new Vector3(from.X, g.GroundY(from), from.Z);
        g.Cast(cast);
        var effect = Assert.Single(g.EffectsOf(cast));
        Near(ground, effect.Transform.Position, "effect of " + cast);
        // A dot product close to 1 means that the effect faces the same way as the body.
        Assert.True(Quaternion.Dot(body.Rotation, effect.Transform.Rotation) > 0.9999f);
        var sent = g.Wand.LastMessage!;
        Assert.Equal(cast, sent.Nro);
        Near(ground, sent.Position, "sent position of " + cast);
        // A ground spell has no target, so the field stays zero.
        Assert.Equal(Vector3.Zero, sent.Target);
    }

    [Fact]
    public void Casts_from_the_body_and_the_camera_stand_where_their_rules_say()
    {
        using var g = MagicGround.Open(wallAhead: 5f);
        var body = g.Body;
        var cam = g.Camera;

        g.Cast(10);
        Near(body.Position + body.Up, Assert.Single(g.EffectsOf(10)).Transform.Position, "fire ring");

        g.Cast(11);
        var golemAt = body.Position + 4f * body.Forward;
        // The golem stands 0.04 above the ground, and the message carries that raised point too.
        Near(new Vector3(golemAt.X, g.GroundY(golemAt) + 0.04f, golemAt.Z), Assert.Single(g.EffectsOf(11)).Transform.Position, "golem");
        Near(g.Wand.LastMessage!.Position, g.EffectsOf(11)[0].Transform.Position, "golem's message");

        g.Cast(26);
        Near(cam.Position + 2.5f * cam.Forward + 2f * cam.Right, Assert.Single(g.EffectsOf(26)).Transform.Position, "wisp");

        // The wall is 5 ahead of the camera: the spark wall stands 2.6 ahead.
        g.Cast(28);
        Near(cam.Position + 2.6f * cam.Forward, Assert.Single(g.EffectsOf(28)).Transform.Position, "spark wall", 0.05f);

        foreach (var n in new[] { 16, 35 })
        {
            g.Cast(n);
            // Cast 16 has no template of its own name here and is found as a clone of the empty
            // one. Last takes the newest clone, as earlier casts share this stage.
            Near(body.Position + new Vector3(0f, 0.64f, 0f), g.Clones(n == 16 ? SpellTable.EmptyTemplate : SpellTable.TemplateOf(n)).Last().Transform.Position, "cast " + n);
            Assert.Equal(n, g.Wand.LastMessage!.Nro);
        }
    }

    /// <summary>
    /// The rows fit the hit distance less 2.4, kept between 1.4 and 9: 8.9 gives 6.5, 2 gives 1.4
    /// instead of -0.4, and 20 gives 9 instead of 17.6.
    /// </summary>
    [Theory]
    [InlineData(5f, 2.6f)]
    [InlineData(2f, 1.4f)]
    [InlineData(0f, 1.4f)]
    [InlineData(8.9f, 6.5f)]
    [InlineData(20f, 9f)]
    public void The_probe_of_cast_28_keeps_short_of_a_wall(float hit, float distance) => Assert.Equal(distance, MagicWand.ProbeDistance(hit), 3);

    [Fact]
    public void Silent_set_spells_make_nothing_and_send_nothing()
    {
        using var g = MagicGround.Open();
        foreach (var n in new[] { 29, 32, 34 })
        {
            g.Cast(n);
            Assert.Empty(g.EffectsOf(n));
        }

        // One check after the loop is enough, since a message from any of the three casts would
        // still be here.
        Assert.Null(g.Wand.LastMessage);
    }

    [Fact]
    public void Aimed_shots_leave_the_wand_for_the_marked_hit_and_reach_it()
    {
        using var g = MagicGround.Open(wallAhead: 12f);
        var wand = g.Wand.Transform;
        g.Cast(SpellTable.Ice);
        var shot = Assert.Single(g.EffectsOf(SpellTable.Ice));
        Near(wand.Position, shot.Transform.Position, "frost shot");
        var marker = Assert.Single(g.Clones("OsumaCube"));
        // The marker shows where the aim met the wall, 12 ahead; the message and the shot must
        // both use this same point as their target.
        Assert.Equal(12f, marker.Transform.Position.Z, 2);
        var sent = g.Wand.LastMessage!;
        Near(marker.Transform.Position, sent.Target, "sent target");
        Near(wand.EulerAngles, sent.Rotation, "sent rotation", 0.1f);
        Near(marker.Transform.Position, shot.GetComponent<SpellEffectSettings>()!.Target!.Transform.Position, "the shot's target");
        // The shot destroys itself on arrival, so its end within 3 seconds stands for reaching the
        // wall. The hit effect checked next exists only after that.
        Assert.True(g.Host.StepUntil(() => shot.IsDestroyed, 3f), "the shot never reached the wall");
        Assert.Single(g.Clones("FrostShotHit"));

        // The shrinking bolt starts two metres behind the wand; the message carries the wand's pose.
        g.Cast(20);
        var bolt = Assert.Single(g.EffectsOf(20));
        Near(wand.Position - 2f * wand.Forward, bolt.Transform.Position, "shrinking bolt");
        Near(wand.Position, g.Wand.LastMessage!.Position, "its message");
        Assert.NotNull(bolt.Transform.Find("Kutista"));
    }

    [Fact]
    public void Ice_rings_turn_at_random_and_say_so()
    {
        using var g = MagicGround.Open();
        g.Cast(SpellTable.IceRing);
        // Read before the second cast, which replaces the message.
        var first = g.Wand.LastMessage!.Rotation.Y;
        g.Cast(SpellTable.IceRing);
        var second = g.Wand.LastMessage!.Rotation.Y;
        Assert.NotEqual(first, second);
        var rings = g.EffectsOf(SpellTable.IceRing);
        Assert.Equal(2, rings.Count);
        // The angle is wrapped into 0 to 360 before comparing, as the same turn can be given as a
        // negative angle. The second ring belongs to the second message.
        Assert.Equal(second, Rotations.Wrap360(rings[1].Transform.EulerAngles.Y), 1);
        Near(new Vector3(g.Body.Position.X, g.GroundY(g.Body.Position), g.Body.Position.Z), rings[1].Transform.Position, "ice ring");
    }

    [Fact]
    public void Riding_a_broom_the_dragon_lands_straight_below_it()
    {
        using var g = MagicGround.Open(more: b => b.Object("OmaBroom").At(30f, 6f, 30f));
        // With the player inactive, the broom is the body to cast from. It hovers at height 6, but
        // the dragon takes its height from the ground below.
        g.World.Find("Player")!.SetActive(false);
        g.Cast(SpellTable.FireDragon);
        Near(new Vector3(30f, g.GroundY(new Vector3(30f, 6f, 30f)), 30f), Assert.Single(g.EffectsOf(SpellTable.FireDragon)).Transform.Position, "dragon");
    }

    [Fact]
    public void Without_a_body_to_cast_from_a_ground_spell_does_nothing()
    {
        using var g = MagicGround.Open();
        // There is no broom on this stage either, so the wand finds no body at all.
        g.World.Find("Player")!.SetActive(false);
        foreach (var n in new[] { 10, 11, 12, 13, 21, 33, 35 }) g.Cast(n);
        Assert.Null(g.Wand.LastMessage);
        // Two more frames bring out errors from work that a cast might have left for later.
        g.Host.Step(2);
    }

    [Fact]
    public void A_cast_at_the_sky_sounds_and_shows_the_avatar_cast_but_makes_no_effect_and_sends_nothing()
    {
        // The stored wand is set before the stage opens, so that it is there when the components
        // start.
        using var g = MagicGround.Open(wallAhead: null, store: s => s.SetInt("MagicWand", 1));
        g.LookUp();
        g.Host.Step(3);
        var avatar = g.World.CreateObject("Alfred").AddComponent<Scribomat.Game.Online.Presence.AlykasHahmo>();
        g.Cast(SpellTable.Fire);
        g.Host.Step(1);
        // With no wall and the view turned up, the aim meets nothing: no effect, marker or
        // message, but the sound and the avatar's cast below still happen.
        Assert.Empty(g.EffectsOf(SpellTable.Fire));
        Assert.Empty(g.Clones("OsumaCube"));
        Assert.Null(g.Wand.LastMessage);
        Assert.Contains(g.World.GetSystem<AudioSystem>().Voices, v => v.Clip.Name.StartsWith("LoitsuFX/TuliLoitsu", StringComparison.Ordinal));
        // The avatar's cast time must be about now, as only one frame has passed since the cast.
        Assert.Equal(g.World.Time.Time, avatar.lastCastTime, 1);
    }
}
