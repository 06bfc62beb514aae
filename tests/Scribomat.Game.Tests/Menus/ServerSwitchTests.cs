/*
 * Sets the service's answers or the saved name before a scene loads, and then reads what the scene
 * shows and stores. The switch and the counts are answered over the web, so those tests wait for
 * the component to finish before judging it. Otherwise an object that starts hidden would pass as
 * one that was kept hidden.
 */
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The celebration switch, the player counts and the name length the leaderboards show.</summary>
public sealed class ServerSwitchTests
{
    /// <summary>
    /// Only the exact body "2" turns the switch on; "2" with a line break does not. The thank-you
    /// letter is written when the status is 0 and no letter is waiting, and the status then becomes
    /// 1. A waiting letter is kept and the status stays 0, so the thanks are not counted as given.
    /// </summary>
    [Theory]
    [InlineData("2", 0, "", true, "Kiitos!", 1)]
    [InlineData("2", 0, "Your owl waits", true, "Your owl waits", 0)]
    [InlineData("2", 1, "", true, "", 1)]
    [InlineData("1", 0, "", false, "", 0)]
    [InlineData("", 0, "", false, "", 0)]
    [InlineData("2\n", 0, "", false, "", 0)]
    public async Task The_switch_shows_its_object_and_leaves_one_thank_you_letter(string body, int status, string waiting, bool shown, string letter, int statusAfter)
    {
        var options = new GameRun.Options();
        options.Variables["eventonem"] = body;
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("1MSTATUS", status);
        run.Store.SetString("ViestiPelaajalle", waiting);
        OneMillionEvent? celebration = null;
        // A small scene made for this test holds just the switch and the object it shows. The
        // component is kept in a variable while the scene is built, so it is there to be asked
        // once the scene has loaded.
        run.World.Scenes.Catalogue.Add("SwitchCheck", b =>
        {
            var banner = b.Object("Banner");
            celebration = b.Object("Switch").With<OneMillionEvent>(e => e.Aktivointi = banner).GetComponent<OneMillionEvent>();
        });
        run.Load("SwitchCheck");
        Assert.True(run.StepUntil(() => celebration!.Answered, 10f));
        Assert.Equal(shown, run.World.FindIncludingInactive("Banner")!.ActiveSelf);
        Assert.Equal(letter, run.Store.GetString("ViestiPelaajalle"));
        Assert.Equal(statusAfter, run.Store.GetInt("1MSTATUS"));
    }

    [Fact]
    public async Task The_counts_show_once_both_have_come_as_plain_text()
    {
        await using var run = await GameRun.StartAsync();
        run.Load("mainMenu");
        var panel = run.World.FindIncludingInactive("VoiNayttaa")!;
        Assert.False(panel.ActiveSelf);
        Assert.True(run.StepUntil(() => panel.ActiveSelf, 10f), "the counts never showed");
        // The panel appears only when both counts are in, so both texts can be read without
        // waiting again.
        var all = run.World.FindIncludingInactive("PlayersAll")!.GetComponent<ScreenText>()!;
        Assert.StartsWith("Total players\n", all.Text, StringComparison.Ordinal);
        Assert.True(all.Literal);
        Assert.StartsWith("Players today\n", run.World.FindIncludingInactive("PlayersToday")!.GetComponent<ScreenText>()!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Without_the_service_the_counts_stay_hidden()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("mainMenu");
        var counts = run.Find<TotalPlayers>("TotalPlayers");
        // The panel is hidden from the start, so its state says something only after the attempt
        // has finished.
        Assert.True(run.StepUntil(() => counts.Finished, 10f));
        Assert.False(run.World.FindIncludingInactive("VoiNayttaa")!.ActiveSelf);
        Assert.Equal("", run.World.FindIncludingInactive("PlayersAll")!.GetComponent<ScreenText>()!.Text);
    }

    /// <summary>
    /// The limit is 18 UTF-16 units. In the third row 17 letters are followed by an owl of two
    /// units, so a cut at 18 would halve it and 17 are kept; in the fourth, 16 letters and the owl
    /// fit exactly. In the last row the accent would be cut from its e, so both go.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqr", "abcdefghijklmnopqr")]
    [InlineData("abcdefghijklmnopqrs", "abcdefghijklmnopqr")]
    [InlineData("abcdefghijklmnopq\U0001F989x", "abcdefghijklmnopq")]
    [InlineData("abcdefghijklmnop\U0001F989x", "abcdefghijklmnop\U0001F989")]
    [InlineData("abcdefghijklmnopqe\u0301", "abcdefghijklmnopq")]
    public async Task A_long_name_is_cut_to_eighteen_without_splitting_a_character(string name, string kept)
    {
        Assert.Equal(kept, PlayerNames.Trim(name));
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("Player Name", name);
        run.Load("mainMenu");
        run.Host.Step(2);
        // Loading the main menu writes the shortened name back to the store, so the saved name
        // changes and not only the shown one.
        Assert.Equal(kept, run.Store.GetString("Player Name"));
    }
}
