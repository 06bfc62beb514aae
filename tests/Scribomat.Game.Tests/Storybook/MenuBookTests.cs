/*
 * Drives the menu book as a player would, through clicks, key taps and typing, and checks the
 * stored keys and the visible objects afterwards. Each test gets its own ShopRun from Corridor,
 * which prepares the store and only then opens the castle, and takes the live book through Book.
 * Input and web answers take effect only as the host steps, so an action is followed by steps or
 * by StepUntil before anything is asserted. Some tests call the book's methods directly to reach a
 * state without going through the buttons.
 */
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Player;
using Scribomat.Game.Story.MenuBook;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Economy;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The menu book in the castle corridor with the real web service: opening, its pages, the balance, the settings and the name.</summary>
public sealed class MenuBookTests
{
    /// <summary>
    /// The keys callback runs after the default keys and before the scene opens, so it can override
    /// them and the scene starts with its values. The closing steps let the book come up before a
    /// test touches it.
    /// </summary>
    private static async Task<ShopRun> Corridor(int coins = 0, Action<ShopRun>? keys = null)
    {
        var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(coins);
        shop.Store.SetInt("Room", 4);
        foreach (var k in new[] { "DormitoriesIcon", "DormitoriesPiano", "DormitoriesCouch", "DormitoriesPortalOne", "DormitoriesPortalTwo" }) shop.Store.SetInt(k, 1);
        keys?.Invoke(shop);
        shop.Open("TheScribomatCastle");
        shop.Run.Host.Step(3);
        return shop;
    }

    private static achievementsUI Book(ShopRun shop) => achievementsUI.instance!;

    /// <summary>
    /// Clicks at the button's place on the screen, so the button has to be active and laid out. The
    /// step afterwards lets the host handle the click before the caller looks at its effect.
    /// </summary>
    private static void Press(ShopRun shop, string name)
    {
        var button = shop.World.Find(name)!.GetComponent<RectTransform>()!;
        // A width of zero means the layout has not given the button a size yet, as on a page
        // opened a moment ago; one more step lets it do so.
        if (button.ScreenRect.Width <= 0) shop.Run.Host.Step();
        shop.Run.Host.Click(button.ScreenRect);
        shop.Run.Host.Step();
    }

    [Fact]
    public async Task The_wand_button_and_Tab_open_the_book_on_the_quests_and_hold_the_player()
    {
        await using var shop = await Corridor();
        var book = Book(shop);
        Assert.False(book.IsOpen);
        Press(shop, "WandButton");
        shop.Run.Host.Step();
        Assert.True(book.IsOpen);
        Assert.True(book.Objectives!.ActiveInHierarchy);
        // AArvo holds the number of the last opened page, and 2 is the quests page, as the table
        // in the remembered tab test shows.
        Assert.Equal(2, shop.Store.GetInt("AArvo"));
        Assert.False(GameKeys.Free(shop.World));
        Assert.False(shop.World.Find(PlayerRigName)!.GetComponent<FP_Controller>()!.canControl);
        Assert.Contains("Quests and objectives", shop.World.Find("TextObjectivesA")!.GetComponent<UiText>()!.Text, StringComparison.Ordinal);
        // The list must have one cell for each row of the scroller's data, whatever number of
        // quests the store gives.
        Assert.Equal(ScrollerController.instance!.rows.Count, shop.World.Find("QuestList")!.GetComponent<RecyclingList>()!.CellCount);
        Assert.False(shop.World.Screen.CursorLocked);

        shop.Run.Host.TapKey(Key.Tab);
        shop.Run.Host.Step(2);
        Assert.False(book.IsOpen);
        Assert.True(shop.World.Find(PlayerRigName)!.GetComponent<FP_Controller>()!.canControl);
        // The general page is left active inside the closed book, yet the next Tab opens on the
        // quests, because the remembered page decides that.
        Assert.True(book.General!.ActiveSelf, "closing ends on the general page");

        shop.Run.Host.TapKey(Key.Tab);
        shop.Run.Host.Step();
        Assert.True(book.IsOpen);
        Assert.True(book.Objectives!.ActiveInHierarchy);
    }

    private const string PlayerRigName = "First Person Controller";

    [Fact]
    public async Task The_remembered_tab_reopens_its_page_and_a_tab_of_no_page_opens_nothing()
    {
        await using var shop = await Corridor();
        var book = Book(shop);
        (int AArvo, Func<achievementsUI, Engine.Core.SceneObject?> Page)[] cases =
        [
            (0, b => b.General), (1, b => b.General), (2, b => b.Objectives), (3, b => b.Inventory), (4, b => b.Exploration), (5, b => b.Credits),
            (6, b => b.Settings), (7, b => b.Spells), (8, _ => null),
        ];
        foreach (var (value, page) in cases)
        {
            // Without this the page of the previous case would still be active, and value 8, which
            // opens nothing, would be seen with the page of 7.
            book.HideAllPages();
            shop.Store.SetInt("AArvo", value);
            book.AktivoiViimeisin();
            var pages = new[] { book.General, book.Objectives, book.Inventory, book.Exploration, book.Spells, book.Settings, book.Credits, book.Chat };
            var shown = pages.Where(p => p!.ActiveSelf).ToList();
            // A null from the table's function means that no page may be open. Otherwise the
            // expected page must be the only active one, so a second page left open fails too.
            if (page(book) is { } expected) Assert.True(shown.Count == 1 && shown[0] == expected, "AArvo " + value + ": " + string.Join(",", shown.Select(p => p!.Name)));
            else Assert.True(shown.Count == 0, "AArvo " + value + " opened " + string.Join(",", shown.Select(p => p!.Name)));
        }
        // Settings closes when another tab opens.
        book.SetActiveSettings();
        book.SetActiveSpells();
        Assert.False(book.Settings!.ActiveSelf);
    }

    [Fact]
    public async Task Closing_fetches_the_balance_and_a_failed_fetch_keeps_the_old_one()
    {
        await using var shop = await Corridor(coins: 250);
        var book = Book(shop);
        Press(shop, "WandButton");
        book.suljeAchievements();
        // The balance arrives from the web service some steps after closing, so the test steps
        // until the key holds the 250 coins the player was created with.
        Assert.True(shop.StepUntil(() => shop.Store.GetInt("Vazuzi Ravud") == 250));
        Assert.Contains("Coins: <color=#f2a93a>250</color>", book.GeneralText!.Text, StringComparison.Ordinal);

        // No uid on the device: a new one is fetched before the balance.
        shop.Store.SetString("uid", "");
        book.suljeAchievements();
        // Both parts are needed: the uid proves that a new player was fetched, and the 0 proves
        // that the new player's balance has replaced the 250 still in the store.
        Assert.True(shop.StepUntil(() => shop.Store.GetString("uid").Length > 0 && shop.Store.GetInt("Vazuzi Ravud") == 0), "balance " + shop.Store.GetInt("Vazuzi Ravud"));

        // 77 is a balance that the service never gave here, so finding it later shows that nothing
        // was written over it.
        shop.Store.SetInt("Vazuzi Ravud", 77);
        shop.World.Settings.Set(Engine.Web.WebSettings.Offline, "true");
        book.suljeAchievements();
        // There is no change to wait for, so a fixed second gives the failing fetch time to do any
        // harm.
        shop.Run.Host.StepSeconds(1f);
        Assert.Equal(77, shop.Store.GetInt("Vazuzi Ravud"));
    }

    [Fact]
    public async Task Settings_switch_store_and_reset_and_the_typed_name_is_kept_on_close()
    {
        await using var shop = await Corridor();
        var book = Book(shop);
        Press(shop, "WandButton");
        Press(shop, "TabSETTINGS");
        Assert.True(book.Settings!.ActiveInHierarchy);
        Press(shop, "toggle2");
        Press(shop, "toggleVFX");
        Press(shop, "toggle");
        Assert.Equal(1, shop.Store.GetInt("Multiplayer"));
        Assert.Equal(1, shop.Store.GetInt("VFX"));
        Assert.Equal(1, shop.Store.GetInt("ObjectiveONOFF"));
        shop.Store.SetFloat("LookSensivityValue", 4.5f);
        Press(shop, "ResetSettings");
        Assert.Equal(0, shop.Store.GetInt("Multiplayer"));
        Assert.Equal(0, shop.Store.GetInt("ObjectiveONOFF"));
        Assert.Equal(2f, shop.Store.GetFloat("LookSensivityValue"));
        // The reset leaves VFX as the player set it, while the other two switches go back to 0.
        Assert.Equal(1, shop.Store.GetInt("VFX"));
        // The reset must reach the running camera as well as the store, or the old sensitivity
        // would last until the next load.
        Assert.Equal(2f, shop.World.Find(PlayerRigName)!.GetComponent<FP_CameraLook>()!.LookSensitivity);

        Press(shop, "TabYOU");
        Press(shop, "PlayerNameField");
        shop.Run.Host.Type("<b>Alfred</b>-the-very-long-name");
        shop.Run.Host.Step();
        Press(shop, "ChangeName");
        // The name is cut to 14 characters with its tags counted as ordinary ones: 3 for "<b>", 6
        // for "Alfred", 4 for "</b>" and 1 for the hyphen.
        Assert.Equal("<b>Alfred</b>-", shop.Store.GetString("Player Name"));
        // Strip removes working markup, so the tags can only survive it if the label holds them
        // escaped, as characters to show.
        Assert.Equal("<b>Alfred</b>-", RichText.Strip(book.pelaajanNimi!.Text));
        Assert.Contains("<b>Alfred</b>-", RichText.Strip(book.GeneralText!.Text), StringComparison.Ordinal);
        // The field is set without pressing ChangeName, so the only thing that can store this name
        // is the closing by Tab.
        book.PlayerNameField!.Text = "Alfred";
        shop.Run.Host.TapKey(Key.Tab);
        shop.Run.Host.Step();
        Assert.Equal("Alfred", shop.Store.GetString("Player Name"));
    }

    [Fact]
    public async Task Spells_go_on_the_bar_by_its_rule()
    {
        await using var shop = await Corridor(keys: s =>
        {
            s.Store.SetInt("MagicWand", 1);
            s.Store.SetInt("MagicWandBlackSpell", 1);
        });
        var book = Book(shop);
        (int[] Before, int Tap, int[] After)[] cases =
        [
            ([0, 0, 0, 0], 1, [1, 0, 0, 0]),
            ([1, 0, 0, 0], 1, [1, 0, 0, 0]),
            ([1, 0, 3, 0], 5, [1, 5, 3, 0]),
            ([1, 2, 3, 4], 5, [5, 0, 0, 0]),
            ([5, 0, 0, 0], 8, [5, 0, 0, 0]),
            ([1, 2, 3, 0], 20, [1, 2, 3, 20]),
        ];
        // A spell already on the bar changes nothing. A new one takes the first empty slot, so 5
        // on [1, 0, 3, 0] gives [1, 5, 3, 0]. On a full bar it clears all four and starts again
        // from the first slot. Spell 8 is refused even though three slots are empty.
        foreach (var (before, tap, after) in cases)
        {
            // The slots are stored under S1 to S4, one higher than the array index, and 0 is an
            // empty slot.
            for (int i = 0; i < 4; i++) shop.Store.SetInt("S" + (i + 1), before[i]);
            book.SlotSpell(tap);
            Assert.Equal(after, SpellSlots.Bar(shop.Store));
        }
        // The last case left [1, 2, 3, 20] behind; now 20 is alone on the bar, so the button of 1
        // must turn to harmaa while that of 20 has varitetty.
        shop.Store.SetInt("S1", 20);
        shop.Store.SetInt("S2", 0);
        shop.Store.SetInt("S3", 0);
        shop.Store.SetInt("S4", 0);
        // The button colours are read after the page is opened again, since the slots were written
        // straight to the store.
        book.SetActiveSpells();
        Assert.True(book.spellButtons[SpellTable.BlackStones].Button.ActiveSelf);
        Assert.Equal(book.varitetty, book.spellButtons[SpellTable.BlackStones].Image.Color);
        Assert.Equal(book.varitetty, book.spellButtons[20].Image.Color);
        Assert.Equal(book.harmaa, book.spellButtons[1].Image.Color);
        Assert.False(book.spellButtons[SpellTable.Ice].Button.ActiveSelf);
    }
}
