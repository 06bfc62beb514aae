/*
 * Checks the swap between the human player and the cat in a headless game that is stepped frame by
 * frame. The animation and swap tests run on the bare magic ground, the joystick test builds a
 * ground with touch controls, and the door tests load the castle kitchen. A test fills the device
 * store before loading its scene, swaps through the TurnIntoCat component or its key, steps some
 * frames, and then reads the scene, the animator and the store. The store carries the stock from
 * scene to scene, so the door tests compare it before and after a move.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Engine.Input;
using Scribomat.Game.Player;

namespace Scribomat.Game.Tests.Magic;

/// <summary>Cat form: the swap, the stock across scenes and cat doors, black stones and the cat's animations.</summary>
public sealed class CatFormTests
{
    /// <summary>
    /// Looks the component up anew on each call, so after a scene change the caller gets the one in
    /// the scene now loaded. It throws if the object is missing.
    /// </summary>
    private static TurnIntoCat Swap(World world) => world.Find("OSuus")!.GetComponent<TurnIntoCat>()!;

    /// <summary>
    /// Null is a meaningful answer here: the tests read it as proof that no cat is in the world, as
    /// after the return to human form.
    /// </summary>
    private static SceneObject? Cat(World world) => world.Find("OmaCat");

    [Fact]
    public void A_potion_turns_the_player_into_the_cat_and_the_button_back_without_losing_the_place()
    {
        // The callback runs before the scene loads, so the swap finds the one potion when it
        // starts and its icon is already showing.
        using var g = MagicGround.Open(store: s => s.SetInt("catPotions", 1));
        var swap = Swap(g.World);
        Assert.True(swap.ICONCat!.ActiveInHierarchy);
        var human = g.Player;
        // The two bodies have their pivots at different heights, 1.15 above the feet for the human
        // and 0.3 for the cat. Comparing feet instead of pivots shows that the swap keeps the
        // place on the floor, within 0.05.
        var feet = human.Transform.Position - new Vector3(0f, 1.15f, 0f);
        g.Host.TapKey(Key.K);
        g.Host.Step(2);
        Assert.True(swap.IsCat);
        var cat = Cat(g.World)!;
        Assert.False(human.ActiveSelf);
        // A panel that the lookup does not return counts as hidden, just like one that is found
        // inactive.
        Assert.False(g.World.Find("SpellPanel")?.ActiveInHierarchy ?? false);
        Assert.True(g.World.Find("CatKontrollit")!.ActiveInHierarchy);
        Assert.True(Vector3.Distance(feet, cat.Transform.Position - new Vector3(0f, 0.3f, 0f)) < 0.05f);
        Assert.Equal(0, g.Store.GetInt("catPotions"));
        Assert.Equal(1, g.Store.GetInt("BeenACat"));
        Assert.Equal(2, g.Store.GetInt("ObjectiveRememberToDrink"));
        Assert.False(swap.ICONCat.ActiveSelf);
        Assert.Single(g.Clones("Teleport1"));

        // Walk a little as the cat, then back to human where the cat stands.
        g.Host.PressKey(Key.W);
        g.Host.StepSeconds(0.5f);
        g.Host.ReleaseKey(Key.W);
        // These steps run with no key held, so the position read next is that of a cat no longer
        // being driven by input.
        g.Host.Step(20);
        var catFeet = cat.Transform.Position - new Vector3(0f, 0.3f, 0f);
        // The player starts at the origin facing +Z, so walking forward must raise Z. Without this
        // check, a cat that never moved would also pass the comparison of places below.
        Assert.True(catFeet.Z > 1f, "the cat walked");
        swap.TakasIhmiseksi();
        g.Host.Step(2);
        Assert.True(human.ActiveInHierarchy && g.World.Find("SpellPanel")!.ActiveInHierarchy);
        Assert.Null(Cat(g.World));
        Assert.True(Vector3.Distance(catFeet, human.Transform.Position - new Vector3(0f, 1.15f, 0f)) < 0.05f);
        // The flag is 0 in human form and 1 in cat form; the corridor test checks the other value.
        Assert.Equal(0, g.Store.GetInt("Cat"));
    }

    [Fact]
    public void Drinking_with_no_potion_still_makes_a_cat_and_leaves_the_stock_at_0()
    {
        using var g = MagicGround.Open();
        // Calls the swap directly instead of pressing its key, with no stock set beforehand. The
        // count must stop at 0 and not go to -1.
        Swap(g.World).Kissaksi();
        Assert.True(Swap(g.World).IsCat);
        Assert.Equal(0, g.Store.GetInt("catPotions"));
    }

    [Fact]
    public void Black_stones_attack_at_most_once_in_two_seconds()
    {
        using var g = MagicGround.Open(store: s => s.SetInt("MagicWandBlackSpell", 1));
        var swap = Swap(g.World);
        swap.Kissaksi();
        g.Host.Step(2);
        Assert.True(swap.ICONBLACKSTONES!.ActiveInHierarchy);
        var animator = swap.CatAnimator!;
        swap.BlackStones();
        g.Host.Step(2);
        Assert.Equal(CatMaster.Attacking, animator.GetCurrentStateName());
        // The second call comes about one second after the first and must be refused. The check
        // after it also needs the first attack animation to have ended within that second.
        g.Host.StepSeconds(1f);
        swap.BlackStones();
        g.Host.Step(2);
        Assert.NotEqual(CatMaster.Attacking, animator.GetCurrentStateName());
        g.Host.StepSeconds(1f);
        // This call comes two seconds and four frames after the accepted one, but only about one
        // second after the refused one. It succeeds only if a refused call does not restart the
        // wait.
        swap.BlackStones();
        g.Host.Step(2);
        Assert.Equal(CatMaster.Attacking, animator.GetCurrentStateName());

        // The opposite case: without the black spell in the store the cat still appears, but its
        // black stones icon stays off.
        using var plain = MagicGround.Open();
        Swap(plain.World).Kissaksi();
        Assert.False(Swap(plain.World).ICONBLACKSTONES!.ActiveSelf);
    }

    [Fact]
    public void The_cats_animation_follows_its_buttons()
    {
        using var g = MagicGround.Open(store: s => s.SetInt("MagicWandBlackSpell", 1));
        Swap(g.World).Kissaksi();
        g.Host.Step(2);
        var master = Cat(g.World)!.GetComponentInChildren<CatMaster>()!;
        var animator = master.animator!;
        var look = master.cameraLook!;
        // A local function and not a variable, so that each assertion reads the animator as it is
        // at that moment.
        string State() => animator.GetCurrentStateName();

        // Clean held: at most two cleans a second, the camera kept low.
        g.Host.PressKey(Key.LeftControl);
        g.Host.Step(2);
        Assert.Equal(CatMaster.Licking, State());
        Assert.Equal(0f, look.ExtraY);
        g.Host.StepSeconds(3f);
        g.Host.ReleaseKey(Key.LeftControl);
        g.Host.Step(2);

        // A jump raises the camera for 0.34 s after the button was last held.
        g.Host.PressKey(Key.Space);
        g.Host.Step(2);
        Assert.Equal(CatMaster.Jumping, State());
        Assert.Equal(0.5f, look.ExtraY);
        g.Host.ReleaseKey(Key.Space);
        g.Host.StepSeconds(0.25f);
        Assert.Equal(0.5f, look.ExtraY);
        // 0.25 s after the release the camera is still up; with this 0.15 s the total is 0.40 s,
        // past the limit of 0.34 s, so the extra height is back at 0.
        g.Host.StepSeconds(0.15f);
        Assert.Equal(0f, look.ExtraY);
        // Gives the jump time to play out, so that it does not hide the running state checked
        // next.
        g.Host.StepSeconds(1f);

        g.Host.PressKey(Key.LeftShift);
        g.Host.Step(2);
        Assert.Equal(CatMaster.Running, State());
        g.Host.ReleaseKey(Key.LeftShift);
        g.Host.Step(2);
        Assert.Equal(CatMaster.Idle, State());
        g.Host.PressKey(Key.W);
        g.Host.Step(10);
        Assert.Equal(CatMaster.Walking, State());

        // While it attacks no button changes it.
        Swap(g.World).BlackStones();
        // One frame lets the attack begin before Shift goes down. W is still held from the walking
        // check, so neither walking nor running may replace the attack.
        g.Host.Step(1);
        g.Host.PressKey(Key.LeftShift);
        g.Host.Step(5);
        Assert.Equal(CatMaster.Attacking, State());
        g.Host.ReleaseKey(Key.LeftShift);
        g.Host.ReleaseKey(Key.W);
    }

    /// <summary>
    /// The rows lie on both sides of the threshold: 0.3 is under 0.4 and leaves the cat idle, 0.45
    /// is just over it and walks, and a full push walks too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, CatMaster.Idle)]
    [InlineData(0.45f, CatMaster.Walking)]
    [InlineData(1f, CatMaster.Walking)]
    public void A_touch_joystick_walks_the_cat_from_0_4_of_its_travel(float push, string state)
    {
        using var host = TouchGround();
        Swap(host.World).Kissaksi();
        host.Step(2);
        var master = Cat(host.World)!.GetComponentInChildren<CatMaster>()!;
        var stick = master.mobileInputs.moveJoystick!;
        // Turns the share of travel into an offset of the stick: with a push of 0.45 it sits at 45
        // percent of the drag radius, straight forward.
        stick.stick!.AnchoredPosition = new Vector2(0f, push * stick.dragRadius);
        host.Step(3);
        Assert.Equal(state, master.animator!.GetCurrentStateName());
        // Also pins the number that belongs to each state name, 4 for walking and 1 for idle.
        Assert.Equal(state == CatMaster.Walking ? 4 : 1, CatMaster.NumberOf(state));
    }

    /// <summary>
    /// Builds its own host because the magic ground takes no settings. Touch controls have to be in
    /// the settings handed over at creation, before the scene with the player loads. The caller
    /// owns the host and must dispose of it.
    /// </summary>
    private static HeadlessHost TouchGround()
    {
        var scenes = new Scribomat.Engine.Scenes.SceneCatalogue();
        scenes.Add("TouchGround", b =>
        {
            b.Floor("Floor", Vector3.Zero, 40f, 40f, new Scribomat.Engine.Rendering.Color(0.5f, 0.5f, 0.5f), 1f);
            b.WalkingPlayer(Vector3.Zero, 0f, new Scribomat.Engine.Rendering.Color(0f, 0f, 0f));
        });
        var settings = Scribomat.Engine.Configuration.Settings.InMemory();
        settings.Set(FP_Input.TouchControlsSetting, "true");
        var host = HeadlessHost.CreateTemporary(scenes, settings);
        host.LoadScene("TouchGround");
        host.Step(3);
        return host;
    }

    [Fact]
    public async Task A_cat_goes_through_the_cat_corridor_and_back_with_its_stock_kept()
    {
        var options = new Startup.GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await Startup.GameRun.StartAsync(options);
        var host = run.Host;
        var store = run.Store;
        // Starting with two potions tells the cases apart: the drink takes one, and a further one
        // taken by a scene change would show as 0.
        store.SetInt("catPotions", 2);
        store.SetInt("Room", 38);
        run.LoadOnline("TheScribomatHugeKitchen");
        host.Step(5);
        Swap(host.World).Kissaksi();
        host.Step(2);
        Assert.Equal(1, store.GetInt("catPotions"));

        // The cat door opens to the cat: into the corridor, placed by the room it came from.
        UseCatDoor(host, "CatFromKitchenToCorridor");
        Assert.True(host.StepUntil(() => run.Scene == "CatCorridorOne", 10f), "not in the corridor but " + run.Scene);
        host.Step(5);
        var cat = Cat(host.World)!;
        Assert.True(Swap(host.World).IsCat);
        Assert.Null(host.World.Find("First Person Controller"));
        // Compares only X and Z, and exactly, since the arrival spot is a fixed point for this
        // door; the height is left out.
        Assert.Equal(new Vector2(0.1642341f, 18.01f), new Vector2(cat.Transform.Position.X, cat.Transform.Position.Z));
        Assert.Equal(1, store.GetInt("catPotions"));

        UseCatDoor(host, "CatToTheKitchen");
        Assert.True(host.StepUntil(() => run.Scene == "TheScribomatHugeKitchen", 10f), "not back in the kitchen but " + run.Scene);
        host.Step(5);
        Assert.True(Swap(host.World).IsCat);
        Assert.Equal(1, store.GetInt("catPotions"));
        Assert.Equal(1, store.GetInt("Cat"));
    }

    /// <summary>Sets the cat in a cat door's trigger and presses the use key.</summary>
    private static void UseCatDoor(HeadlessHost host, string method)
    {
        var trigger = host.World.Find("Trigger TheDoors." + method)!;
        var cat = Cat(host.World)!;
        cat.Transform.Position = trigger.Transform.Position - new Vector3(0f, 1.2f, 0f);
        var button = host.World.FindIncludingInactive(method + " Button")!;
        Assert.True(host.StepUntil(() => button.ActiveInHierarchy, 3f), "the button of " + method + " did not show to the cat");
        host.TapKey(Key.F);
    }

    [Fact]
    public void The_human_does_not_open_a_cat_door()
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 38);
        host.LoadScene("TheScribomatHugeKitchen");
        host.Step(5);
        var trigger = host.World.Find("Trigger TheDoors.CatFromKitchenToCorridor")!;
        // Puts the human in the very trigger that shows its button to the cat, so the test fails
        // if the door stops telling the two apart.
        host.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        host.Step(30);
        Assert.False(host.World.FindIncludingInactive("CatFromKitchenToCorridor Button")!.ActiveInHierarchy);
    }
    [Fact]
    public void Offline_each_drink_leaves_at_most_one_kept_cat_copy()
    {
        using var host = Walking.GameHost.Create();
        // One potion for each of the three visits, so every drink is a real one.
        host.World.DeviceStore.SetInt("catPotions", 3);
        host.World.DeviceStore.SetInt("Room", 38);
        for (var visit = 0; visit < 3; visit++)
        {
            host.LoadScene("TheScribomatHugeKitchen");
            host.Step(5);
            Swap(host.World).Kissaksi();
            host.Step(3);
            var copies = host.World.FindObjectsOfType<Scribomat.Game.Online.Presence.NetworkCharacter>();
            // Checked inside the loop because copies left behind would add up: if each visit left
            // one, the second visit, numbered 1, would already count two.
            Assert.True(copies.Count() <= 1, copies.Count() + " cat copies after visit " + visit);
        }
    }
}
