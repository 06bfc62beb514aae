/*
 * Loads the card scenes in a headless host and checks their words, pictures and exits. What a
 * player owns comes from three sources: "Card Shown" and OnkoHiddenNaytetty in the device store,
 * and the level counts in globalVariables. Those counts and the menu language are static and
 * outlive a host, so a test that depends on them must set them before loading its scene. The last
 * test opens the same cards inside the menu book and compares them with the texts the overview is
 * built from.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Cards;
using Scribomat.Game.Story.MenuBook;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The writing game's cards: the two new-card screens, the overview, and the menu book's cards page.</summary>
public sealed class CardTests
{
    private static HeadlessHost Screen(string scene, int cardShown, int menuLanguage = 0)
    {
        var host = Walking.GameHost.Create();
        // The language is static, so the default of 0 also undoes what an earlier test chose. It
        // is set before the load, when the scene picks its words.
        globalVariables.pelinMenunKieli = menuLanguage;
        host.World.DeviceStore.SetInt("Card Shown", cardShown);
        host.LoadScene(scene);
        host.Step(3);
        return host;
    }

    /// <summary>
    /// Returns the raw text, size and colour tags included, of the first UiText on the object or
    /// below it; the object must be active to be found.
    /// </summary>
    private static string Text(HeadlessHost host, string name) => host.World.Find(name)!.GetComponentInChildren<UiText>()!.Text;

    /// <summary>
    /// The new-card screens store their own stage, 1 or 2, while the overview leaves the 0 it was
    /// given.
    /// </summary>
    [Theory]
    [InlineData("newCard", 1, "selectSentence")]
    [InlineData("newCardTheRoom", 2, "selectLanguage")]
    [InlineData("cards", 0, "mainMenu")]
    public void A_card_screen_keeps_its_stage_and_goes_on_where_it_leads(string scene, int stage, string next)
    {
        using var host = Screen(scene, 0);
        Assert.Equal(stage, host.World.DeviceStore.GetInt("Card Shown"));
        if (scene == "newCard")
        {
            Assert.Equal("New quotes unlocked!", Text(host, "CardTitle"));
            Assert.Equal("Coin Quotes\n\n<size=7>These special quotes cost coins.</size>", Text(host, "MagicaNappi"));
            // This screen has no Continue: the card itself is the button, so the click goes to its
            // rectangle on screen.
            Assert.Null(host.FindGui("Continue"));
            host.Click(host.World.Find("MagicaNappi")!.GetComponent<RectTransform>()!.ScreenRect);
        }
        else
        {
            var button = host.FindGui("Continue")!;
            int w = host.World.Screen.Width, h = host.World.Screen.Height;
            // The button's place is worked out from the window size, so the expected rectangle
            // uses the host's actual width and height.
            Assert.Equal(CardScreen.ContinueRect(w, h), button.Rect);
            host.Click(button.Rect);
        }
        host.Step(3);
        Assert.Equal(next, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_room_card_counts_every_coin_level_played_in_the_menu_language()
    {
        using var host = Screen("newCardTheRoom", 1, menuLanguage: 2);
        // This test sets neither counter; opening the room card is what must bring them to 21 and
        // 1.
        Assert.Equal((21, 1), (globalVariables.levelsFinishedInMagica, globalVariables.magicaComplete));
        Assert.Equal("Uusi kortti!", Text(host, "CardTitle"));
        Assert.Equal("Scribomatin huone", Text(host, "TheRoomNappi"));
        Assert.NotNull(host.FindGui("Jatka"));
    }

    /// <summary>
    /// Until the stage reaches 2, the room card tells how many levels are left: 22 - 17 = 5. From 2
    /// on it counts as owned whatever the counter says, as the last row shows with 3 levels done.
    /// The coin card needs stage 1, and the hidden card follows its own flag.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "You still have\n22 levels to play", false, false)]
    [InlineData(1, 17, 0, "You still have\n5 levels to play", true, false)]
    [InlineData(2, 21, 1, "You have the card.", true, true)]
    [InlineData(3, 3, 1, "You have the card.", true, true)]
    public void The_overview_tells_each_card_won_or_how_to_win_it(int cardShown, int levelsDone, int hiddenShown, string roomWords, bool coinOwned, bool hiddenOwned)
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Card Shown", cardShown);
        host.World.DeviceStore.SetInt("OnkoHiddenNaytetty", hiddenShown);
        globalVariables.magicaLauseitaPelissaYht = 22;
        globalVariables.levelsFinishedInMagica = levelsDone;
        host.LoadScene("cards");
        host.Step(3);
        Assert.Equal("Game cards", Text(host, "CardTitle"));
        Assert.Contains(roomWords, Text(host, "TokaKorttiTeksti"), StringComparison.Ordinal);
        Assert.StartsWith("<color=#f2a93a>Card:</color>\n\nThe Scribmat's Room.", Text(host, "TokaKorttiTeksti"), StringComparison.Ordinal);
        Assert.Equal(coinOwned, Text(host, "EkaKorttiTeksti").Contains("You have the card.", StringComparison.Ordinal));
        Assert.Equal(hiddenOwned, Text(host, "KolmasKorttiTeksti").Contains("You have the card.", StringComparison.Ordinal));
        // An owned card is drawn in plain white, which leaves the picture's colours as they are; a
        // card not yet won has some other tint.
        bool Bright(string card) => host.World.Find(card)!.GetComponent<UiImage>()!.Color == Engine.Rendering.Color.White;
        Assert.Equal((coinOwned, cardShown >= 2, hiddenOwned), (Bright("EkaKortti"), Bright("TokaKortti"), Bright("KolmasKortti")));
    }

    [Fact]
    public void The_books_cards_tab_shows_the_overviews_words_and_the_next_tab_hides_it()
    {
        using var host = Walking.GameHost.Create();
        var s = host.World.DeviceStore;
        // These two keys make all three cards owned, which the checks on texts and faces below
        // rely on.
        s.SetInt("Card Shown", 3);
        s.SetInt("OnkoHiddenNaytetty", 1);
        s.SetInt("OpiPelaamaanAsuntola", 2);
        s.SetInt("Room", 4);
        host.LoadScene("TheScribomatCastle");
        host.Step(3);
        host.Click(host.World.Find("WandButton")!.GetComponent<RectTransform>()!.ScreenRect);
        host.Step(2);
        var book = achievementsUI.instance!;
        Assert.True(book.IsOpen);
        // Kept to show that choosing the cards tab leaves the stored AArvo as it was.
        int aArvo = s.GetInt("AArvo");
        host.Click(host.World.Find("TabCARDS")!.GetComponent<RectTransform>()!.ScreenRect);
        host.Step();
        Assert.True(book.Cards!.ActiveInHierarchy);
        Assert.False(book.Objectives!.ActiveInHierarchy);
        Assert.Equal(aArvo, s.GetInt("AArvo"));
        // The book must show the same texts in the same order as cards.Texts gives for this store,
        // so the two views cannot drift apart.
        Assert.Equal(cards.Texts(s), book.cardTexts.Select(t => t!.Text).ToList());
        Assert.All(book.cardTexts, t => Assert.Contains("You have the card.", t!.Text, StringComparison.Ordinal));
        Assert.All(book.cardFaces, f => Assert.Equal(Engine.Rendering.Color.White, f!.Color));
        host.Click(host.World.Find("TabSPELLS")!.GetComponent<RectTransform>()!.ScreenRect);
        host.Step();
        Assert.False(book.Cards!.ActiveInHierarchy);
    }
}
