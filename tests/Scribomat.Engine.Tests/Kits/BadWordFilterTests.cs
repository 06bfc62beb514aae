/*
 * Checks word filtering at two levels: a BadWordFilter component in a headless world, whose list
 * loads while frames are stepped, and a BadWordList parsed straight from text. The component tests
 * depend on order, because IsReady has to be seen false before the list is in. xUnit makes a new
 * instance for each test case, so no case shares a world with another.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Kits;

namespace Scribomat.Engine.Tests.Kits;

public sealed class BadWordFilterTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_filter_becomes_ready_once_its_list_has_loaded_and_then_filters()
    {
        host.World.Resources.AddText("badwords", "# test list\nfrog\nTOAD\nslimy newt\n");
        var o = host.World.CreateObject("Filter");
        var filter = o.AddComponent<BadWordFilter>();
        filter.WordListResource = "badwords";
        Assert.False(filter.IsReady);
        // The sleep gives the load real time to finish; simulated seconds alone could run out
        // almost at once.
        Assert.True(host.StepUntil(() => filter.IsReady, 5f, sleepMsPerFrame: 5));
        Assert.Equal("a **** and a ****", filter.ReplaceAll("a frog and a Toad"));
        Assert.True(filter.ContainsBadWords("FROG!"));
    }

    [Fact]
    public void A_text_filtered_before_the_filter_is_ready_is_still_filtered()
    {
        var filter = host.World.CreateObject("Filter").AddComponent<BadWordFilter>();
        // The filler words keep the load busy long enough for the next assertion to see it
        // unfinished, and toad comes last, so filtering with a half-read list would miss it.
        filter.LoadInBackground(string.Join('\n', Enumerable.Range(0, 20000).Select(i => "word" + i)) + "\ntoad");
        Assert.False(filter.IsReady);
        Assert.Equal("a ****", filter.ReplaceAll("a toad"));
    }

    [Theory]
    [InlineData("hello frog", false, "", "", "hello ****")]
    [InlineData("frogs are not frog", false, "", "", "frogs are not ****")]
    [InlineData("a slimy  newt here", false, "", "", "a *****  **** here")]
    [InlineData("a slimy day", false, "", "", "a slimy day")]
    [InlineData("Frog, frog.", true, "<b>", "</b>", "<b>Frog</b>, <b>frog</b>.")]
    [InlineData("kärpänen frog", false, "[", "]", "kärpänen [****]")]
    [InlineData("", false, "", "", "")]
    public void Replace_all_matches_whole_words_and_phrases_without_case(string text, bool markOnly, string prefix, string suffix, string expected)
    {
        // A comma and a line break both separate entries, while a space joins a phrase. Each
        // matched word is masked at its own length and the gap is kept, so "slimy  newt" becomes
        // five stars, two spaces and four stars.
        var list = BadWordList.Parse("frog, toad\nslimy newt");
        Assert.Equal(expected, list.ReplaceAll(text, markOnly, prefix, suffix, '*'));
    }
}
