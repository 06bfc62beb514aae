/*
 * Opens a MagicGround scene on a seeded key-value store, then works the spell bar through button
 * presses, key taps and frame steps, and reads back the icons, stored slots, cast messages and
 * playing voices. The seed goes in through the store callback because the bar is already built
 * when Open returns; slots written later need Reffressh and a step. The bar is reached through the
 * static SPELLCASTER.instance, so the ground passed to a helper does not choose which bar is read.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Tests.Magic;

/// <summary>The spell bar: its buttons from the slot keys, pets mode, the home panel, the keys, the spell set's introduction and the cast sounds.</summary>
public sealed class SpellBarTests
{
    /// <summary>
    /// Zero stands for an empty slot. This writes the keys alone; a bar that is already up keeps
    /// its old buttons until Reffressh runs.
    /// </summary>
    private static void Slots(KeyValueStore s, int a, int b, int c, int d)
    {
        s.SetInt("S1", a);
        s.SetInt("S2", b);
        s.SetInt("S3", c);
        s.SetInt("S4", d);
    }

    private static SPELLCASTER Bar(MagicGround g) => SPELLCASTER.instance!;

    /// <summary>
    /// Instantiated buttons carry a "(Clone)" suffix, removed here so that names compare with the
    /// template names. The order is that of the icons list, which the tests also index: 0 is home
    /// and 1 is the pets or wand button.
    /// </summary>
    private static List<string> Shown(MagicGround g) => Bar(g).icons.Select(i => i.Name.Replace("(Clone)", "", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Slots_are_sorted_empty_first_and_unknown_values_stay_stored_without_a_button()
    {
        using var g = MagicGround.Open(store: s => Slots(s, 5, 0, 2, 0));
        // 5, 0, 2, 0 sort to 0, 0, 2, 5. The two zeros give no button, so ice (2) and impact (5)
        // stand between the fixed buttons.
        Assert.Equal(["ICONkoti", "ICONpets", "ICONiceSpell", "ICONimpactSpell", "ICONlisanappi"], Shown(g));
        Assert.Equal([0, 0, 2, 5], new[] { "S1", "S2", "S3", "S4" }.Select(k => g.Store.GetInt(k)));

        // Sorted, these become 0, 8, 14, 30. Neither 8 nor 30 has an icon, so 14 alone shows, yet
        // both numbers must survive in the store.
        Slots(g.Store, 30, 8, 14, 0);
        Bar(g).Reffressh();
        g.Host.Step(1);
        Assert.Equal(["ICONkoti", "ICONpets", "IconIAP2Spell1", "ICONlisanappi"], Shown(g));
        Assert.Equal([0, 8, 14, 30], new[] { "S1", "S2", "S3", "S4" }.Select(k => g.Store.GetInt(k)));
        // Counts the buttons in the whole world and not in the icons list: four means that the
        // five of the first bar are gone, not left behind the new ones.
        Assert.Equal(4, g.World.FindObjectsOfType<SPELLis>().Count);
    }

    [Fact]
    public void Pets_mode_shows_home_wand_and_seed_and_the_wand_button_brings_the_spells_back()
    {
        using var g = MagicGround.Open(store: s => Slots(s, 1, 2, 0, 0));
        Bar(g).icons[1].GetComponent<SPELLis>()!.AktivoiLoitsu();
        g.Host.Step(1);
        Assert.Equal(["ICONkoti", "ICONtaikasauva", "ICONhyvajyva"], Shown(g));
        // Index 1 now holds the wand button, since the change of mode rebuilt the bar. The
        // component has to be fetched again rather than kept from the first press.
        Bar(g).icons[1].GetComponent<SPELLis>()!.AktivoiLoitsu();
        g.Host.Step(1);
        Assert.Equal(["ICONkoti", "ICONpets", "ICONfireSpell", "ICONiceSpell", "ICONlisanappi"], Shown(g));
        Assert.Equal(5, g.World.FindObjectsOfType<SPELLis>().Count);
    }

    [Fact]
    public void The_home_button_opens_one_home_panel_however_often_it_is_pressed()
    {
        using var g = MagicGround.Open();
        var home = Bar(g).icons[0].GetComponent<SPELLis>()!;
        home.AktivoiLoitsu();
        // Two presses fall within one frame and a third comes after a step, so the single panel is
        // checked both before and after the first one has had a frame to appear.
        home.AktivoiLoitsu();
        g.Host.Step(1);
        home.AktivoiLoitsu();
        g.Host.Step(1);
        var panel = Assert.Single(g.Clones("KotiPaneeli"));
        Assert.Contains(panel.GetComponentsInChildren<Scribomat.Engine.UI.Retained.UiText>(), t => t.Text == "Back to the Scribomat room?");
        panel.GetComponent<KotiPaneeli>()!.Ei();
        g.Host.Step(1);
        Assert.Empty(g.Clones("KotiPaneeli"));
    }

    [Fact]
    public void Z_X_C_V_press_the_bars_spells_in_order()
    {
        // The slots sort to 0, 2, 11, 21, so Z casts 2, X casts 11 and C casts 27, because slot 21
        // casts its number plus six.
        using var g = MagicGround.Open(store: s => Slots(s, 0, 21, 2, 11));
        g.Host.TapKey(Key.X);
        Assert.Equal(SpellTable.Golem, g.Wand.LastMessage?.Nro);
        g.Host.TapKey(Key.Z);
        Assert.Equal(SpellTable.Ice, g.Wand.LastMessage?.Nro);
        g.Host.TapKey(Key.C);
        Assert.Equal(27, g.Wand.LastMessage?.Nro);
        g.Host.TapKey(Key.V);
        // There are three spells, so V has no button to press and the last message stays at C's
        // 27.
        Assert.Equal(27, g.Wand.LastMessage?.Nro);

        // Typing into a text field casts nothing.
        var canvas = g.World.CreateObject("Chat").With<Scribomat.Engine.UI.Retained.Canvas>();
        var field = g.World.CreateObject("Line", canvas.Transform).With<Scribomat.Engine.UI.Retained.RectTransform>()
            .With<Scribomat.Engine.UI.Retained.UiInputField>().GetComponent<Scribomat.Engine.UI.Retained.UiInputField>()!;
        g.Host.Step(1);
        g.World.GetSystem<Scribomat.Engine.UI.Retained.CanvasSystem>().Focus(field);
        g.Host.TapKey(Key.Z);
        // Z would have cast ice, number 2, had the key got past the focused field.
        Assert.Equal(27, g.Wand.LastMessage?.Nro);
    }

    [Fact]
    public void The_spell_set_introduction_shows_the_first_spell_twice_then_each_and_then_counts_as_read()
    {
        using var g = MagicGround.Open(store: s => s.SetInt("MagicWand", 1));
        var intro = Assert.Single(g.Clones("BlastOfMagicPurchased")).GetComponent<BlastOfMagic>()!;
        Assert.Equal(16, intro.SpellName.Length);
        // Three names replace the sixteen to keep the walk short. The index is reset and NextSpell
        // called by hand so that the first page is drawn from the new names.
        intro.SpellName = ["One", "Two", "Three"];
        intro.index = 0;
        intro.NextSpell();
        // A "+" marks a page on which TutoriaaliKutistamiselle is active, which tells the two
        // showings of the first spell apart.
        var pages = new List<string> { intro.SpellNameHere!.Text + (intro.TutoriaaliKutistamiselle!.ActiveSelf ? "+" : "") };
        // The limit of ten pages ends the loop if the introduction never closes.
        while (!intro.IsDestroyed && pages.Count < 10)
        {
            g.Host.StepSeconds(0.25f);
            Assert.True(intro.NextButton!.Interactable);
            intro.NextSpell();
            // The closing press stores BlastOfMagicOpittu, so no page is recorded for it. The
            // component and its object are checked first because the texts are read from them.
            if (!intro.IsDestroyed && !intro.SceneObject.IsDestroyed && g.Store.GetInt("BlastOfMagicOpittu") == 0)
                pages.Add(intro.SpellNameHere!.Text + (intro.TutoriaaliKutistamiselle!.ActiveSelf ? "+" : ""));
        }

        Assert.Equal(["One", "One+", "Two", "Three"], pages);
        Assert.Equal(1, g.Store.GetInt("BlastOfMagicOpittu"));

        // Read once, it does not come back; without the wand it never came.
        using var again = MagicGround.Open(store: s => { s.SetInt("MagicWand", 1); s.SetInt("BlastOfMagicOpittu", 1); });
        Assert.Empty(again.Clones("BlastOfMagicPurchased"));
        using var wandless = MagicGround.Open();
        Assert.Empty(wandless.Clones("BlastOfMagicPurchased"));
    }

    [Theory]
    [InlineData(new string[0], new string[0])]
    [InlineData(new[] { "MagicWand" }, new[] { "TuliLoitsu1", "TuliLoitsu2", "TuliLoitsu3", "TuliLoitsu4" })]
    [InlineData(new[] { "MagicWandUUSI5Spell", "MagicWandPhoenix" }, new[] { "Phoenix", "jaa1osuma", "jaa2osuma", "JaaAfter1" })]
    public void The_clips_loaded_are_those_of_the_spells_owned(string[] owned, string[] clips)
    {
        using var g = MagicGround.Open(store: s => { foreach (var k in owned) s.SetInt(k, 1); });
        // The order counts too: in the third row MagicWandPhoenix is stored second, yet the
        // Phoenix clip is expected first.
        Assert.Equal(clips, MagicWandSoundMachine.LoadedFor(g.Store));
        var machine = g.Wand.GetComponent<MagicWandSoundMachine>()!;
        machine.LataaAanetResursseista();
        // The clip is read by reflection, so each expected name must also be the name of a public
        // field on the machine.
        foreach (var clip in clips) Assert.Equal("LoitsuFX/" + clip, ((AudioClip)typeof(MagicWandSoundMachine).GetField(clip)!.GetValue(machine)!).Name);
        Assert.All(SpellClips.CastClips, c => Assert.NotNull(SpellClips.Load("LoitsuFX/" + c)));
    }

    [Fact]
    public void The_dragon_roars_up_after_1_9_s_and_down_3_s_later_and_the_ice_ring_cracks_after_3_85_s()
    {
        using var g = MagicGround.Open(store: s => { s.SetInt("MagicWandUUSI4Spell", 1); s.SetInt("MagicWandUUSI5Spell", 1); });
        var machine = g.Wand.GetComponent<MagicWandSoundMachine>()!;
        machine.LataaAanetResursseista();
        var start = g.World.Time.Time;
        machine.LoitsuAanilaite("loitsuFireDragon");
        machine.LoitsuAanilaite("loitsuIceRingSpell");
        var heard = new Dictionary<string, float>();
        g.Host.StepUntil(() =>
        {
            // TryAdd keeps the first time a clip is heard; a voice still playing on later frames
            // does not overwrite it.
            foreach (var v in g.World.GetSystem<AudioSystem>().Voices) heard.TryAdd(v.Clip.Name, g.World.Time.Time - start);
            // Four names are awaited: one "osuma" hit, DragonUp, JaaAfter1 and DragonDown. The
            // last comes at 1.9 + 3 = 4.9 s, inside the limit of 6.
            return heard.Count >= 4;
        }, 6f);
        // Single requires exactly one hit clip with "osuma" in its name, whichever it is. Times
        // are sampled once a frame and compared to one decimal.
        Assert.Equal(0f, heard[heard.Keys.Single(k => k.Contains("osuma", StringComparison.Ordinal))], 1);
        Assert.Equal(1.9f, heard["LoitsuFX/DragonUp"], 1);
        Assert.Equal(3.85f, heard["LoitsuFX/JaaAfter1"], 1);
        Assert.Equal(4.9f, heard["LoitsuFX/DragonDown"], 1);
    }
}
