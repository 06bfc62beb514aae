/*
 * Feeds snapshots of stored progress to one objective hub and compares what it makes of them.
 * Corridor loads the scene once, and Rebuilt then replaces the whole store and calls
 * getTheObjective, so many cases can share one host. The results are read from the hub's slots and
 * short name, the rows of ScrollerController and the Tehtavia count. Most of the snapshots start
 * from Done and change only a few keys.
 */
using System.Globalization;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The quest table through the corridor's objective hub: stored progress to task slots, rows, short name and count.</summary>
public sealed class QuestTableTests
{
    /// <summary>Everything early done, so that each case opens only what it sets.</summary>
    private static readonly Dictionary<string, object> Done = new()
    {
        ["DormitoriesIcon"] = 1, ["DormitoriesPiano"] = 1, ["DormitoriesCouch"] = 1, ["DormitoriesPortalOne"] = 1, ["DormitoriesPortalTwo"] = 1,
        ["ObjectiveLeaderboard"] = 1, ["ObjectiveValue"] = 6, ["ObjectiveJyvat"] = 3, ["weightPuzzle"] = 2, ["BeenACat"] = 1,
    };

    /// <summary>
    /// FromDone chooses between the Done keys and an empty store as the base, and Keys goes on top.
    /// Slots, Rows and Count are separate because they can differ: the haunted house painting
    /// without a potion fills one slot but gives two rows and a count of 2.
    /// </summary>
    private sealed record Case(string Name, bool FromDone, Dictionary<string, object> Keys, string[] Slots, int Rows, string ShortName, int Count)
    {
        /// <summary>
        /// Shows a case by its name instead of the record's full list of values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The blueroot case shows how roots are counted: five keys at 1 and PROOT6 at 2 give "6/5", so
    /// set keys are counted, not their values added up to 7, and the number is not capped at 5. The
    /// last case has no slots and a count of 0, but still one row.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("fresh after the opening", false, new() { ["ObjectiveValue"] = 2 },
            ["DORMITORY ROOM", "ENCHANT PIANO", "LIE ON THE COUCH", "NEW PORTAL", "NEW PORTAL", "OPEN LEADERBOARD"], 6, "Open leaderboard.", 6),
        new("learning to move", false, new() { ["ObjectiveValue"] = 1, ["DormitoriesIcon"] = 1, ["DormitoriesPiano"] = 1, ["DormitoriesCouch"] = 1,
                ["DormitoriesPortalOne"] = 1, ["DormitoriesPortalTwo"] = 1, ["ObjectiveLeaderboard"] = 1 },
            ["LEARN TO MOVE AROUND"], 1, "Learn to move around", 1),
        new("painting waits for a potion", true, new() { ["THEPAINTING"] = 2 }, ["PREPARE THE SHRINKING POTION"], 1, "Prepare the shrinking potion", 1),
        new("painting with the potion brewed", true, new() { ["THEPAINTING"] = 2, ["shrinkingPotions"] = 1 }, ["GO TO THE CASTLE STORAGE"], 1, "Go to the castle storage", 1),
        new("painting in the haunted house, no potion", true, new() { ["THEPAINTING"] = 6 }, ["ENTER THE PAINTING IN THE HAUNTED HOUSE"], 2,
            "Enter the painting in the Haunted House", 2),
        new("painting in the haunted house with a potion", true, new() { ["THEPAINTING"] = 6, ["paintingPotions"] = 1 }, ["ENTER THE PAINTING IN THE HAUNTED HOUSE"], 1,
            "Enter the painting in the Haunted House", 1),
        new("six blueroots in the land of frost", true, new() { ["PuffSickQuest"] = 5, ["PROOT1"] = 1, ["PROOT2"] = 1, ["PROOT3"] = 1, ["PROOT4"] = 1, ["PROOT5"] = 1,
                ["PROOT6"] = 2, ["MinneTakasScene"] = "LandOfIce" },
            ["COLLECT SOME BLUEROOT (6/5 collected)"], 1, "Collect some blueroot", 1),
        new("blueroot away from the land of frost", true, new() { ["PuffSickQuest"] = 5, ["PROOT3"] = 1, ["MinneTakasScene"] = "TheScribomatCastle" },
            ["COLLECT SOME BLUEROOT (1/5 collected)"], 2, "Collect some blueroot", 2),
        new("troll's house after Puff", true, new() { ["PuffSickQuest"] = 14, ["ObjectiveRumulsHouse"] = 1 }, ["TALK TO RUMUL"], 1, "Talk to Rumul", 1),
        new("troll before his house", true, new() { ["PuffSickQuest"] = 14 }, ["TALK TO THE TROLL"], 1, "Talk to the troll", 1),
        new("Puff woke up", true, new() { ["PuffSickQuest"] = 10 }, ["MEET PUFF AT THE CASTLE"], 1, "Meet Puff at the Castle", 1),
        new("wizard's staff", true, new() { ["ObjectiveAtTheDocks"] = 6, ["WizardFullName"] = "Edvin Stormcrow" }, ["FIND EDVIN STORMCROW MAGIC STAFF"], 1,
            "Find Edvin Stormcrow Magic Staff", 1),
        new("spells the wizard teaches", true, new() { ["WizardTalk"] = 3, ["MagicWandIceSpell"] = 1, ["WizardFullName"] = "Edvin" },
            ["LEARN THE LIGHTNING SPELL", "LEARN THE LEVITATION SPELL", "LEARN THE IMPACT SPELL"], 3, "Learn the impact spell", 3),
        new("wall of ice twice", true, new() { ["icePuzzle"] = 1, ["gameStory"] = 1 }, ["SOLVE THE PUZZLE: WALL OF ICE", "SOLVE THE PUZZLE: WALL OF ICE"], 2,
            "Solve the puzzle: Wall of ice", 2),
        new("forest door keeps the fallback out", true, new() { ["ObjectiveDarkForest"] = 1 }, ["SOLVE THE PUZZLE: THE KEY WITHIN"], 1, "Solve the puzzle: The key within.", 1),
        new("forest door opened", true, new() { ["ObjectiveDarkForest"] = 2, ["DiscoverTheDarkForest"] = 1, ["weightPuzzle"] = 0 }, ["EXPLORE THE FOREST"], 1,
            "Explore the forest", 1),
        new("nothing and never a cat", true, new() { ["BeenACat"] = 0 }, ["FIND RECIPE FOR CAT FORM POTION IN THE CASTLE BEDROOM"], 1,
            "Find recipe for cat form potion in the castle bedroom", 1),
        new("nothing after the tavern's dialogue", true, new() { ["WizardDialogiPM"] = 2 }, ["SEARCH THE TAVERN IN THE SKY"], 1, "Search the Tavern in the Sky", 1),
        new("nothing at all", true, new(), [], 1, "", 0),
    ];

    private static HeadlessHost Corridor()
    {
        var host = GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 4);
        host.LoadScene("TheScribomatCastle");
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The scene is not loaded again; getTheObjective works the tasks out anew from the store. What
    /// it returns is the same hub for each call on one host, so read the results before the next
    /// rebuild.
    /// </summary>
    private static objectives Rebuilt(HeadlessHost host, Dictionary<string, object> keys)
    {
        var store = host.World.DeviceStore;
        // Wipes everything, even the Room key set by Corridor, so that nothing from the case
        // before can open a task.
        store.DeleteAll();
        foreach (var (k, v) in keys)
        {
            // Values may only be int or string; anything else fails at the cast.
            if (v is int i) store.SetInt(k, i);
            else store.SetString(k, (string)v);
        }
        var hub = objectives.Find(host.World)!;
        hub.getTheObjective();
        return hub;
    }

    /// <summary>
    /// Leaves out empty slots and takes off only the hub's own colour tag, so any other markup in a
    /// title would still show up in a comparison.
    /// </summary>
    private static string[] Titles(objectives hub) =>
        hub.guestList.Where(s => s.Length > 0).Select(s => s.Replace("<color='#F9EED2FF'>", "").Replace("</color>", "")).ToArray();

    [Fact]
    public void Each_snapshot_of_the_keys_opens_its_tasks()
    {
        using var host = Corridor();
        foreach (var c in Cases)
        {
            // Done is shared by all tests here, so it is copied, never written to.
            var keys = c.FromDone ? new Dictionary<string, object>(Done) : new Dictionary<string, object>();
            // Assigning by index lets a case overrule the base: "forest door opened" puts
            // weightPuzzle back from 2 to 0. Add would throw on such a key.
            foreach (var (k, v) in c.Keys) keys[k] = v;
            var hub = Rebuilt(host, keys);
            // The messages carry the case name and the value found, since all cases run inside one
            // test.
            Assert.True(c.Slots.SequenceEqual(Titles(hub)), c.Name + ": " + string.Join(" | ", Titles(hub)));
            Assert.True(c.Rows == ScrollerController.instance!.rows.Count, c.Name + ": rows " + ScrollerController.instance.rows.Count);
            Assert.True(c.ShortName == hub.QuestNameText!.Text, c.Name + ": " + hub.QuestNameText.Text);
            Assert.True(c.Count == host.World.DeviceStore.GetInt("Tehtavia"), c.Name + ": count " + host.World.DeviceStore.GetInt("Tehtavia"));
        }
    }

    [Fact]
    public void Rows_carry_their_own_titles_images_and_the_brewing_row_first()
    {
        using var host = Corridor();
        // Without a potion the painting task gives two rows, and the brewing one must come before
        // the painting itself.
        Rebuilt(host, new(Done) { ["THEPAINTING"] = 6 });
        var rows = ScrollerController.instance!.rows;
        Assert.Equal(new QuestRow(15, "PREPARE THE PAINTING POTION\n<color=#F9EED2FF>You need to prepare the painting potion in a cauldron. Find one.</color>"), rows[0]);
        Assert.Equal(25, rows[1].imageId);

        Rebuilt(host, new(Done) { ["PuffSickQuest"] = 10 });
        // Row titles are separate texts from slot titles: this same key gives the slot "MEET PUFF
        // AT THE CASTLE" in the case table. The next case differs by one letter, DOCKS in the slot
        // and DOCK in the row, so the two must not be merged.
        Assert.StartsWith("GO VISIT PUFF AT CASTLE BATTLEMENT\n", ScrollerController.instance.rows[0].text, StringComparison.Ordinal);
        Rebuilt(host, new(Done) { ["ObjectiveAtTheDocks"] = 2 });
        Assert.Equal("MEET DODA AT THE DOCKS", Titles(objectives.Find(host.World)!)[0]);
        Assert.StartsWith("MEET DODA AT THE DOCK\n", ScrollerController.instance.rows[0].text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_potion_brewed_before_the_painting_letter_moves_the_story_to_the_storage()
    {
        using var host = Corridor();
        // Working out the tasks also writes to the store: with a potion ready, THEPAINTING goes
        // from 2 to 3. Calling getTheObjective is therefore not a plain read.
        Rebuilt(host, new(Done) { ["THEPAINTING"] = 2, ["shrinkingPotions"] = 1 });
        Assert.Equal(3, host.World.DeviceStore.GetInt("THEPAINTING"));
        // The same stage without a potion must stay at 2, which shows that it is the potion that
        // moves the story on.
        Rebuilt(host, new(Done) { ["THEPAINTING"] = 2 });
        Assert.Equal(2, host.World.DeviceStore.GetInt("THEPAINTING"));
    }

    /// <summary>
    /// Each row gives the full and first name, then the slot title, the short name and the tavern
    /// title. Empty names leave a double space, and typed tags must come out as plain text, not be
    /// taken as markup.
    /// </summary>
    [Theory]
    [InlineData("Edvin Stormcrow", "Edvin", "MEET EDVIN STORMCROW AT THE WIZARD'S CORNER", "Meet Edvin Stormcrow at the Wizard's Corner.", "TALK TO DODA AND EDVIN AT THE TAVERN IN THE SKY")]
    [InlineData("", "", "MEET  AT THE WIZARD'S CORNER", "Meet  at the Wizard's Corner.", "TALK TO DODA AND  AT THE TAVERN IN THE SKY")]
    [InlineData("<b>Bo</b>", "<i>", "MEET <B>BO</B> AT THE WIZARD'S CORNER", "Meet <b>Bo</b> at the Wizard's Corner.", "TALK TO DODA AND <I> AT THE TAVERN IN THE SKY")]
    [InlineData("istvan", "ingrid", "MEET ISTVAN AT THE WIZARD'S CORNER", "Meet istvan at the Wizard's Corner.", "TALK TO DODA AND INGRID AT THE TAVERN IN THE SKY")]
    public void The_wizards_names_show_as_typed_upper_case_in_titles(string full, string first, string title, string shortName, string tavern)
    {
        // Kept so that the finally block can put it back; otherwise Turkish rules could leak into
        // whatever runs next on this thread.
        var culture = CultureInfo.CurrentCulture;
        // Upper case must not follow the machine's language: a Turkish "i" would become a dotted capital.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            using var host = Corridor();
            var hub = Rebuilt(host, new(Done) { ["ObjectiveCatSpell"] = 1, ["WizardFullName"] = full, ["WizardFirstName"] = first });
            // Strip removes the hub's colour tags, while the "<B>" typed by the player has to
            // survive it. For "istvan" the title needs a plain "ISTVAN", which upper-casing by the
            // current Turkish culture would not give.
            Assert.Equal(title, RichText.Strip(hub.guestList[0]));
            Assert.Equal(shortName, RichText.Strip(hub.QuestNameText!.Text));
            // Only titles are put in upper case; the letter in the row keeps the name as it was
            // typed.
            Assert.Contains("letter from " + full + ".", RichText.Strip(ScrollerController.instance!.rows[0].text), StringComparison.Ordinal);
            // A second rebuild on the same host reaches a title that uses the first name instead
            // of the full one.
            hub = Rebuilt(host, new(Done) { ["PuffSickQuest"] = 12, ["WizardFullName"] = full, ["WizardFirstName"] = first });
            Assert.Equal(tavern, RichText.Strip(hub.guestList[0]));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
