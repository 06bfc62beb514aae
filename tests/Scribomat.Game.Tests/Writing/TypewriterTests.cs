using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The Scribomat's per-tap rules, run through the real scene: taps by camera ray and by typed key agree.</summary>
public sealed class TypewriterTests
{
    public static TheoryData<string, string, string, int, bool> Taps()
    {
        var data = new TheoryData<string, string, string, int, bool>();
        // word pieces | taps | formed text after the taps | word index after | game over
        data.Add("don't |next ", "don", "don'", 0, false);
        data.Add("don't |next ", "dont", "", 1, false);
        data.Add("vita,|next ", "vitq", "", 1, false);
        data.Add("nota:|next ", "notz", "", 1, false);
        data.Add("dico;|next ", "dicm", "", 1, false);
        data.Add("ladies' |next ", "ladiex", "", 1, false);
        data.Add("well-known |next ", "well", "well-", 0, false);
        data.Add("well-known |next ", "wellknown", "", 1, false);
        data.Add("it’s |next ", "it", "it’", 0, false);
        data.Add("it’s |next ", "its", "", 1, false);
        data.Add("ché |next ", "che", "", 1, false);
        data.Add("perché |next ", "perchq", "perch", 0, true);
        data.Add("città |next ", "citta", "", 1, false);
        data.Add("The |next ", "th", "Th", 0, false);
        data.Add("cat |next ", "cx", "c", 0, true);
        data.Add("cat |dog ", "catd", "d", 1, false);
        return data;
    }

    private static void Rows(string words, out string[] pieces) => pieces = words.Split('|');

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_sequence_writes_skips_and_fails_as_the_rules_say(string words, string taps, string formed, int wordIndex, bool gameOver)
    {
        foreach (var byRay in new[] { false, true })
        {
            using var game = WritingHost.Create();
            Rows(words, out var pieces);
            game.SetLevel(5, 5, pieces);
            var os = game.OpenLevel(5);
            foreach (var c in taps)
            {
                game.Tap(c, byRay);
                if (os.gameOver) break;
            }
            string how = byRay ? "by ray" : "typed";
            Assert.True(gameOver == os.gameOver, how + ": game over should be " + gameOver);
            Assert.True(formed == os.sanaMuodostuu, how + ": formed text \"" + os.sanaMuodostuu + "\"");
            Assert.True(wordIndex == os.seuraavaSana, how + ": word index " + os.seuraavaSana);
            if (!gameOver) Assert.Equal(pieces[wordIndex], globalVariables.seuraavaSana);
        }
    }
}
