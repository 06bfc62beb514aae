/*
 * Covers potions from finding a bottle to drinking. Bottle and speed tests run on the magic
 * ground, the castle cauldron and the recipe note in the kitchen, and the witch's hut in a full
 * game run. Ingredients, recipes and brewed potions are counters in the device store, which the
 * tests set before loading a scene and read back after each action. Most actions are called
 * directly on the components, with frames stepped wherever a trigger, a timer or a scene change
 * has to take effect.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Magic;

/// <summary>Bottles, brewing at both cauldrons, recipe notes and the speed potion.</summary>
public sealed class PotionTests
{
    /// <summary>
    /// Six units ahead of the player's start, so nothing is collected until a test moves the player
    /// or the cat there.
    /// </summary>
    private static readonly Vector3 BottleAt = new(0f, 0f, 6f);

    /// <summary>
    /// The store is filled before the scene is built, so the bottle meets its spot and stock values
    /// when it starts. The flag that lets it stay is set while building, before the first frame
    /// runs.
    /// </summary>
    private static MagicGround WithBottle(Action<KeyValueStore> store, bool blue = false, bool stays = false) =>
        MagicGround.Open(wallAhead: null, store: store, more: b =>
        {
            PotionProps.Register(b.World.Templates);
            var bottle = PotionProps.Bottle(b, BottleAt, blue, "PTheScribomatHuge1");
            bottle.GetComponent<PotionBottle>()!.EiSaaPoistaaTaalta = stays;
        });

    /// <summary>
    /// Finds the bottle in either colour; null means that it is not there, which the first theory
    /// relies on.
    /// </summary>
    private static SceneObject? Bottle(MagicGround g) => g.World.Find("Orange Potion") ?? g.World.Find("Blue Potion");

    /// <summary>
    /// A spot of 0 means no bottle. With the spot set, a stock of 99 still has room and 100 is
    /// full, which removes the bottle unless it is marked to stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(1, 99, false, true)]
    [InlineData(1, 100, false, false)]
    [InlineData(1, 100, true, true)]
    public void A_bottle_is_there_while_its_spot_is_set_and_the_stock_has_room(int spot, int stock, bool stays, bool there)
    {
        using var g = WithBottle(s => { s.SetInt("PTheScribomatHuge1", spot); s.SetInt("orangePotion", stock); }, stays: stays);
        Assert.Equal(there, Bottle(g) is not null);
    }

    [Fact]
    public void Walking_into_a_bottle_collects_it_once_and_it_stays_collected()
    {
        using var g = WithBottle(s => s.SetInt("PTheScribomatHuge1", 1));
        var bottle = Bottle(g)!;
        // The pivot of the player is 1.15 above its feet, so this stands it on the bottle's spot.
        g.Player.Transform.Position = BottleAt + new Vector3(0f, 1.15f, 0f);
        Assert.True(g.Host.StepUntil(() => g.Store.GetInt("orangePotion") == 1, 2f), "the bottle was not collected");
        // The cleared spot is what keeps the bottle collected: with 0 stored it is not there at
        // the next load, as the first row above shows.
        Assert.Equal(0, g.Store.GetInt("PTheScribomatHuge1"));
        // The mesh goes at once while the object lives on for its fade. That gap is why entering a
        // second time has to be tested.
        Assert.False(bottle.GetComponent<PotionBottle>()!.Mesh!.ActiveSelf);

        // In and out and in again while it fades: one bottle counts once.
        g.Player.Transform.Position = new Vector3(0f, 1.15f, 0f);
        g.Host.Step(3);
        g.Player.Transform.Position = BottleAt + new Vector3(0f, 1.15f, 0f);
        g.Host.StepSeconds(2.5f);
        Assert.True(bottle.IsDestroyed);
        Assert.Equal(1, g.Store.GetInt("orangePotion"));
        // The effect of the find must be gone as well, so that no clones pile up.
        Assert.Empty(g.Clones("PotionFoundOrange"));
    }

    [Fact]
    public void The_cat_collects_bottles_too()
    {
        using var g = WithBottle(s => s.SetInt("PTheScribomatHuge1", 1), blue: true);
        g.World.Find("OSuus")!.GetComponent<TurnIntoCat>()!.Kissaksi();
        g.Host.Step(2);
        g.World.Find("OmaCat")!.Transform.Position = BottleAt + new Vector3(0f, 0.3f, 0f);
        Assert.True(g.Host.StepUntil(() => g.Store.GetInt("bluePotion") == 1, 2f), "the cat did not collect the bottle");
    }

    /// <summary>
    /// The missing number is the need minus the stock. Painting with 6 blue lacks 1, so it takes 7;
    /// shrinking with 1 orange lacks 2, so it takes 3. An empty stock of blue potions has a
    /// sentence of its own for the cat potion, and two orange potions are enough for speed.
    /// </summary>
    [Theory]
    [InlineData(PotionKind.Painting, 6, 9, "\n<color=#FF0000FF>You still need 1 blue potions</color>", false)]
    [InlineData(PotionKind.Shrinking, 0, 1, "\n<color=#FF0000FF>You still need 1 blue potion</color>", false)]
    [InlineData(PotionKind.Shrinking, 1, 1, "\n<color=#FF0000FF>You still need 2 orange potions</color>", false)]
    [InlineData(PotionKind.Cat, 0, 0, "You don't have any <color=#FFB832FF>blue potions</color> to brew the potion of cat form", false)]
    [InlineData(PotionKind.Speed, 0, 2, "• You have <color=#FFB832FF>2 orange potions</color>", true)]
    public void Choosing_a_brew_tells_what_it_takes_and_what_is_missing(PotionKind kind, int blue, int orange, string line, bool enough)
    {
        using var host = Scribomat.Engine.Hosts.HeadlessHost.CreateTemporary();
        host.World.DeviceStore.SetInt("bluePotion", blue);
        host.World.DeviceStore.SetInt("orangePotion", orange);
        var text = patahommat.RequirementText(host.World.DeviceStore, kind);
        Assert.Contains(line, text, StringComparison.Ordinal);
        Assert.Equal(enough, Brewing.Enough(host.World.DeviceStore, kind));
        // Nine orange potions are enough for the painting brew, so no red line about a shortage
        // may follow the orange one.
        if (kind == PotionKind.Painting) Assert.DoesNotContain("orange potions</color>\n<color=#FF0000FF>", text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_castle_cauldron_brews_one_potion_per_choice_never_below_0_and_announces_the_storage_once()
    {
        using var host = Walking.GameHost.Create();
        var store = host.World.DeviceStore;
        store.SetInt("Room", 38);
        store.SetInt("shrinkingPotionRecipe", 1);
        store.SetInt("PotionOfSpeedRecipe", 1);
        store.SetInt("THEPAINTING", 2);
        store.SetInt("bluePotion", 2);
        store.SetInt("orangePotion", 4);
        host.LoadScene("TheScribomatHugeKitchen");
        host.Step(5);
        var cauldron = host.World.FindObjectOfType<patahommat>()!;
        cauldron.Cauldron();
        Assert.Equal("This is the castles cauldron.\nYou can brew magic potions here.", cauldron.brewInfoTxt!.Text);
        // Which brews are offered follows from the store: the recipes for shrinking and speed are
        // set, while cat and painting stay hidden.
        Assert.True(cauldron.brewTheShrinkingPotion!.ActiveSelf && cauldron.brewThePotionOfSpeed!.ActiveSelf);
        Assert.False(cauldron.brewTheCatPotion!.ActiveSelf || cauldron.brewThePaintingPotion!.ActiveSelf);

        // Choosing only arms the brew and shows its confirm button; the ingredients are taken by
        // the call that makes the potion.
        cauldron.BrewTheShrinkingPotion();
        Assert.True(cauldron.brewTheShrinkingPotionDOIT!.ActiveSelf);
        cauldron.MakeOnePotion();
        // The shrinking potion costs one blue and three orange: 2 - 1 leaves 1 and 4 - 3 leaves 1.
        Assert.Equal((1, 1, 1), (store.GetInt("shrinkingPotions"), store.GetInt("bluePotion"), store.GetInt("orangePotion")));
        // Brewing also moves this quest value on from 2 to 3.
        Assert.Equal(3, store.GetInt("THEPAINTING"));
        Assert.False(cauldron.brewTheShrinkingPotionDOIT.ActiveSelf);
        Assert.True(cauldron.greenPotion!.ActiveSelf);
        Assert.Equal("<color=#FFB832FF>x 1</color>", cauldron.potionCount!.Text);
        Assert.StartsWith("NEW POTION MADE!\n<i>THE SHRINKING POTION</i>", cauldron.brewInfoTxt.Text, StringComparison.Ordinal);

        // Still armed, but the stock is short now: pressing again brews nothing.
        cauldron.MakeOnePotion();
        // One orange is left and three are needed, so the three counts must be the same as before.
        Assert.Equal((1, 1, 1), (store.GetInt("shrinkingPotions"), store.GetInt("bluePotion"), store.GetInt("orangePotion")));

        cauldron.ExitCauldron();
        // The announcement waits for the player to leave the cauldron and may take some frames to
        // show.
        Assert.True(host.StepUntil(() => objectives.Find(host.World)!.TaskNowShown.Contains("GO TO THE CASTLE STORAGE", StringComparison.Ordinal), 1f));
        cauldron.Cauldron();
        cauldron.ExitCauldron();
        Assert.False(cauldron.objectivePending);
    }

    [Fact]
    public async Task The_witchs_hut_brews_counts_and_sends_the_player_back_where_it_came_from()
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        var store = run.Store;
        store.SetInt("bluePotion", 1);
        store.SetInt("orangePotion", 0);
        store.SetInt("PotionOfCatRecipe", 1);
        store.SetInt("Room", 58);
        run.LoadOnline(CastleScenes.OutsideWitchWood);
        // This only starts the move to the hut, so the scene name has to be awaited before the
        // cauldron there can be looked up.
        run.World.FindObjectOfType<NoidanPadalle>()!.SiirryKattilaSceneen();
        Assert.True(run.StepUntil(() => run.Scene == "NoidanPata"), "not in the hut but " + run.Scene);
        run.Host.Step(3);
        var kattila = run.World.FindObjectOfType<Kattila>()!;
        Assert.True(kattila.KissaResepti!.ActiveSelf);
        Assert.False(kattila.Tauluresepti!.ActiveSelf || kattila.NoRecipesResepti!.ActiveSelf);
        Assert.Equal("Blue potions\n1", kattila.UILeft!.Text);

        kattila.AvaaSpeedPotionPanel();
        kattila.BrewPotionOfSpeed();
        // With no orange potions the brew is refused: nothing is added and the status text gives
        // the reason.
        Assert.Equal(0, store.GetInt("speedPotions"));
        Assert.Equal("Not enough ingredients!\nYou have 0 orange potions", kattila.SpeedStatus!.Text);

        kattila.AvaaCatPanel();
        Assert.Equal("You have the ingredients to brew this potion!\nYou have 1 blue potions", kattila.CatStatus!.Text);
        kattila.BrewPotionOfCat();
        Assert.Equal((1, 0), (store.GetInt("catPotions"), store.GetInt("bluePotion")));
        // This counter is kept in the second store, apart from the ingredients and potions.
        Assert.Equal(1, run.World.SecondStore.GetInt("LBPValue"));
        Assert.Equal(2, store.GetInt("ObjectiveThePotionOfCat"));
        Assert.Equal("+1 Potion of Cat Form", kattila.CatInventory!.Text);
        // During the brewing the second camera is on and the action panel is hidden, so the player
        // cannot choose another brew from it.
        Assert.True(kattila.VCAM2!.ActiveSelf && !kattila.ActionPanel!.ActiveSelf);
        // The done panel must be up 5.2 s after the brew began, and the action panel back 0.5 s
        // later. Changing either delay in the hut means changing these waits.
        run.Host.StepSeconds(5.2f);
        Assert.True(kattila.BrewingIsDonePanel!.ActiveSelf);
        Assert.Equal("+1 Cat Form Potion", kattila.BrewingIsDone!.Text);
        run.Host.StepSeconds(0.5f);
        Assert.True(kattila.ActionPanel.ActiveSelf);

        kattila.PalaaPeliin();
        Assert.True(run.StepUntil(() => run.Scene == CastleScenes.OutsideWitchWood), "not back in the witch wood but " + run.Scene);
        // The hut leaves the room number alone, so it still names the place the player came from.
        Assert.Equal(58, store.GetInt("Room"));
    }

    [Fact]
    public void A_recipe_note_teaches_its_recipe_once()
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 38);
        host.LoadScene("TheScribomatHugeKitchen");
        host.Step(5);
        var note = host.World.FindObjectOfType<reseptiKissa>()!;
        Assert.True(note.triggerReseptiin!.ActiveSelf);
        note.lueReseptiPotionOfCat();
        Assert.True(note.RecipeNote!.ActiveSelf);
        note.suljeResepti();
        // Checked after the note is closed: by then the recipe is known and its objective has gone
        // to 1.
        Assert.Equal((1, 1), (host.World.DeviceStore.GetInt("PotionOfCatRecipe"), host.World.DeviceStore.GetInt("ObjectiveThePotionOfCat")));
        Assert.True(host.StepUntil(() => objectives.Find(host.World)!.TaskNowShown.Contains("PREPARE THE POTION OF CAT FORM", StringComparison.Ordinal), 1f));
        Assert.False(note.triggerReseptiin.ActiveSelf);

        // 2 is the value that brewing the cat potion sets. Closing the note again must not put a
        // finished objective back to 1.
        host.World.DeviceStore.SetInt("ObjectiveThePotionOfCat", 2);
        note.suljeResepti();
        Assert.Equal(2, host.World.DeviceStore.GetInt("ObjectiveThePotionOfCat"));
    }

    [Fact]
    public void A_speed_potion_paused_after_30_s_and_taken_again_10_s_later_runs_its_last_90_s_without_another_potion()
    {
        using var g = MagicGround.Open(store: s => s.SetInt("speedPotions", 2));
        // With frames of 0.1 s, step counts turn into time: 300 steps are 30 s.
        g.Host.FrameTime = 0.1f;
        var potion = g.Player.GetComponent<speedPotion>()!;
        var controller = g.Player.GetComponent<FP_Controller>()!;
        // Keeps the normal speeds so that the pause and the end can be compared with them.
        var (walk, run) = (controller.walkSpeed, controller.runSpeed);
        Assert.True(potion.juoksupotioni!.ActiveSelf);
        potion.SpeedPotionOn();
        Assert.Equal((9f, 24f), (controller.walkSpeed, controller.runSpeed));
        Assert.Equal(1, g.Store.GetInt("speedPotions"));
        g.Host.Step(300);
        // A press while the potion runs pauses it: the speeds return to normal and the remaining
        // time is kept.
        potion.SpeedPotionOn();
        Assert.Equal((walk, run), (controller.walkSpeed, controller.runSpeed));
        // The fill shows the share used up, 30 s of 120 s.
        Assert.Equal(0.25f, potion.cooldown!.FillAmount, 2);
        g.Host.Step(100);
        // Ten seconds on, the fill has not moved, so paused time does not count.
        Assert.Equal(0.25f, potion.cooldown.FillAmount, 2);
        potion.SpeedPotionOn();
        Assert.Equal(1, g.Store.GetInt("speedPotions"));
        // 895 steps are 89.5 s, which with the first 30 s make 119.5 s, so the boost is still on.
        // The next 10 steps pass 120 s. The half second on either side leaves room for rounding in
        // the summed frame times.
        g.Host.Step(895);
        Assert.Equal(24f, controller.runSpeed);
        g.Host.Step(10);

        // Spent: the boost ends off, and one press starts the next potion.
        Assert.Equal((walk, run), (controller.walkSpeed, controller.runSpeed));
        Assert.False(potion.on);
        Assert.True(potion.juoksupotioni.ActiveSelf);
        potion.SpeedPotionOn();
        Assert.Equal(24f, controller.runSpeed);
        Assert.Equal(0, g.Store.GetInt("speedPotions"));
    }
}
