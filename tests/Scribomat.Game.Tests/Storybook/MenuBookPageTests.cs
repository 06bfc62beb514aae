/*
 * Checks two outputs of the menu book against values in the key store. The inventory test loads
 * the castle corridor once and then, case by case, clears the item keys, writes the case's own and
 * has the live book refresh, comparing the item objects and their placeholders. The potions test
 * needs no scene: it fills a bare KeyValueStore and compares the string that BooksPageText.Text
 * builds from it.
 */
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The menu book's inventory and potions pages from the stored keys, in the castle corridor.</summary>
public sealed class MenuBookPageTests
{
    /// <summary>
    /// Shown must follow the order of AllItems, because the two are compared as sequences. Roots is
    /// the expected permaroot amount text, and null leaves that text unchecked.
    /// </summary>
    private sealed record Inventory(string Name, Dictionary<string, object> Keys, string[] Shown, string? Roots = null);

    /// <summary>
    /// Several rows sit on the edge of a rule: ObjectiveValueWizard shows the book of spells at 5
    /// but not at 6, and one Permaroot shows nothing while two show the item with "x2".
    /// </summary>
    private static readonly Inventory[] Inventories =
    [
        new("nothing", new(), []),
        new("wand and broom", new() { ["MagicWand"] = 1, ["Luuta"] = 1 }, ["WandInInventory", "BroomInInventory"]),
        new("book of spells only while carried", new() { ["ObjectiveValueWizard"] = 5 }, ["BookOfSpellsInInventory"]),
        new("book of spells returned", new() { ["ObjectiveValueWizard"] = 6 }, []),
        new("a letter read", new() { ["LatestLetter"] = "Hello" }, ["LetterInInventory"]),
        new("keys and map", new() { ["OnkAvain"] = 1, ["ObjectiveDarkForest"] = 2, ["onkKartta"] = 1 }, ["KeyInInventory", "ForestKeyInInventory", "MapInInventory"]),
        new("one permaroot", new() { ["Permaroot"] = 1 }, []),
        new("two permaroots", new() { ["Permaroot"] = 2 }, ["PermarootInInventory"], "x2"),
    ];

    /// <summary>
    /// The position here is also the index into the book's emptyItems, so reordering the names
    /// would pair items with the wrong placeholders.
    /// </summary>
    private static readonly string[] AllItems =
        ["WandInInventory", "BroomInInventory", "BookOfSpellsInInventory", "LetterInInventory", "KeyInInventory", "ForestKeyInInventory", "MapInInventory", "PermarootInInventory"];

    [Fact]
    public void The_inventory_shows_what_is_owned_now_and_empty_places_for_the_rest()
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 4);
        host.LoadScene("TheScribomatCastle");
        host.Step(3);
        var book = achievementsUI.instance!;
        foreach (var c in Inventories)
        {
            var s = host.World.DeviceStore;
            // One host serves all the cases, so keys left from the case before would show its
            // items too.
            foreach (var k in new[] { "MagicWand", "Luuta", "ObjectiveValueWizard", "OnkAvain", "ObjectiveDarkForest", "onkKartta", "Permaroot" }) s.SetInt(k, 0);
            s.SetString("LatestLetter", "");
            foreach (var (k, v) in c.Keys)
            {
                if (v is int i) s.SetInt(k, i);
                else s.SetString(k, (string)v);
            }
            book.SetActiveInventory();
            var shown = AllItems.Where(i => host.World.FindIncludingInactive(i)!.ActiveSelf).ToArray();
            Assert.True(c.Shown.SequenceEqual(shown), c.Name + ": " + string.Join(",", shown));
            // Exactly one of each pair may be active: the placeholder at i is on when item i is
            // off, and the other way round.
            for (int i = 0; i < AllItems.Length; i++)
                Assert.True(book.emptyItems[i]!.ActiveSelf != shown.Contains(AllItems[i]), c.Name + ": placeholder " + i);
            if (c.Roots is { } roots) Assert.Equal(roots, book.PermaRootAmount!.Text);
        }
    }

    [Theory]
    [InlineData("", 0f, "Owl Food x 0</color>\n\n<b>Magic potions</b>\n\nYou can brew magic potions in a cauldron.")]
    [InlineData("catPotions=2", 3.5f, "Owl Food x 3.5</color>\n\n<b>Magic potions</b>\nCat form potions <color=#FFB832FF>x 2</color>")]
    [InlineData("catPotions=1;speedPotions=4", 1f,
        "Owl Food x 1</color>\nCat form potions <color=#FFB832FF>x 1</color>\nPotions of speed <color=#FFB832FF>x 4</color>")]
    [InlineData("PotionOfCatRecipe=1;shrinkingPotionRecipe=1", 0f,
        "Owl Food x 0</color>\nRecipe for the <color=#FFB832FF>cat form potion</color>.\nRecipe for the <color=#FFB832FF>shrinking potion</color>.\nYou can brew magic potions in a cauldron.")]
    [InlineData("PotionOfCatRecipe=1;shrinkingPotionRecipe=1;PotionOfSpeedRecipe=1", 0f,
        "Owl Food x 0</color>\nRecipe for the <color=#FFB832FF>cat form potion</color>.\nRecipe for the <color=#FFB832FF>shrinking potion</color>.\nRecipe for the <color=#FFB832FF>potion of speed</color>.")]
    [InlineData("paintingPotions=1;PotionOfSpeedRecipe=1", 0f,
        "Owl Food x 0</color>\nRecipe for the <color=#FFB832FF>potion of speed</color>.\nPainting potions <color=#FFB832FF>x 1</color>")]
    public void The_potions_text_lists_stocks_then_recipes(string keys, float owlFood, string expected)
    {
        var store = new KeyValueStore(null);
        foreach (var pair in keys.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=');
            store.SetInt(kv[0], int.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        store.SetFloat("JyviaJaljellaOn", owlFood);
        var text = BooksPageText.Text(store);
        // The rows omit the first colour tag: "Owl Food x 0</color>..." loses its first 11
        // characters, and the remaining "0</color>..." is joined to the prefix that carries the
        // tag.
        Assert.Equal("Owl Food <color=#FFB832FF>x " + expected[("Owl Food x ".Length)..], text);
        // A "<" left after stripping would be markup that the player sees as plain characters.
        Assert.DoesNotContain("<", RichText.Strip(text), StringComparison.Ordinal);
    }
}
