/*
 * Runs StoryLetters.Queue over a table of store contents and checks the letter it puts into
 * ViestiPelaajalle and the story keys it moves on. No scene is loaded and the web service is off,
 * since the choice depends on the store alone. Each row gives the keys before, the first words
 * expected and the keys after; Pairs reads both key lists.
 */
using System.Globalization;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>Which story letter an arrival leaves in the slot, from the keys it finds, and what it writes.</summary>
public sealed class StoryLetterTests
{
    /// <summary>
    /// The three names are stored before the letter is written: the first opens it, and one of the
    /// other two may sign it.
    /// </summary>
    private const string Me = "Ada";
    private const string Doda = "Doda Swampwise";
    private const string Wizard = "Velho Greybeard";

    /// <summary>Keys before ("k=v;..."; "s:" marks a string), the letter expected (a body's first words, or "" for none), and keys after.</summary>
    public static TheoryData<string, string, string> Arrivals => new()
    {
        { "PuffSickQuest=8", "Puff has woken up!", "PuffSickQuest=9" },
        { "MagicWandLightningSpell=1", "Now that you know how to cast Lightning", "ObjectiveArena=1" },
        // A letter waiting leaves the next one due, its keys as they were.
        { "PuffSickQuest=8;MagicWandLightningSpell=1", "Puff has woken up!", "PuffSickQuest=9;ObjectiveArena=0" },
        { "s:ViestiPelaajalle=Attention Skydash!;MagicWandLightningSpell=1", "", "ObjectiveArena=0" },
        { "MagicWandUUSI5Spell=1;THEPAINTING=14", "I have found something in the flooded rooms", "ObjectiveFlooded=1" },
        { "MagicWandUUSI5Spell=1;THEPAINTING=13", "", "ObjectiveFlooded=0" },
        { "BeenACat=1;MagicWandImpactSpell=1;MagicWandIceSpell=1;MagicWand=1;MagicWandLightningSpell=1;MagicWandKarmesSpell=1;ObjectiveArena=1", "", "WizardAtTheCorner=1" },
        { "BeenACat=1;WizardAtTheCorner=1", "I heard you can shapeshift", "WizardAtTheCorner=1" },
        { "lohhariDialogi=2;WizardDialogiPM=2;MagicWandBlackSpell=1", "Something terrible has happened", "ObjectiveAtTheDocks=1" },
        { "lohhariDialogi=2;WizardDialogiPM=2;MagicWandBlackSpell=1;s:MinneTakasScene=OutsideHouseOnTheSwamp", "", "ObjectiveAtTheDocks=0" },
        { "ObjectiveAtTheDocks=9", "Prepare this potion.", "THEPAINTING=1" },
        { "GameStory=1", "Please come back to the secret meeting place!", "GameStory=2" },
        { "GameStory=1;s:MinneTakasScene=SecretPainting", "", "GameStory=2" },
    };

    /// <summary>
    /// Splits at the first equals sign, so "s:MinneTakasScene=SecretPainting" gives the key
    /// MinneTakasScene, the value SecretPainting and true. A pair without an equals sign throws,
    /// and a value cannot hold a semicolon.
    /// </summary>
    private static IEnumerable<(string Key, string Value, bool Text)> Pairs(string keys) =>
        keys.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(p =>
        {
            bool text = p.StartsWith("s:", StringComparison.Ordinal);
            var kv = text ? p[2..] : p;
            int eq = kv.IndexOf('=', StringComparison.Ordinal);
            return (kv[..eq], kv[(eq + 1)..], text);
        });

    /// <summary>
    /// Some rows sit on either side of a limit: THEPAINTING at 14 brings the letter about the
    /// flooded rooms, at 13 none. Others move a key without a letter, as when GameStory goes from 1
    /// to 2 in SecretPainting. WizardAtTheCorner needs two arrivals: one sets it, a later one
    /// brings the letter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrivals))]
    public async Task An_arrival_queues_the_letter_that_is_due(string before, string letter, string after)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        var store = run.Store;
        store.SetString("Player Name", Me);
        store.SetString("DodaFullName", Doda);
        store.SetString("WizardFullName", Wizard);
        foreach (var (key, value, text) in Pairs(before))
        {
            if (text) store.SetString(key, value);
            else store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
        }
        // Read before the call, because a row may fill the slot itself; without a due letter that
        // text must come out unchanged.
        var waiting = store.GetString("ViestiPelaajalle");

        StoryLetters.Queue(run.World);

        var slot = store.GetString("ViestiPelaajalle");
        if (letter.Length == 0)
        {
            Assert.Equal(waiting, slot);
        }
        else
        {
            // The greeting is the player's name and a blank line, then the body. The signature is
            // checked apart, as it differs from letter to letter.
            Assert.StartsWith(Me + "\n\n" + letter, slot, StringComparison.Ordinal);
            Assert.True(slot.EndsWith(Doda, StringComparison.Ordinal) || slot.EndsWith(Wizard, StringComparison.Ordinal) || slot.EndsWith("CARETAKER", StringComparison.Ordinal), slot);
        }
        // Keys after are read as numbers only. A key that was never set reads as 0, so
        // "ObjectiveArena=0" means that the letter was not used up.
        foreach (var (key, value, _) in Pairs(after)) Assert.Equal(int.Parse(value, CultureInfo.InvariantCulture), store.GetInt(key));
    }
}
