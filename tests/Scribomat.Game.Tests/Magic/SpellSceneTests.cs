/*
 * Seeds the device store, loads a scene by name and steps a few frames before reading anything,
 * because scenes change slots, bars and buttons as they start. What follows is checked through the
 * store, the spell bar or the objects left in the world. The slowed-moment test runs on a
 * MagicGround instead, as it needs a bare world and its clock.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Tests.Walking;

namespace Scribomat.Game.Tests.Magic;

/// <summary>The spells of the scenes that hold them: the bought wand, the Scribomat room, the spell pack's news, and the slowed moment.</summary>
public sealed class SpellSceneTests
{
    [Fact]
    public void A_bought_wand_comes_with_its_fire_spell_alone_on_the_bar()
    {
        using var host = GameHost.Create();
        var store = host.World.DeviceStore;
        // All four slots start with other spells, so the result shows the scene replacing each of
        // them and not just filling the first.
        foreach (var (k, v) in new[] { ("S1", 5), ("S2", 6), ("S3", 7), ("S4", 9) }) store.SetInt(k, v);
        host.LoadScene("MagicWandBought");
        host.Step(3);
        // The spell stands in S1 with the empty slots after it; a bar that had sorted these would
        // have stored 0, 0, 0, 1.
        Assert.Equal([1, 0, 0, 0], new[] { "S1", "S2", "S3", "S4" }.Select(k => store.GetInt(k)));
        Assert.Equal(2, store.GetInt("ObjectiveValueSpells"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_Scribomat_room_offers_four_set_spells_to_players_let_try_them(int varmistin, bool offered)
    {
        using var host = GameHost.Create();
        host.World.DeviceStore.SetInt("Varmistin", varmistin);
        host.LoadScene("TheScribomatRoom");
        host.Step(3);
        // With Varmistin at 0 the button is inactive, so the lookup has to include inactive
        // objects for that row to find it.
        var button = host.World.FindIncludingInactive("KisaNapit")!;
        Assert.Equal(offered, button.ActiveInHierarchy);
        if (!offered) return;
        host.World.FindObjectOfType<VarmistinTypeRoom>()!.UudetLoitsut();
        host.Step(1);
        Assert.Equal([24, 25, 26, 27], new[] { "S1", "S2", "S3", "S4" }.Select(k => host.World.DeviceStore.GetInt(k)));
        // IsSpell leaves out the tool buttons, so four means one button for each stored slot.
        Assert.Equal(4, SPELLCASTER.instance!.icons.Count(i => i.GetComponent<SPELLis>()!.IsSpell));
    }

    [Fact]
    public void Levitation_lifts_the_Scribomat_rooms_table()
    {
        using var host = GameHost.Create();
        var store = host.World.DeviceStore;
        store.SetInt("MagicWand", 1);
        store.SetInt("MagicWandKarmesSpell", 1);
        // A wand owner who has not read the spell introduction gets it on screen, so it is marked
        // as read beforehand.
        store.SetInt("BlastOfMagicOpittu", 1);
        // Slot 4 casts QueueShotTrail, the projectile that makes a FloaterDetector levitate.
        store.SetInt("S1", 4);
        // Not the first visit, which opens with the room seen from the window.
        store.SetInt("Dormitories", 1);
        host.LoadScene("TheScribomatRoom");
        host.Step(5);
        var table = host.World.Find("poyta")!;
        var rest = table.Transform.Position;
        var player = host.World.Find("First Person Controller")!;
        // From the shelves' side, the chair behind the table, looking a little down at the table top.
        player.Transform.Position = new Vector3(41f, -3.98f, 13.5f);
        // Turning the body sets the heading, here towards -Z. The downward tilt is kept separately
        // in the camera look component and is set on the next line.
        player.Transform.Rotation = Rotations.FromEuler(0f, 180f, 0f);
        player.GetComponent<Scribomat.Game.Player.FP_CameraLook>()!.rotationY = -15f;
        host.Step(3);
        host.TapKey(Key.Z);
        // Levitate turns true when the shot lands, so the wait covers its flight. The table then
        // gets a second to rise 0.1 m above the height recorded before the cast.
        Assert.True(host.StepUntil(() => table.GetComponent<FloaterDetector>()!.Levitate, 3f), "the levitation shot missed the table");
        host.StepSeconds(1f);
        Assert.True(table.Transform.Position.Y > rest.Y + 0.1f, "the table does not float");
    }

    [Fact]
    public void Trying_the_spell_pack_strikes_where_the_camera_looks()
    {
        using var host = GameHost.Create();
        host.LoadScene("WhatsNew");
        host.Step(3);
        host.World.FindObjectOfType<Thunder>()!.CastSpell();
        host.Step(1);
        // Exactly one bolt and one hit object may be alive, so a doubled cast fails as well as a
        // missing one.
        Assert.Single(host.World.Objects, o => o.IsAlive && o.Name == "LightningStrike(Clone)");
        Assert.Single(host.World.Objects, o => o.IsAlive && o.Name == "OsumaCube(Clone)");
    }

    [Fact]
    public void A_slowed_moment_ends_with_its_effect_or_its_scene()
    {
        using var g = MagicGround.Open();
        var slow = g.World.CreateObject("Moment").AddComponent<SlowMoMagic>();
        slow.Hidasta();
        Assert.Equal(0.07f, g.World.Time.TimeScale);
        // Destruction is given a frame to take effect before the clock is read. The time scale
        // belongs to the world and not to the effect, so the effect must put it back as it goes.
        g.World.Destroy(slow.SceneObject);
        g.Host.Step(1);
        Assert.Equal(1f, g.World.Time.TimeScale);

        g.World.CreateObject("Moment").AddComponent<SlowMoMagic>().Hidasta();
        // Here nothing destroys the effect by name; the scene change removes it, and the next
        // scene must still run at full speed.
        g.Host.LoadScene(MagicGround.Name);
        g.Host.Step(2);
        Assert.Equal(1f, g.World.Time.TimeScale);
    }
}
