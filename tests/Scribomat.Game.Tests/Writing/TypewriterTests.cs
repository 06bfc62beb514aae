using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The Scribomat's per-tap rules, run through the real scene: taps by camera ray and by typed key agree.</summary>
public sealed class TypewriterTests
{
    /// <summary>word pieces | taps | then per machine (Scribomat; Spanish): formed text, word index, game over.</summary>
    public static TheoryData<string, string, string, int, bool, string, int, bool> Taps()
    {
        var data = new TheoryData<string, string, string, int, bool, string, int, bool>();
        data.Add("don't |next ", "don", "don'", 0, false, "don", 0, false);
        data.Add("don't |next ", "dont", "", 1, false, "", 1, false);
        data.Add("vita,|next ", "vitq", "", 1, false, "", 1, false);
        data.Add("nota:|next ", "notz", "", 1, false, "", 1, false);
        data.Add("dico;|next ", "dicm", "", 1, false, "", 1, false);
        // The Spanish machine knows no early end at a final apostrophe: the last letter is compared.
        data.Add("ladies' |next ", "ladiex", "", 1, false, "ladie", 0, true);
        data.Add("ladies' |next ", "ladies", "", 1, false, "ladies", 0, false);
        data.Add("well-known |next ", "well", "well-", 0, false, "well", 0, false);
        data.Add("well-known |next ", "wellknown", "", 1, false, "", 1, false);
        // The typographic apostrophe is skipped only by the Scribomat; the Spanish machine has no key for it.
        data.Add("it’s |next ", "it", "it’", 0, false, "it", 0, false);
        data.Add("it’s |next ", "its", "", 1, false, "it", 0, true);
        data.Add("ché |next ", "che", "", 1, false, "", 1, false);
        data.Add("perché |next ", "perchq", "perch", 0, true, "perch", 0, true);
        // Grave accents fold only on the Scribomat.
        data.Add("città |next ", "citta", "", 1, false, "citt", 0, true);
        data.Add("canción |next ", "cancion", "", 1, false, "", 1, false);
        data.Add("pingüino |next ", "pinguino", "", 1, false, "", 1, false);
        data.Add("The |next ", "th", "Th", 0, false, "Th", 0, false);
        data.Add("cat |next ", "cx", "c", 0, true, "c", 0, true);
        data.Add("cat |dog ", "catd", "d", 1, false, "d", 1, false);
        // "ñ" is a key of the Spanish machine only (";" on the keyboard stands for it); "n" never writes it.
        data.Add("año |next ", "añ", "a", 0, false, "añ", 0, false);
        data.Add("año |next ", "a;o", "a", 0, true, "", 1, false);
        data.Add("año |next ", "an", "a", 0, true, "a", 0, true);
        return data;
    }

    private static void Rows(string words, out string[] pieces) => pieces = words.Split('|');

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_sequence_writes_skips_and_fails_as_each_machines_rules_say(string words, string taps, string formed, int wordIndex, bool gameOver,
        string spanishFormed, int spanishWordIndex, bool spanishGameOver)
    {
        foreach (var (scene, expected) in new[] { ("game", (formed, wordIndex, gameOver)), ("gameSpanish", (spanishFormed, spanishWordIndex, spanishGameOver)) })
        {
            foreach (var byRay in new[] { false, true })
            {
                using var game = WritingHost.Create();
                Rows(words, out var pieces);
                game.SetLevel(5, 5, pieces);
                var os = game.OpenMachine(5, scene);
                foreach (var c in taps)
                {
                    // The Scribomat has no "ñ" key: a tap of it is a typed letter no key writes.
                    if (byRay && os.Rules.IndexOfTyped(c) is var index && index >= 0) game.ClickKey(os.Rules.Letters[index]);
                    else game.Type(c);
                    if (os.gameOver) break;
                }
                string how = scene + (byRay ? " by ray" : " typed");
                Assert.True(expected.Item3 == os.gameOver, how + ": game over should be " + expected.Item3);
                Assert.True(expected.Item1 == os.sanaMuodostuu, how + ": formed text \"" + os.sanaMuodostuu + "\"");
                Assert.True(expected.Item2 == os.seuraavaSana, how + ": word index " + os.seuraavaSana);
                if (!os.gameOver) Assert.Equal(pieces[os.seuraavaSana], globalVariables.seuraavaSana);
            }
        }
    }
}
