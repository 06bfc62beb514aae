/*
 * Plays short levels of three two-letter words on the writing machine and checks how the keys
 * move, when taps are refused and where the level leads. A test stores its words and mode with
 * SetLevel before it opens the level, then types letters. Three arrays describe the keys:
 * nappaimet holds the keys, nappaintenPaikat the fixed slots and nappaintenPaikatKohde the places
 * they are flying to. A shuffle changes the targets, and the keys glide there over several frames,
 * so tests that shuffle wait with WaitForKeysToRest before typing on.
 */
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>When each level mode moves the keys, the input freeze while they fly, and the end of a level.</summary>
public sealed class KeyboardModeTests
{
    /// <summary>
    /// Every word ends in a space that is not typed: six letters finish all three words.
    /// </summary>
    private static readonly string[] ThreeWords = ["ab ", "cd ", "ef "];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 8)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void Each_mode_moves_the_keys_when_it_should(int mode, int moves)
    {
        using var game = WritingHost.Create(null, "scoreWithAd");
        game.Store.SetString("Player Name", "Anna");
        game.SetLevel(5, mode, ThreeWords);
        var os = game.OpenLevel(5);
        // Copies the slot positions at the start, so later comparisons do not depend on the live
        // transforms.
        var slots = os.nappaintenPaikat.Select(t => t.Position).ToArray();
        foreach (var c in "abcdef")
        {
            Assert.False(os.gameOver);
            if (mode == 3 && c == 'e')
            {
                // The last word of mode 3 is written on the plain QWERTY keyboard.
                for (int i = 0; i < OS.KeyCount; i++) Assert.Equal(slots[i], os.nappaintenPaikatKohde[i].Position);
            }
            game.Type(c);
            // The last letter ends the level, so there is no further tap for which the keys would
            // have to rest.
            if (os.levelDone) break;
            // Without this wait the next correct letter could be refused while keys fly, and the
            // level would never finish.
            game.WaitForKeysToRest();
            if (mode == 5)
            {
                Assert.Equal(Enumerable.Range(0, OS.KeyCount), os.arr);
                for (int i = 0; i < OS.KeyCount; i++) Assert.Equal(slots[i], os.nappaimet[i].Transform.Position);
            }
        }
        Assert.True(os.levelDone);
        Assert.Equal(moves, os.ShufflesStarted);
        // Modes 0 to 2 end on a shuffled keyboard. Mode 3 is left out because its last word puts
        // the keys back in their own slots.
        if (mode is 0 or 1 or 2) Assert.NotEqual(Enumerable.Range(0, OS.KeyCount), os.arr);
    }

    [Fact]
    public void Taps_are_refused_while_more_than_three_keys_fly_and_taken_again_once_they_land()
    {
        using var game = WritingHost.Create();
        game.SetLevel(5, 2, ThreeWords);
        var os = game.OpenLevel(5);
        game.Type('a');
        Assert.Equal("a", os.sanaMuodostuu);
        Assert.True(game.Host.StepUntil(() => FlyingNextFrame(os) > 3, 2f));
        game.Type('b');
        Assert.True(os.jaadytaPeli);
        // The refused letter was the right one, and it neither extends the word nor ends the game:
        // a tap during the freeze is ignored, not judged.
        Assert.Equal("a", os.sanaMuodostuu);
        Assert.False(os.gameOver);
        game.WaitForKeysToRest();
        game.Type('b');
        // The second letter completes the first word, so the typed text is emptied and the index
        // moves on to word 1.
        Assert.Equal("", os.sanaMuodostuu);
        Assert.Equal(1, os.seuraavaSana);
    }

    [Theory]
    [InlineData("game", 3, false)]
    [InlineData("game", 4, true)]
    [InlineData("gameSpanish", 4, false)]
    [InlineData("gameSpanish", 5, true)]
    public void The_Scribomat_refuses_taps_while_four_keys_move_and_the_Spanish_machine_while_five(string scene, int moving, bool frozen)
    {
        using var game = WritingHost.Create();
        // Mode 5 does not shuffle, so the keys in flight are exactly those the test displaces.
        game.SetLevel(1005, 5, ThreeWords);
        var os = game.OpenMachine(1005, scene);
        // Moving the target 9 units away, and not the key, makes the key count as moving.
        for (int i = 0; i < moving; i++) os.nappaintenPaikatKohde[i].Position += new System.Numerics.Vector3(0, 9, 0);
        game.Type('a');
        Assert.Equal(frozen, os.jaadytaPeli);
        Assert.Equal(frozen ? "" : "a", os.sanaMuodostuu);
    }

    /// <summary>
    /// A stored 1 shows the arrows, while 99 and 44 both keep them hidden from the start.
    /// </summary>
    [Theory]
    [InlineData("game", 1, true)]
    [InlineData("gameSpanish", 1, true)]
    [InlineData("gameSpanish", 99, false)]
    [InlineData("gameSpanish", 44, false)]
    public void The_hint_arrows_lead_the_first_two_letters_on_both_machines(string scene, int stored, bool shown)
    {
        using var game = WritingHost.Create();
        game.Store.SetInt("nuoliTutoriaali", stored);
        game.SetLevel(1005, 5, ThreeWords);
        var os = game.OpenMachine(1005, scene);
        Assert.Equal(shown, os.nuoliTutoriaaliUI!.ActiveSelf);
        Assert.False(os.nuoliTutoriaaliUI2!.ActiveSelf);
        game.Type('a');
        Assert.False(os.nuoliTutoriaaliUI.ActiveSelf);
        // Each correct letter hides its own arrow and brings up the next; after the second letter
        // none is left, the third included.
        Assert.Equal(shown, os.nuoliTutoriaaliUI2.ActiveSelf);
        game.Type('b');
        Assert.False(os.nuoliTutoriaaliUI2.ActiveSelf);
        Assert.False(os.nuoliTutoriaaliUI3!.ActiveSelf);
    }

    /// <summary>
    /// Counts keys more than two glide steps from their target. A key 2.5 steps away still has 1.5
    /// to go after one more step, so it is still flying when the next tap is handled.
    /// </summary>
    private static int FlyingNextFrame(OS os) =>
        Enumerable.Range(0, OS.KeyCount).Count(i =>
            (os.nappaimet[i].Transform.Position - os.nappaintenPaikatKohde[i].Position).Length() > 2 * OS.GlideStep);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    [InlineData(999f, true)]
    public void The_best_time_is_stored_only_when_new_or_faster(float stored, bool newBest)
    {
        using var game = WritingHost.Create(null, "scoreWithAd");
        game.Store.SetString("Player Name", "Anna");
        // For 0 nothing is stored at all, which covers the first time a level is finished.
        if (stored > 0) game.Store.SetFloat("BestTimeLevel5", stored);
        game.SetLevel(5, 5, ThreeWords);
        game.OpenLevel(5);
        foreach (var c in "abcdef") game.Type(c);
        Assert.Equal(newBest, Game.Writing.globalVariables.uusiEnnatys);
        Assert.Equal(1, Game.Writing.globalVariables.annaScore);
        float time = Game.Writing.globalVariables.peliaika;
        // The lower limit keeps the typed time above the stored 0.01, so that case is a slower
        // run, while 999 is beaten.
        Assert.InRange(time, 0.05f, 1f);
        Assert.Equal(newBest ? time : stored, game.Store.GetFloat("BestTimeLevel5"));
    }

    [Theory]
    [InlineData("", "playerName")]
    [InlineData("Unknown", "playerName")]
    [InlineData("Name", "playerName")]
    [InlineData("Anna", "scoreWithAd")]
    public void A_finished_level_asks_for_a_name_while_the_stored_one_is_a_placeholder(string name, string next)
    {
        using var game = WritingHost.Create(null, "scoreWithAd");
        game.Store.SetString("Player Name", name);
        game.SetLevel(5, 5, ThreeWords);
        game.OpenLevel(5);
        foreach (var c in "abcdef") game.Type(c);
        game.Host.Step();
        Assert.Equal(next, game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_wrong_letter_throws_the_other_keys_and_opens_the_game_over_post()
    {
        using var game = WritingHost.Create(null, "scoreGameOver");
        game.SetLevel(5, 5, ThreeWords);
        var os = game.OpenLevel(5);
        game.ClickKey('q');
        Assert.True(os.gameOver);
        int q = KeyOrder.IndexOf('q');
        Assert.Equal(os.gameOverVari, os.nappaimetTekstuurit[q].Material.Color);
        // The wrong key keeps its slot as target and stands out by its colour, while all the
        // others are sent 8 to 19 units upwards.
        Assert.Equal(os.nappaintenPaikat[q].Position, os.nappaintenPaikatKohde[q].Position);
        for (int i = 0; i < OS.KeyCount; i++)
            if (i != q) Assert.InRange(os.nappaintenPaikatKohde[i].Position.Y - os.nappaintenPaikat[i].Position.Y, 8f, 19f);
        game.Type('a');
        Assert.Equal("", os.sanaMuodostuu);
        game.Host.StepSeconds(1.3f);
        // The level is still open after 1.3 seconds and gone after 1.6, so the change falls
        // between the two and leaves time to see the keys fly.
        Assert.Equal("game", game.World.Scenes.ActiveSceneName);
        game.Host.StepSeconds(0.3f);
        Assert.Equal("scoreGameOver", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_rooms_machine_shuffles_its_keys_by_itself_first_within_seven_seconds_then_within_twenty_three()
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("TheScribomatRoom");
        game.Host.Step();
        var ai = game.World.FindObjectOfType<ScribomatAI>()!;
        Assert.Equal(OS.KeyCount, ai.nappaimet.Length);
        float start = game.World.Time.Time;
        // The first shuffle is due 1 to 7 seconds after the start; the extra 0.05 allows for the
        // frame in which the time is read.
        Assert.InRange(ai.seuraavaKaanne - start, 1f, 7.05f);
        Assert.True(game.Host.StepUntil(() => ai.Shuffles == 1, 8f));
        float next = ai.seuraavaKaanne - game.World.Time.Time;
        Assert.InRange(next, 0.9f, 23.05f);
        game.Host.StepSeconds(1f);
        // The entry arr[i] names the slot for key i: if arr[0] is 5, key 0 flies to slot 5.
        for (int i = 0; i < OS.KeyCount; i++) Assert.Equal(ai.nappaintenPaikat[ai.arr[i]].Position, ai.nappaintenPaikatKohde[i].Position);
        // Sorted, arr must give each slot number once, so no two keys share a slot and none stays
        // empty.
        Assert.Equal(Enumerable.Range(0, OS.KeyCount), ai.arr.Order());
    }

    [Fact]
    public void After_a_level_a_nameless_player_types_a_name_of_at_most_14_letters_and_Enter_sends_it_with_the_score()
    {
        using var game = WritingHost.Create(null, "scoreWithAd");
        game.Store.SetString("Player Name", "");
        game.SetLevel(5, 5, ThreeWords);
        game.OpenLevel(5);
        foreach (var c in "abcdef") game.Type(c);
        game.Host.Step();
        Assert.Equal("playerName", game.World.Scenes.ActiveSceneName);
        var entry = game.World.FindObjectOfType<pelaajanNimi>()!;
        Assert.True(entry.NameField!.IsFocused);
        game.Host.Type("Rosalind Featherstone");
        game.Host.Step();
        // The typed name has 21 characters and is cut to 14, with the space counted: 8 + 1 + 5.
        Assert.Equal("Rosalind Feath", entry.NameField.Text);
        game.Host.Type("\n");
        game.Host.Step(2);
        Assert.Equal("Rosalind Feath", game.Store.GetString("Player Name"));
        Assert.Equal("scoreWithAd", game.World.Scenes.ActiveSceneName);

        // The start road keeps its own name screen.
        globalVariables.annaScore = 0;
        globalVariables.minneTakas = "mainMenu";
        game.Host.LoadScene("playerName");
        game.Host.Step();
        Assert.Null(game.World.FindObjectOfType<pelaajanNimi>());
        Assert.NotNull(game.World.FindObjectOfType<Core.Startup.playerName>());
    }
}
