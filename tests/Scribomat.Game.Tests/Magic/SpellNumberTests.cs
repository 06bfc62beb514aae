/*
 * Checks that the tables which number the spells agree with one another. A slot number is what the
 * bar stores and a cast number is what the wand sends: SpellTable maps one to the other, SPELLBANK
 * turns a cast into a template name, SpellEffects registers those templates and SpellButtons
 * supplies the icons. The two ranges differ, so 14 is a valid slot but no cast, and a new spell
 * has to be entered consistently in all of them.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Tests.Magic;

/// <summary>The one numbering of spells: slots, casts, templates, notice names and the bar's buttons.</summary>
public sealed class SpellNumberTests
{
    /// <summary>
    /// Up to 13 the slot and the cast are the same number; from 14 the cast is the slot plus six,
    /// so 14 gives 20 and 29 gives 35. The rows sit at the edges of these ranges.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ICONfireSpell")]
    [InlineData(7, 7, "ICONfroxSpell")]
    [InlineData(13, 13, "ICONUUSI5Spell")]
    [InlineData(14, 20, "IconIAP2Spell1")]
    [InlineData(29, 35, "IconIAP2Spell16")]
    public void A_slot_casts_its_number_and_shows_its_icon(int slot, int cast, string icon)
    {
        Assert.Equal(cast, SpellTable.CastOfSlot(slot));
        Assert.Equal(icon, SpellTable.IconOfSlot(slot));
    }

    /// <summary>
    /// 8 is a gap inside the range, 30 is one past the last slot, 0 is the empty slot and -1 lies
    /// below them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(30)]
    [InlineData(-1)]
    public void Numbers_that_are_no_slot_show_no_icon(int slot) => Assert.Null(SpellTable.IconOfSlot(slot));

    /// <summary>
    /// 19 has a notice name although the bank gives it the empty template. Numbers outside the
    /// table give an empty string, not null or an exception.
    /// </summary>
    [Theory]
    [InlineData(8, "")]
    [InlineData(14, "")]
    [InlineData(18, "")]
    [InlineData(19, "firebeam")]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    [InlineData(36, "")]
    [InlineData(1, "fire")]
    [InlineData(7, "blue poison dart frog")]
    [InlineData(20, "teeLoitsuIAP2Spell1")]
    public void Notice_names(int cast, string name) => Assert.Equal(name, SpellTable.NoticeNameOf(cast));

    [Fact]
    public void The_bank_gives_the_empty_template_for_numbers_without_a_spell_and_a_made_effect_for_every_spell()
    {
        using var host = Scribomat.Engine.Hosts.HeadlessHost.CreateTemporary();
        {
            var component = host.World.CreateObject("SPELLBANK").AddComponent<SPELLBANK>();
            // The gaps, both ends and the extremes of int must return a template name; an
            // unchecked array index would throw here.
            foreach (var n in new[] { 8, 14, 15, 16, 17, 18, 19, 0, -1, 36, int.MinValue, int.MaxValue })
                Assert.Equal(SpellTable.EmptyTemplate, component.AnnaloitsuPrefabNro(n));

            var catalogue = new TemplateCatalogue();
            SpellEffects.Register(catalogue);
            // 1 to 13 without 8 is twelve casts and 20 to 35 is sixteen, 28 together.
            var casts = Enumerable.Range(1, 13).Where(n => n != 8).Concat(Enumerable.Range(20, 16)).ToList();
            Assert.Equal(28, casts.Count);
            // Two casts sharing a template would lower the distinct count.
            Assert.Equal(28, casts.Select(component.AnnaloitsuPrefabNro).Distinct().Count());
            Assert.All(casts, n => Assert.True(catalogue.Contains(component.AnnaloitsuPrefabNro(n)), "no effect for cast " + n));
            Assert.True(catalogue.Contains(SpellTable.EmptyTemplate));
            // The hit rules know six projectiles by their templates' names.
            Assert.Equal(["WhirlingShot", "FrostShot", "LightningStrike", "QueueShotTrail", "FirePhoenix", "GreenToxicBallMobile"],
                new[] { 1, 2, 3, 4, 6, 7 }.Select(component.AnnaloitsuPrefabNro));
        }
    }

    [Fact]
    public void Each_bar_button_is_one_spell_that_casts_its_slots_number_or_one_tool()
    {
        using var ground = MagicGround.Open();
        var catalogue = ground.World.Templates;
        var icons = SpellButtons.Icons().ToList();
        Assert.Equal(33, icons.Count);
        foreach (var icon in icons)
        {
            var button = ground.World.Instantiate(icon).GetComponent<SPELLis>()!;
            var casts = button.SpellCasts().ToList();
            var tools = new[] { button.KotiNappi, button.Lisanappi, button.Petsnappi, button.Jyvanappi }.Count(t => t);
            // The four tool flags are added to the number of spells, so a button with two roles
            // fails, and so does one with none.
            Assert.True(casts.Count + tools == 1, icon + " has " + casts.Count + " spells and " + tools + " tools");
            // Goes from the button's cast back through the table, which must lead to the same
            // icon.
            if (casts.Count == 1) Assert.Equal(icon, SpellTable.ByCast(casts[0])!.SlotIcon);
        }

        Assert.True(catalogue.Contains("KotiPaneeli") && catalogue.Contains("BlastOfMagicPurchased"));
    }
}
