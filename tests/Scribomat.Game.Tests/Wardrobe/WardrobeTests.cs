/*
 * Plays the wardrobe and character scenes through their buttons and sliders, and compares the
 * stored keys with what was chosen and with what the preview shows. The first test runs the
 * Dressing table in order within one scene, so each row starts from the state the rows before it
 * left, and a tab has to be opened before its choices can be clicked. The random look is tested
 * through its button and also directly, by drawing it for many seeds into a bare store.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Wardrobe;
using Scribomat.Game.Tests.Menus;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Wardrobe;

/// <summary>The wardrobe scenes as a new player finds them: every button and slider stores its choice, and each scene has its way out.</summary>
public sealed class WardrobeTests
{
    /// <summary>
    /// Tolerance for the stored values; ints are compared as floats under the same limit.
    /// </summary>
    private const float Small = 1e-4f;

    /// <summary>Buttons (by object name) or a slider value, and the stored ints or floats after each, in the order a player goes.</summary>
    private static readonly (string Step, Action<wardrobeMenu>? Slide, (string Key, float Value)[] Stored)[] Dressing =
    [
        ("Choose Wizard", null, [(LookKeys.Character, LookKeys.Wizard)]),
        ("Tab Hair", null, []),
        ("Choose Short hair", null, [(LookKeys.Hair, 1), (LookKeys.Hat, 0)]),
        ("Choose Hat 3", null, [(LookKeys.Hat, 3), (LookKeys.Hair, 0)]),
        ("Choose Top knot", null, [(LookKeys.Hair, 3), (LookKeys.Hat, 0)]),
        ("Tab Cloak", null, []),
        ("Choose Cloak 4", null, [(LookKeys.Cloak, 4)]),
        ("Choose No cloak", null, [(LookKeys.Cloak, 0)]),
        ("Tab Gloves", null, []),
        ("Choose Gauntlets", null, [(LookKeys.Gloves, 3)]),
        ("Tab Boots", null, []),
        ("Choose Tall boots", null, [(LookKeys.Boots, 2)]),
        ("body 0.85", m => m.bodySizeSlider!.Value = 0.85f, [(LookKeys.WizardFloats[LookKeys.BodySizeIndex], 1f)]),
        ("body 0.95", m => m.bodySizeSlider!.Value = 0.95f, [(LookKeys.WizardFloats[LookKeys.BodySizeIndex], 0.95f)]),
        ("jaw -40", m => m.jawWidthSlider!.Value = -40f, [(LookKeys.WizardFloats[0], -40f)]),
        ("lip bow 30", m => m.lipBowSlider!.Value = 30f, [(LookKeys.WizardFloats[LookKeys.LipBowIndex], 30f)]),
        ("eyes colour 2", m => m.eyeColorSlider!.Value = 2f, [(LookKeys.WizardFloats[LookKeys.EyeColorIndex], 2f)]),
        ("Tab GenderMenu", null, []),
        ("Female", null, [(LookKeys.Gender, 1)]),
        ("Male", null, [(LookKeys.Gender, 0)]),
    ];

    [Fact]
    public async Task A_new_player_dresses_the_wizard_each_choice_is_stored_and_shown_and_Done_leaves_for_the_bedroom_once()
    {
        await using var run = await GameRun.StartAsync();
        run.LoadOnline("MagicWardrobe");
        run.Host.Step(2);
        // Entering the scene is enough to store these values, before anything is clicked.
        Assert.Equal((1, 2), (run.Store.GetInt(LookKeys.drobeint), run.Store.GetInt(LookKeys.Ulkoasu)));
        Assert.Equal(1, run.Store.GetInt(LookKeys.DrobeInt));
        var menu = run.Find<wardrobeMenu>("Wardrobe");
        // Taken before a character is chosen; the checks after the loop rely on this same look
        // being the one that was dressed.
        var look = menu.Player!;
        Assert.False(menu.Drobesetti!.ActiveSelf);

        foreach (var (step, slide, stored) in Dressing)
        {
            // A row without a slide names the button to click. With a slide the name only serves
            // the failure message.
            if (slide is null) Click(run.World, step);
            else slide(menu);
            run.Host.Step(1);
            // The expected values are not always the ones set: a body slider at 0.85 is stored as
            // 1, while 0.95 is kept. A choice may also change a second key, as Hat 3 sets the hair
            // to 0.
            foreach (var (key, value) in stored)
            {
                // The key decides the type: those in WizardFloats are read as floats, the others
                // in the table as ints, which widen to float here.
                var actual = LookKeys.WizardFloats.Contains(key) ? run.Store.GetFloat(key) : run.Store.GetInt(key);
                Assert.True(Math.Abs(actual - value) < Small, step + ": " + key + " is " + actual + ", not " + value);
            }
        }

        // What was stored is what the preview shows.
        Assert.True(menu.YoungWizard!.ActiveSelf && menu.Drobesetti.ActiveSelf && !menu.Info!.ActiveSelf && !menu.WardrobeSet!.ActiveSelf);
        Assert.True(look.SceneObject.ActiveSelf);
        // Hair counts from 1 in the store and from 0 in the array, so the Top knot, stored as 3,
        // is hair[2]. Gloves and boots use the stored number as the index: 3 is gloves[3] and 2 is
        // boots[2].
        Assert.True(look.hair[2].ActiveSelf && look.hat.All(h => !h.ActiveSelf));
        Assert.True(look.gloves[3].ActiveSelf && !look.gloves[2].ActiveSelf);
        Assert.True(look.boots[2].ActiveSelf && !look.kaapu[1].ActiveSelf);
        // The body size is applied as the scale of the figure, and 0.95 was the last value the
        // table set.
        Assert.Equal(0.95f, look.Transform.LocalScale.X, 3);

        Click(run.World, "Takas");
        // The second click comes before any step, so leaving twice in one frame must still give a
        // single loading canvas.
        Click(run.World, "Takas");
        run.Host.Step(1);
        Assert.Single(run.World.FindObjectsOfType<LoadingCanvas>(), c => c.SceneObject.Name.StartsWith(GameTemplates.CanvasLoading, StringComparison.Ordinal));
        // The spawn id is stored while the loading canvas is up, before the bedroom is reached.
        Assert.Equal(wardrobeMenu.BedroomRoom, run.Store.GetInt(TravelKeys.Room));
        run.Reaches("TheScribomatBedRoom", 10f);
    }

    [Fact]
    public async Task The_random_look_rerolls_the_wizard_and_the_knight_rides_out_after_two_seconds()
    {
        await using var run = await GameRun.StartAsync();
        run.LoadOnline("MagicWardrobe");
        run.Host.Step(2);
        var menu = run.Find<wardrobeMenu>("Wardrobe");
        Click(run.World, "Choose Wizard");
        // Plants a value at index 10, which the random draw has to leave alone, so that a rewrite
        // would show.
        run.Store.SetFloat(LookKeys.WizardFloats[10], 42f);
        Click(run.World, "RandomHahmo");
        run.Host.Step(1);
        Assert.Equal(42f, run.Store.GetFloat(LookKeys.WizardFloats[10]));
        Assert.True(menu.FullCamera!.ActiveSelf);
        var sliders = menu.FaceSliders;
        // The face sliders share their index with WizardFloats, so after the draw each must have
        // moved to its stored number.
        for (var i = 0; i < sliders.Length; i++) Assert.Equal(run.Store.GetFloat(LookKeys.WizardFloats[i]), sliders[i]!.Value, 3);

        run.LoadOnline("MagicWardrobe");
        run.Host.Step(2);
        // The scene was loaded anew, so the earlier menu belongs to the scene that is gone.
        menu = run.Find<wardrobeMenu>("Wardrobe");
        Click(run.World, "Choose Knight");
        Assert.Equal(LookKeys.Knight, run.Store.GetInt(LookKeys.Character));
        Assert.True(menu.KnightCam!.ActiveSelf);
        run.Host.Step(60);
        // Still in the wardrobe after sixty steps, which shows that the knight's exit is delayed
        // and does not follow the click at once.
        Assert.Equal("MagicWardrobe", run.Scene);
        run.Reaches("TheScribomatBedRoom", 10f);
    }

    [Fact]
    public void The_random_look_stays_in_its_ranges_and_never_makes_the_figure_female_or_touches_the_eye_size()
    {
        // A seed makes its draw repeatable, and a new store for each seed keeps values from one
        // draw out of the next.
        for (var seed = 0; seed < 300; seed++)
        {
            var store = new Scribomat.Engine.Storage.KeyValueStore(null);
            store.SetFloat(LookKeys.WizardFloats[10], 7f);
            // Starts as female, so the 0 expected below proves that the draw writes the gender and
            // does not just leave it unset.
            store.SetInt(LookKeys.Gender, 1);
            RandomLook.Draw(store, new GameRandom(seed));
            Assert.Equal(0, store.GetInt(LookKeys.Gender));
            Assert.Equal(0, store.GetInt(LookKeys.Hair));
            Assert.InRange(store.GetInt(LookKeys.Boots), 0, 2);
            Assert.InRange(store.GetInt(LookKeys.Cloak), 0, 5);
            Assert.InRange(store.GetInt(LookKeys.Hat), 0, 3);
            // The draw stops at 2, although the Gauntlets button stores 3.
            Assert.InRange(store.GetInt(LookKeys.Gloves), 0, 2);
            Assert.InRange(store.GetInt(LookKeys.ChangeHairColor), 0, 5);
            Assert.Equal(7f, store.GetFloat(LookKeys.WizardFloats[10]));
            for (var i = 0; i < LookKeys.WizardFloats.Length; i++)
            {
                var v = store.GetFloat(LookKeys.WizardFloats[i]);
                switch (i)
                {
                    // Compared with its planted 7 above, and kept out of the default case.
                    case 10:
                        break;
                    case LookKeys.BodySizeIndex or LookKeys.HeadSizeIndex:
                        Assert.InRange(v, 0.8f, 1.2f);
                        break;
                    case LookKeys.LipBowIndex:
                        Assert.InRange(v, 0f, 99f);
                        // A value equal to its own floor is a whole number. The lip bow has no
                        // negative side, unlike the remaining floats, which go down to -100.
                        Assert.Equal(MathF.Floor(v), v);
                        break;
                    case LookKeys.EyeColorIndex:
                        Assert.InRange(v, 0f, 5f);
                        break;
                    default:
                        Assert.InRange(v, -100f, 99f);
                        Assert.Equal(MathF.Floor(v), v);
                        break;
                }
            }
        }
    }

    [Fact]
    public async Task The_character_choice_leaves_into_play_and_the_witch_is_dressed_in_her_own_scene()
    {
        await using var run = await GameRun.StartAsync();
        run.LoadOnline("YourCharacter");
        run.Host.Step(2);
        Click(run.World, "Choose Witch");
        Assert.Equal(LookKeys.Witch, run.Store.GetInt(LookKeys.Character));
        run.Reaches("Customointi");
        run.Host.Step(2);
        var witch = run.World.FindObjectsOfType<Appearance>().Single();
        Click(run.World, "Clothes Next");
        Click(run.World, "Hair Previous");
        // Hair Previous steps back from 0 and wraps to the last mesh, Length - 1, while Clothes
        // Next goes from 0 to 1.
        Assert.Equal((witch.HiuksetMesh.Length - 1, 1), (run.Store.GetInt(LookKeys.WitchHair), run.Store.GetInt(LookKeys.WitchClothes)));
        Assert.True(witch.VaatteetMesh[1].ActiveSelf && !witch.VaatteetMesh[0].ActiveSelf);
        Click(run.World, "Kamera");
        Assert.True(witch.Top!.ActiveSelf && !witch.Full!.ActiveSelf);
        Click(run.World, "Turn");
        // Gives the figure time to turn away, so that the rotation check below means something.
        run.Host.Step(30);
        Assert.True(witch.IsTurning);
        Click(run.World, "Turn");
        // Checked with no step after the second click, so stopping must set the root back to the
        // straight pose at once and not glide there.
        Assert.Equal(witch.SeisooSuoraan!.Rotation, witch.root!.Rotation);

        // Opened from the first start, Done goes on into play, as the character choice would.
        Click(run.World, "Done");
        run.Reaches("TheScribomatRoom", 10f);
    }

    /// <summary>Clicks a showing button of the scene by its object name.</summary>
    internal static void Click(World world, string button)
    {
        // The button's handler is called directly, without the pointer, so nothing else would
        // notice a hidden button. A missing one throws with its name; one that is off, or under a
        // parent that is off, fails the check.
        var found = world.Find(button)?.GetComponent<UiButton>() ?? throw new InvalidOperationException("No button " + button);
        Assert.True(found.SceneObject.ActiveInHierarchy, button + " is not showing");
        found.Click();
    }
}
