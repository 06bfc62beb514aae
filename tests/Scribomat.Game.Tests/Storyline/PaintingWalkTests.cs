/*
 * Plays the painting story in a headless run, one stretch per test, and checks the stored
 * THEPAINTING step and the shown tasks as it goes. Each test seeds the store with the step and
 * items its stretch begins from, so none relies on another: they cover steps 1 to 6, 6 to 8, 8 to
 * 9 and 9 to 13. Within a test the order is fixed, because each volume, button or talk is looked
 * for only after the step before it has been reached. Use and Brew wrap the volume presses and the
 * cauldron, and talks are clicked through by PuffSicknessTests.ReadThrough. Scene changes take
 * time, so they are awaited with a limit and some frames are stepped before the new scene is
 * checked.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Painting;
using Scribomat.Game.Tests.Startup;
using static Scribomat.Game.Tests.Storyline.StoryWalk;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>
/// The painting story as a player goes through it, door by door: the storage barrel's note and the shrinking potion,
/// the caretaker, the painting in the haunted house, the land of frost and Big Root, the forest, and the dinner at
/// the castle that the spider king breaks up.
/// </summary>
public sealed class PaintingWalkTests
{
    private const string Painting = "THEPAINTING";
    private const string PaintingPotion = "PREPARE THE PAINTING POTION";
    private const string ToTheHauntedHouse = "ENTER THE PAINTING IN THE HAUNTED HOUSE";
    private const string ToTheForestHouse = "ENTER THE PAINTING IN THE FOREST HOUSE";
    private const string FindBigRoot = "TRY TO FIND BIG ROOT";
    private const string Dinner = "TIME TO EAT AT THE CASTLE";
    /// <summary>
    /// Cannot be a const, since ToUpperInvariant runs at run time. Invariant casing keeps the
    /// expected text the same whatever the machine's culture.
    /// </summary>
    private static readonly string LeadBigRoot = "LEAD BIG ROOT TO " + WizardFirst.ToUpperInvariant() + " AND DODA";

    /// <summary>Stands the player in a volume and presses the button it shows.</summary>
    private static void Use(GameRun run, string volume, string button)
    {
        // Checked first so that a missing or hidden volume fails with its name and the scene,
        // before the lookup below takes it for granted.
        Assert.True(On(run, volume), "no " + volume + " in " + run.Scene);
        PressButton(run, run.World.Find(volume)!, button);
    }

    /// <summary>At the cauldron with the ingredients at hand: the recipe known, its panel for the potion, and the brew; then back where the player was.</summary>
    private static void Brew(GameRun run, PotionKind kind, string action, string panel, string recipePicture)
    {
        // Kept now because entering the cauldron's scene changes run.Scene, and the last line has
        // to return to this one.
        string scene = run.Scene;
        var recipe = Brewing.Of(kind);
        // Stocks exactly what the recipe costs, overwriting whatever amounts the run held, so the
        // brew cannot fail for want of ingredients.
        run.Store.SetInt("bluePotion", recipe.Blue);
        run.Store.SetInt("orangePotion", recipe.Orange);
        StoryRuns.Enter(run, "NoidanPata");
        // ActiveSelf looks at the picture's own switch, so it passes even under a closed parent.
        // The Brew button further down is held to ActiveInHierarchy instead, as it must really be
        // on display to be clicked.
        Assert.True(run.World.FindIncludingInactive(recipePicture) is { ActiveSelf: true }, "the cauldron's recipes do not show " + recipePicture);
        run.World.Find(action)!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        // Searches only the panel's direct children. A missing panel and a missing button both end
        // as null and fail in the same assertion below.
        var brew = run.World.Find(panel)?.Transform.Children.FirstOrDefault(c => c.SceneObject.Name == "Brew")?.SceneObject;
        Assert.True(brew is { ActiveInHierarchy: true }, "the cauldron offers no brew of " + kind);
        brew!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        // Expects exactly one in stock, so Brew suits a potion the player has none of yet.
        Assert.Equal(1, run.Store.GetInt(recipe.StockKey));
        // Goes back by loading the scene afresh, not through a door, so it is set up again from
        // the store as the brew left it.
        StoryRuns.Enter(run, scene);
    }

    /// <summary>
    /// Covers steps 1 to 6. The letter takes 1 to 2, the first brew 2 to 3, the shrunk room 3 to 4,
    /// the caretaker's talk 4 to 5 and the second brew 5 to 6. Both brews come back to the scene
    /// they were made from.
    /// </summary>
    [Fact]
    public async Task From_the_caretakers_letter_the_shrinking_potion_and_the_barrels_note_take_the_player_under_the_barrels_to_him()
    {
        await using var run = await Reading("PELAAJA\n\nPrepare this potion.\n\nCARETAKER", "TheScribomatHugeVarasto", (Painting, 1));
        At(run, Painting, 2);
        At(run, "shrinkingPotionRecipe", 1);
        Shows(run, "PREPARE THE SHRINKING POTION");
        PutAway(run, "TheScribomatHugeVarasto");
        Brew(run, PotionKind.Shrinking, "SHRINKING", "ShrinkingPanel", "KutistusResepti");
        At(run, Painting, 3);
        // With two names, the first is the task just reached and the second is the task of the
        // step before.
        Shows(run, "GO TO THE CASTLE STORAGE", "PREPARE THE SHRINKING POTION");

        // The button's name is built from the method's name, so renaming the method carries over
        // to this lookup.
        Use(run, PaintingPlaces.NoteTrigger, nameof(EnterTheBarrelQuest.naytaBarrelNote) + " Button");
        Assert.True(On(run, PaintingPlaces.NoteName));
        // Depends on the Brew call above, which left one shrinking potion in stock.
        Assert.True(On(run, PaintingPlaces.DrinkButton), "the note offers no drink with a potion at hand");
        run.World.Find(PaintingPlaces.DrinkButton)!.GetComponent<UiButton>()!.Click();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatHugeVarastoShrink", 10f), "the potion led to " + run.Scene);
        At(run, "Room", 76);
        run.Host.Step(3);
        At(run, Painting, 4);
        // The single potion brewed earlier has been drunk: the stock went from 1 to 0.
        At(run, "shrinkingPotions", 0);
        Shows(run, "TALK TO THE CARETAKER", "GO TO THE CASTLE STORAGE");

        // Small, the player looks up at the giant room a moment before they may walk, then climbs into the barrel.
        Assert.True(run.StepUntil(() => On(run, "First Person Controller"), 6f), "the shrunk player never gets to walk");
        Use(run, "Barrel Trigger", "lataaTynnyriSisalta Button");
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatHugeVarastoBarrel", 10f), "the barrel led to " + run.Scene);
        run.Host.Step(3);
        Use(run, PaintingPlaces.CaretakerTrigger, nameof(goblinTalk.aloitaDialogi) + " Button");
        // The button press above has to come first, since ReadThrough fails on a talk that is not
        // open.
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.CaretakerTalk);
        At(run, Painting, 5);
        Shows(run, PaintingPotion, "TALK TO THE CARETAKER");

        Brew(run, PotionKind.Painting, "PAINTING", "PaintingPanel", "Tauluresepti");
        At(run, Painting, 6);
        Shows(run, ToTheHauntedHouse, PaintingPotion);
    }

    /// <summary>
    /// Covers steps 6 to 8. The potion is seeded along with the step, since going through the
    /// painting uses it up: 1 before, 0 after.
    /// </summary>
    [Fact]
    public async Task The_haunted_houses_painting_leads_to_the_wizard_who_sends_the_player_to_the_spell_shop_and_back_to_meet_Doda()
    {
        await using var run = await Start("OutsideHauntedHouse", (Painting, 6), ("paintingPotions", 1));
        Through(run, "FastSecretMeeting");
        // The painting takes the potion and brings the story to the meeting.
        At(run, Painting, 7);
        Assert.Equal(0, run.Store.GetInt("paintingPotions"));
        Use(run, PaintingPlaces.WizardTrigger, nameof(paintingTalkToWizard.aloitaDialogi) + " Button");
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.WizardTalk);
        At(run, "Secret Meeting Place", 1);
        // Three calls with one name each, because these tasks are open side by side and none
        // follows from another.
        Shows(run, "LEARN THE FIRE RING SPELL");
        Shows(run, "LEARN THE GOLEM SPELL");
        Shows(run, "LEARN THE FIRE DRAGON SPELL");

        // Out of the painting and the haunted house, into the castle's hall and its spell shop.
        Through(run, "PAINTINGHauntedHouse");
        Through(run, "GetOutOfTheHauntedHouse");
        Through(run, "UlkotilastaCastleen", "OS");
        Through(run, "MagicSpellShop");
        foreach (var group in new[] { "FireRingG", "GolemG", "FireDragonG" })
            Assert.True(run.World.Find("Spell Shop Canvas/Spells/" + group) != null, "the shop does not offer " + group);

        // The three bought (the bank's purchases have their own tests), the shop's way back leads to the wizard.
        foreach (var spell in new[] { "MagicWandUUSI2Spell", "MagicWandUUSI3Spell", "MagicWandUUSI4Spell" }) run.Store.SetInt(spell, 1);
        run.World.Find("takaisinVelholle")!.GetComponent<UiButton>()!.Click();
        Assert.True(run.StepUntil(() => run.Scene == "SecretPainting", 10f), "the shop's way back led to " + run.Scene);
        run.Host.Step(3);
        // The talk is awaited rather than expected at once, as Doda may still be on the way when
        // the scene has settled. No button is pressed for it.
        Assert.True(run.StepUntil(() => On(run, PaintingPlaces.DodaTalk), 5f), "Doda did not come to the painting");
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.DodaTalk);
        At(run, Painting, 8);
        Shows(run, ToTheForestHouse, ToTheHauntedHouse);
    }

    /// <summary>
    /// Covers steps 8 to 9, then the wolves. The walk begins inside the painting, so the way out
    /// through the haunted house is tested too, and the arrival talk moves the step on.
    /// </summary>
    [Fact]
    public async Task From_the_painting_the_way_to_the_forest_house_and_its_painting_leads_into_the_land_of_frost()
    {
        await using var run = await Start("SecretPainting", (Painting, 8), ("paintingPotions", 1), ("LukkoMetsa", 2), ("LukkoOmaTalo", 2));
        Through(run, "PAINTINGHauntedHouse");
        Through(run, "GetOutOfTheHauntedHouse");
        Through(run, "Metsaan");
        Through(run, "HOUSEONTHEFOREST");
        Assert.True(On(run, PaintingPlaces.PaintingCompany), "Doda and the wizard are not at the forest house");
        Through(run, "WINTER");
        Assert.True(On(run, FrostPlaces.ArrivalTalk), "no talk on arrival in the land of frost");
        PuffSicknessTests.ReadThrough(run, FrostPlaces.ArrivalTalk);
        At(run, Painting, 9);
        Shows(run, FindBigRoot, ToTheForestHouse);

        // Big Root is there once the wolves are driven off by a spell.
        Assert.False(On(run, "Entti"));
        // The pattern fails both when the scene has no wand and when the wand's flag is off. The
        // check is then called directly on the wand, so no spell has to be cast and aimed here.
        var wand = run.World.FindObjectOfType<Game.Economy.Spells.MagicWand>();
        Assert.True(wand is { wolfCheckOK: true }, "no spell here drives the wolves off");
        wand.wolfCheck();
        run.Host.Step(2);
        // This stored value is what the next test seeds to find Big Root already there.
        At(run, "WolfDanger", 1);
        Assert.True(On(run, "Entti"), "Big Root is not there after the wolves");
        Assert.True(On(run, FrostPlaces.EntVolume), "nowhere to meet Big Root");
    }

    /// <summary>
    /// Covers steps 9 to 13 in one run, because Big Root has to be led from scene to scene.
    /// WolfDanger is seeded as 1, the value left once the wolves are gone.
    /// </summary>
    [Fact]
    public async Task Big_Root_found_follows_to_the_fireplace_to_the_forest_and_the_castle_where_the_dinner_is_broken_up()
    {
        await using var run = await Start("LandOfIce", (Painting, 9), ("Room", 119), ("WolfDanger", 1));
        Assert.True(On(run, FrostPlaces.EntVolume), "nowhere to meet Big Root");
        // Standing in the volume is enough to open this talk. The player is put on its middle and
        // three frames are stepped so that the contact is noticed.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(FrostPlaces.EntVolume)!.Transform.Position;
        run.Host.Step(3);
        PuffSicknessTests.ReadThrough(run, FrostPlaces.EntTalk);
        At(run, Painting, 10);
        Shows(run, LeadBigRoot, FindBigRoot);

        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(FrostPlaces.FinishVolume)!.Transform.Position;
        Assert.True(run.StepUntil(() => On(run, FrostPlaces.FinishTalk), 5f), "no talk at the fireplace");
        PuffSicknessTests.ReadThrough(run, FrostPlaces.FinishTalk);
        // The room is already stored when the forest loads, while step 11 is only expected three
        // frames later.
        Assert.True(run.StepUntil(() => run.Scene == "OutsideForest", 15f), "leaving the frost led to " + run.Scene);
        At(run, "Room", 121);
        run.Host.Step(3);
        At(run, Painting, 11);

        Assert.True(On(run, FrostPlaces.ForestTalk), "Big Root says nothing in the forest");
        PuffSicknessTests.ReadThrough(run, FrostPlaces.ForestTalk);
        At(run, Painting, 12);
        Shows(run, Dinner, LeadBigRoot);

        Through(run, "RoadToCastle");
        Through(run, "UlkotilastaCastleen", "OS");
        Assert.True(On(run, DinnerHall.Dinner), "no dinner laid in the hall");
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(DinnerHall.Seat)!.Transform.Position;
        run.Host.Step(3);
        PuffSicknessTests.ReadThrough(run, DinnerHall.SeatTalk);
        Assert.True(run.StepUntil(() => run.Scene == DinnerScene.SceneName, 10f), "sitting down led to " + run.Scene);
        run.Host.Step(2);
        // The limits here and below are built from the scenes' own timings plus a few seconds'
        // margin, so they follow along when a scene is made longer or shorter.
        Assert.True(run.StepUntil(() => On(run, DinnerScene.TalkName), DinnerScene.Length + 5f), "the dinner's talk never began");
        PuffSicknessTests.ReadThrough(run, DinnerScene.TalkName);
        Assert.True(run.StepUntil(() => run.Scene == DodaAttacksScene.SceneName, DinnerScene.StirTime + 3f), "the dinner led to " + run.Scene);
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatLinnanAula", DodaAttacksScene.Length + 5f), "the attack led to " + run.Scene);
        At(run, "Room", 22);
        run.Host.Step(3);
        At(run, Painting, 13);
        Shows(run, "TALK TO " + WizardFull.ToUpperInvariant(), Dinner);
        Assert.True(On(run, DinnerHall.WizardHere), "the wizard is not in the hall to talk to");
        // The reverse of the check made on entering the hall: the table is laid at step 12 and
        // gone at 13.
        Assert.False(On(run, DinnerHall.Dinner));
    }
}
