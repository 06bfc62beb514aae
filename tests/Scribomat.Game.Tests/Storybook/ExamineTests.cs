/*
 * Opens the Examine scene with a stored item number and letter, then checks which objects are
 * active and which words are shown. ESINE picks the item, LatestLetter fills the sheet, and Room
 * may be changed by the load, so all of them are set before the scene is loaded. The way back
 * needs a GameRun, because it loads another scene online.
 */
using Scribomat.Game.Story.Examine;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The examine scene: the item of the stored number, nothing for a damaged one, and Back to where the book was opened.</summary>
public sealed class ExamineTests
{
    /// <summary>
    /// Listed in the order of their numbers: ESINE 1 is the first entry and 7 the last. A new item
    /// needs its place here and a row below.
    /// </summary>
    private static readonly string[] Items = ["Magicwand", "Broomstick", "BookOfSpells", "KirjeLappu", "Avain", "AvainForest", "Permaroot"];

    /// <summary>
    /// Numbers outside 1 to 7 show nothing and leave Room alone. Item 5 moves Room from 100 to 103,
    /// but keeps 4; item 2 leaves 100 as it is.
    /// </summary>
    [Theory]
    [InlineData(1, "Magicwand", 4, 4)]
    [InlineData(2, "Broomstick", 100, 100)]
    [InlineData(3, "BookOfSpells", 4, 4)]
    [InlineData(4, "KirjeLappu", 4, 4)]
    [InlineData(5, "Avain", 100, 103)]
    [InlineData(5, "Avain", 4, 4)]
    [InlineData(6, "AvainForest", 4, 4)]
    [InlineData(7, "Permaroot", 4, 4)]
    [InlineData(0, null, 4, 4)]
    [InlineData(8, null, 4, 4)]
    [InlineData(-2, null, 4, 4)]
    public void Each_item_number_shows_its_item_alone(int esine, string? shown, int room, int roomAfter)
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("ESINE", esine);
        host.World.DeviceStore.SetInt("Room", room);
        host.LoadScene("Examine");
        host.Step(2);
        // The items exist in the scene even when hidden, so they are looked up with the inactive
        // ones. ActiveInHierarchy also counts a hidden parent as hidden.
        var visible = Items.Where(i => host.World.FindIncludingInactive(i)!.ActiveInHierarchy).ToArray();
        Assert.Equal(shown is null ? [] : new[] { shown }, visible);
        Assert.Equal(roomAfter, host.World.DeviceStore.GetInt("Room"));
    }

    /// <summary>
    /// A sheet needs item 4 and the exact letter: with "Read on" added, or with item 1, the words
    /// are shown as they stand. When a sheet is shown, the words are emptied.
    /// </summary>
    [Theory]
    [InlineData(4, "Attention Hexfolk!", "DuelsLetter", "")]
    [InlineData(4, "Attention Skydash!", "BroomsLetter", "")]
    [InlineData(4, "Attention Hexfolk! Read on", null, "Attention Hexfolk! Read on")]
    [InlineData(1, "Attention Skydash!", null, "Attention Skydash!")]
    public void The_two_game_letters_show_their_own_sheet_and_button_in_place_of_the_words(int esine, string letter, string? sheet, string words)
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("ESINE", esine);
        host.World.DeviceStore.SetString("LatestLetter", letter);
        host.LoadScene("Examine");
        host.Step(2);
        string[] sheets = ["DuelsLetter", "BroomsLetter"];
        Assert.Equal(sheet is null ? [] : new[] { sheet }, sheets.Where(n => host.World.FindIncludingInactive(n)!.ActiveInHierarchy).ToArray());
        Assert.Equal(words, host.World.Find("KIRJE")!.GetComponent<Engine.UI.Retained.UiText>()!.Text);
        // The rest concerns the duel button, which belongs to one sheet; the other rows end here.
        if (sheet != "DuelsLetter") return;
        Assert.True(host.World.FindIncludingInactive("ButtonEnterDuels")!.ActiveInHierarchy);
        var screen = host.World.Find("examineScene")!.GetComponent<examineScene>()!;
        screen.EnterDuel();
        Assert.True(host.World.FindIncludingInactive("LataaStaffbout")!.ActiveInHierarchy);
        screen.SuljeEnterDuel();
        Assert.False(host.World.FindIncludingInactive("LataaStaffbout")!.ActiveInHierarchy);
    }

    [Fact]
    public async Task Back_returns_to_the_scene_the_book_was_opened_in_even_for_a_damaged_item()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("ESINE", 99);
        run.Store.SetString("LatestLetter", "Dear <b>you</b>");
        run.Store.SetString("MinneTakasScene", "TheScribomatCastle");
        run.LoadOnline("Examine");
        run.Host.Step(2);
        // PlainText still holds the bold tags, so the letter is shown character by character and
        // its tags are not taken as markup.
        Assert.Equal("Dear <b>you</b>", run.World.FindIncludingInactive("KIRJE")!.GetComponent<Engine.UI.Retained.UiText>()!.PlainText);
        run.World.Find("examineScene")!.GetComponent<examineScene>()!.palaaTakas();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatCastle", 10f), "in " + run.Scene);
    }
}
