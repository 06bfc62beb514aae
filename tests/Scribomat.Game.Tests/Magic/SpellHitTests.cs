/*
 * Calls SpellHitRules.Apply directly with a projectile name and a hit object, and reads the effect
 * from recording components or from the detectors' own flags. The name is matched with its
 * "(Clone)" suffix, and the same hit under the name NETTILOITSU has no effect. Further tests drive
 * FloaterDetector without a projectile, and the last one casts a real frost shot in a loaded
 * castle scene and follows its result through the device store into a second load.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Tests.Walking;

namespace Scribomat.Game.Tests.Magic;

/// <summary>What spell projectiles do to what they hit, by the projectile's name and the hit object's name and tag.</summary>
public sealed class SpellHitTests
{
    /// <summary>Counts the calls a creature or monster gets.</summary>
    private sealed class Creature : Component, ISpellMonster
    {
        /// <summary>
        /// Each call is kept as text with its arguments, so one comparison catches a wrong method,
        /// a wrong amount and a repeated call.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void hitti() => Calls.Add("hitti");

        public void jaadyta() => Calls.Add("jaadyta");

        /// <summary>
        /// A whole float prints without decimals, so 12f is recorded as "energiaaPois 12 1".
        /// </summary>
        public void energiaaPois(float amount, int kind) => Calls.Add("energiaaPois " + amount + " " + kind);
    }

    /// <summary>
    /// An empty last column means that no call is expected. Rooster and Pig react without a tag,
    /// while a monster needs both its name and its tag: Troll tagged Enemy and Monsteri tagged
    /// Untagged are left alone by the same frost shot.
    /// </summary>
    [Theory]
    [InlineData("Rooster", "", "LightningStrike(Clone)", "hitti")]
    [InlineData("Pig", "", "WhirlingShot(Clone)", "hitti")]
    [InlineData("Rooster", "", "FirePhoenix(Clone)", "hitti")]
    [InlineData("Rooster", "", "FrostShot(Clone)", "")]
    [InlineData("Rooster", "", "NETTILOITSU", "")]
    [InlineData("Monsteri", "Enemy", "FrostShot(Clone)", "jaadyta")]
    [InlineData("Monsteri", "Enemy", "LightningStrike(Clone)", "energiaaPois 12 1")]
    [InlineData("Monsteri", "Enemy", "WhirlingShot(Clone)", "energiaaPois 22 1")]
    [InlineData("Monsteri", "Enemy", "FirePhoenix(Clone)", "energiaaPois 42 1")]
    [InlineData("Troll", "Enemy", "FrostShot(Clone)", "")]
    [InlineData("Monsteri", "Untagged", "FrostShot(Clone)", "")]
    [InlineData("Monsteri", "Enemy", "NETTILOITSU", "")]
    public void Creatures_and_monsters(string name, string tag, string projectile, string call)
    {
        using var g = MagicGround.Open();
        var hit = g.World.CreateObject(name);
        hit.Tag = tag;
        var creature = hit.AddComponent<Creature>();
        SpellHitRules.Apply(g.World, projectile, hit);
        Assert.Equal(call.Length == 0 ? [] : new[] { call }, creature.Calls);
    }

    [Fact]
    public void Levitation_and_frog_shots_act_on_their_targets_only()
    {
        using var g = MagicGround.Open();
        var table = g.World.CreateObject("Table");
        var floater = table.AddComponent<FloaterDetector>();
        var pumpkin = g.World.CreateObject("Pumpkin");
        var frog = pumpkin.AddComponent<FrogSpellDetector>();
        var plain = g.World.CreateObject("Plain");
        g.Host.Step(1);

        // The wrong pairings come first, while both flags are still false, so a rule that ignored
        // the projectile's name would show here. Plain has no detector, and a hit on it must pass
        // without an exception.
        SpellHitRules.Apply(g.World, "NETTILOITSU", table);
        SpellHitRules.Apply(g.World, "GreenToxicBallMobile(Clone)", table);
        SpellHitRules.Apply(g.World, "QueueShotTrail(Clone)", plain);
        SpellHitRules.Apply(g.World, "QueueShotTrail(Clone)", pumpkin);
        Assert.False(floater.Levitate);
        Assert.False(frog.hit);

        SpellHitRules.Apply(g.World, "QueueShotTrail(Clone)", table);
        SpellHitRules.Apply(g.World, "GreenToxicBallMobile(Clone)", pumpkin);
        Assert.True(floater.Levitate);
        Assert.True(frog.hit);

        // Three seconds on the pumpkin shrinks and a frog sits where it was.
        g.Host.StepSeconds(2.9f);
        Assert.False(pumpkin.IsDestroyed);
        Assert.True(g.Host.StepUntil(() => pumpkin.IsDestroyed, 3f));
        Assert.Single(g.Clones("Frog"));
        g.Host.StepSeconds(1f);
        // The table was created without a position, so its height is measured from zero.
        Assert.True(table.Transform.Position.Y > 0.05f, "the table floats");
    }

    /// <summary>
    /// Each row gives the flags to set and the event numbers expected, in ascending order. With no
    /// flag the answer is 205, a number missing from the twelve-flag row, so it is a fallback and
    /// not added to the others.
    /// </summary>
    public static TheoryData<string[], int[]> Kinds => new()
    {
        { ["Couch", "Lamp"], [201, 206] },
        { [], [205] },
        { ["PuzzleRock"], [215] },
        { ["Piano", "Guestbook", "Bookshelf", "Table", "Books", "Bed", "Containers", "Barrels", "Chair", "Anvil", "Food", "Pint"],
            [200, 202, 203, 204, 207, 208, 209, 210, 211, 212, 213, 214] },
        { ["Pint", "PuzzleRock"], [214, 215] },
        { ["Table", "PuzzleRock"], [204, 215] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_lifted_thing_reports_its_kinds(string[] flags, int[] events)
    {
        using var g = MagicGround.Open();
        var floater = g.World.CreateObject("Thing").AddComponent<FloaterDetector>();
        // The strings must match public field names of FloaterDetector; a misspelt one makes
        // GetField return null and the row throw.
        foreach (var flag in flags) typeof(FloaterDetector).GetField(flag)!.SetValue(floater, true);
        Assert.Equal(events, floater.KindEvents());
    }

    [Fact]
    public void Floaters_left_at_the_default_bob_at_heights_of_their_own_and_the_puzzle_rock_solves_on_every_hit()
    {
        using var g = MagicGround.Open();
        var solved = 0;
        var hub = g.World.Find("OSuus")!;
        // The probe sits on the OSuus object because the solved call is sent there.
        hub.AddComponent<WeightPuzzleProbe>().Solved = () => solved++;
        var a = g.World.CreateObject("A").AddComponent<FloaterDetector>();
        var b = g.World.CreateObject("B").AddComponent<FloaterDetector>();
        b.PuzzleRock = true;
        g.Host.Step(1);
        // Neither amplitude was set by the test, so the difference has to come from the floaters
        // themselves by the end of their first frame.
        Assert.NotEqual(a.amplitude, b.amplitude);
        b.StartToLevitate();
        b.StartToLevitate();
        Assert.Equal(2, solved);
    }

    private sealed class WeightPuzzleProbe : Component
    {
        public Action? Solved;

        /// <summary>
        /// Nothing but the method name ties this private class to the floater, so renaming the
        /// method would leave the count at zero.
        /// </summary>
        public void WeightPuzzleSolved() => Solved?.Invoke();
    }

    [Fact]
    public void Ice_spikes_put_out_the_fire_stairs_after_sitting_and_standing_and_they_stay_out()
    {
        using var host = GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 33);
        // Slot value 2 is the ice spell, and as the one filled slot it is the first spell on the
        // bar, which Z presses.
        host.World.DeviceStore.SetInt("S1", 2);
        host.LoadScene("TheScribomatHuge");
        host.Step(5);
        var hall = host.World.Find(hugeOS.ObjectName)!.GetComponent<hugeOS>()!;
        // Sitting down and standing up each get two frames before the next step, so the cast is
        // made from the state the hall is in after both.
        hall.istuSohvalle();
        host.Step(2);
        hall.nouseSohvalta();
        host.Step(2);

        // Stand six metres from the burning stairs and face them.
        var player = host.World.Find("First Person Controller")!;
        var fire = hall.fireDoorCollider!.Transform.Position;
        // The player stands six metres along +X at his own height, so a heading of -90 degrees,
        // which looks along -X, points him at the fire.
        var from = new Vector3(fire.X + 6f, player.Transform.Position.Y, fire.Z);
        player.Transform.Position = from;
        player.Transform.Rotation = Rotations.FromEuler(0f, -90f, 0f);
        host.Step(3);

        host.TapKey(Key.Z);
        Assert.True(host.StepUntil(() => host.World.DeviceStore.GetInt("LukkoAsiaOn") == 2, 3f), "the frost shot did not put the fire out");
        Assert.Equal(2, host.World.DeviceStore.GetInt("firePuzzle"));
        Assert.False(hall.fireDoorCollider.ActiveSelf);

        host.LoadScene("TheScribomatHuge");
        host.Step(2);
        // The load builds a new hall, so the old reference cannot be used. The device store
        // carries over, which is how the stairs are known to be out.
        hall = host.World.Find(hugeOS.ObjectName)!.GetComponent<hugeOS>()!;
        Assert.False(hall.triggerIstuSohvalle!.ActiveSelf);
        Assert.True(hall.tuliInfoTrigger!.ActiveSelf);
    }
}
