/*
 * Runs the book's tabs, options and closing around one shared state, the device store. A tab
 * method refreshes its page where there is something to refresh and, through Show, hides the other
 * pages; the tabs to be remembered also write their number to AArvo, which AktivoiViimeisin reads
 * back. Update compares whether Graphics is visible with the holding flag and passes only changes
 * on to PlayerHold. The coin balance comes later, from routines that redraw the general page when
 * it arrives. Closing goes through suljeAchievements, which saves the name, puts the general page
 * back and tells the wand.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>
/// The menu book of every walkable scene, opened by the wand: tabs for the player's name and coins, the quests,
/// the items, the potions and books, the spell bar, the settings, the credits and the chat. It remembers the tab last
/// chosen; while it is open the player stands still and the cursor is free.
/// </summary>
public sealed partial class achievementsUI : Component
{
    /// <summary>
    /// The tab numbers are kept in the store under AArvo, so renumbering them would make a
    /// remembered value open another tab.
    /// </summary>
    public const int GeneralTab = 1;
    public const int ObjectivesTab = 2;
    public const int InventoryTab = 3;
    public const int BooksTab = 4;
    public const int CreditsTab = 5;
    public const int SettingsTab = 6;
    public const int SpellsTab = 7;
    public const string Unknown = "Unknown";
    public const string TapToChange = "<size=21><b>Tap here to\nchange your name</b></size>";
    public const int NameLimit = 14;
    public const string PrivacyPolicyPath = "TheMagicalScribomat/PrivacyPolicy.php";

    public static achievementsUI? instance;

    public SceneObject? General, Objectives, Inventory, Exploration, Spells, Settings, Credits, Chat, Cards;
    public SceneObject? GeneralHighlight, ObjectiveHighlight, InventoryHighlight, BooksHighlight, SpellsHighlight, SettingsHighlight, CreditsHighlight, ChatHighlight, CardsHighlight;

    /// <summary>The cards page's words of the coin-quotes, the Scribomat's room and the hidden-quotes cards.</summary>
    public UiText?[] cardTexts = new UiText?[3];
    public UiImage?[] cardFaces = new UiImage?[3];
    public UiText? GeneralText;
    public UiText? GeneralTextPlaceholder;
    public UiInputField? PlayerNameField;
    public UiInputField? InputFieldTeksti;
    public UiText? pelaajanNimi;
    public UiToggle? toggle, toggle2, toggle3, toggleVFX;
    public SceneObject? SettingsJutut;
    public SceneObject? Player;
    public SceneObject? OmaCat;
    public SceneObject? VerkkoPaallaVaiEi;
    public UiText? VerkkoDebugText;
    public SceneObject? SpellPanel;
    public string? RespawnGameobject;

    /// <summary>The visible book; while it is shown the player is held.</summary>
    public SceneObject? Graphics;

    public int debugTapCount;

    /// <summary>
    /// A static constructor runs once per process, while worlds can follow one another; the
    /// registered reset keeps an instance of an earlier world from being found in a new one.
    /// </summary>
    static achievementsUI() => StaticState.OnNewWorld(() => instance = null);

    private KeyValueStore Store => World.DeviceStore;

    /// <summary>
    /// Built anew on each call, so it sees the fields as they are then. A new page must be listed
    /// here, or it would stay visible behind or over the tab chosen next.
    /// </summary>
    private IEnumerable<(SceneObject? Page, SceneObject? Highlight)> HiddenByTabs =>
    [
        (General, GeneralHighlight), (Objectives, ObjectiveHighlight), (Exploration, BooksHighlight), (Chat, ChatHighlight), (Credits, CreditsHighlight),
        (Inventory, InventoryHighlight), (Spells, SpellsHighlight),
        // Settings has no close of its own, so the tabs hide it too.
        (Settings, SettingsHighlight), (Cards, CardsHighlight),
    ];

    protected override void Awake()
    {
        ClaimInstance(ref instance);
        // Found while it shows: the wand hides it while the book is open.
        SpellPanel ??= Find(SPELLCASTER.ObjectName);
        // Looked up at the start and kept, because closing has to show the controls again after
        // the wand has hidden them.
        touchControls = Find(TouchControlsName);
        if (pelaajanNimi is not null)
        {
            var name = Store.GetString(PlayerKeys.PlayerName);
            // The prompt is markup of the game's own, while the player's name is escaped so that
            // tags typed into it show as text.
            pelaajanNimi.Text = name.Length == 0 ? TapToChange : RichText.Escape(name);
        }
        if (PlayerNameField is not null) PlayerNameField.CharacterLimit = NameLimit;
        if (InputFieldTeksti is not null) InputFieldTeksti.CharacterLimit = NameLimit;
        RefreshInventory();
        FillBottles();
    }

    protected override void Start()
    {
        float sensitivity = StoredSensitivity();
        SetLook(sensitivity);
        SettingsJutut?.GetComponent<settingsAsetukset>()?.asetaArvoksi(sensitivity);
        // The options are stored inverted, 0 for on and 1 for off. Setting the toggles without
        // notice keeps this first display from counting as a change by the player.
        toggle?.SetIsOnWithoutNotify(Store.GetInt(OptionKeys.ObjectiveONOFF) == 0);
        toggle2?.SetIsOnWithoutNotify(Store.GetInt(OnlineKeys.Multiplayer) == 0);
        toggleVFX?.SetIsOnWithoutNotify(Store.GetInt(OptionKeys.VFX) == 0);
    }

    /// <summary>
    /// The hold as last passed to PlayerHold. It can lag behind IsOpen until the next Update, and
    /// closing and disabling use it to tell whether there is a hold to give back.
    /// </summary>
    private bool holding;
    private SceneObject? touchControls;

    public const string TouchControlsName = "CanvasKontrollit";

    protected override void Update()
    {
        bool open = Graphics is { ActiveInHierarchy: true };
        // Stands before the early return so that the cursor is released in each frame the book is
        // open, not only in the frame it opens.
        if (open) Player?.GetComponent<CursorCapture>()?.Release();
        // Only a change is handed on: other holds of the player (the opening shot) are not undone every frame.
        if (open == holding) return;
        holding = open;
        PlayerHold.Set(World, this, open);
    }

    /// <summary>
    /// Update no longer runs once the component is disabled, so a hold still taken must be given
    /// back here or the player would stay held.
    /// </summary>
    protected override void OnDisable()
    {
        if (!holding) return;
        holding = false;
        PlayerHold.Set(World, this, false);
    }

    public bool IsOpen => Graphics is { ActiveInHierarchy: true };

    // Tabs

    public void HideAllPages()
    {
        foreach (var (page, highlight) in HiddenByTabs)
        {
            page?.SetActive(false);
            highlight?.SetActive(false);
        }
    }

    private void Show(SceneObject? page, SceneObject? highlight)
    {
        HideAllPages();
        page?.SetActive(true);
        highlight?.SetActive(true);
    }

    public void SetActiveGeneral()
    {
        // The fetch only starts here and answers in a later frame; updateGeneral shows the stored
        // balance meanwhile, and a successful read draws it again.
        HaeUID();
        updateGeneral();
        Show(General, GeneralHighlight);
    }

    /// <summary>
    /// Choosing the general tab is remembered by this separate call, because SetActiveGeneral also
    /// runs on closing and must not overwrite the tab last chosen.
    /// </summary>
    public void AARvoYksi() => Store.SetInt(SpellKeys.AArvo, GeneralTab);

    public void SetActiveObjectives()
    {
        Store.SetInt(SpellKeys.AArvo, ObjectivesTab);
        objectives.Find(World)?.UpdateAchievements();
        // With no network object or launcher the indicator is switched off, the same as when not
        // connected.
        VerkkoPaallaVaiEi?.SetActive(EeppisetPelit.Of(World)?.LauncherPUN2?.PunIsConnected() ?? false);
        Show(Objectives, ObjectiveHighlight);
    }

    public void SetActiveInventory()
    {
        Store.SetInt(SpellKeys.AArvo, InventoryTab);
        RefreshInventory();
        WandInInventory?.SetActive(Store.GetInt(ItemKeys.MagicWand) > 0);
        Show(Inventory, InventoryHighlight);
    }

    public void SetActiveBooks()
    {
        Store.SetInt(SpellKeys.AArvo, BooksTab);
        RefreshBooks();
        Show(Exploration, BooksHighlight);
    }

    public void SetActiveCredits()
    {
        Store.SetInt(SpellKeys.AArvo, CreditsTab);
        Show(Credits, CreditsHighlight);
    }

    public void SetActiveSettings()
    {
        Store.SetInt(SpellKeys.AArvo, SettingsTab);
        Show(Settings, SettingsHighlight);
    }

    public void SetActiveSpells()
    {
        if (Store.GetInt(ItemKeys.MagicWand) < 1 && spellText is not null) spellText.Text = "";
        Store.SetInt(SpellKeys.AArvo, SpellsTab);
        Show(Spells, SpellsHighlight);
        // The highlights are read from the stored bar, so a spell slotted elsewhere since the last
        // visit shows correctly.
        RefreshSpellHighlights();
    }

    public void SetActiveChat() => Show(Chat, ChatHighlight);

    /// <summary>The cards the writing game gives, as the cards screen tells them; like the chat, not remembered as the last tab.</summary>
    public void SetActiveCards()
    {
        var words = Story.Cards.cards.Texts(Store);
        // Ends at the shorter of the two lists and passes over unset texts, so a page with fewer
        // cards still works.
        for (int i = 0; i < cardTexts.Length && i < words.Count; i++)
            if (cardTexts[i] is { } text) text.Text = words[i];
        Story.Cards.cards.Tint(cardFaces, Store);
        Show(Cards, CardsHighlight);
    }

    /// <summary>Opens the tab last chosen; a value that names no tab opens nothing.</summary>
    public void AktivoiViimeisin()
    {
        // A stored 0 opens the general page like 1 does; the chat and the cards have no case
        // because their methods store no number.
        switch (Store.GetInt(SpellKeys.AArvo))
        {
            case 0 or GeneralTab: SetActiveGeneral(); break;
            case ObjectivesTab: SetActiveObjectives(); break;
            case InventoryTab: SetActiveInventory(); break;
            case BooksTab: SetActiveBooks(); break;
            case CreditsTab: SetActiveCredits(); break;
            case SettingsTab: SetActiveSettings(); break;
            case SpellsTab: SetActiveSpells(); break;
        }
    }

    // General page

    private string ShownName()
    {
        // The result goes into coloured markup in NameLine, hence the escape; only the empty name
        // is replaced by Unknown.
        var name = Store.GetString(PlayerKeys.PlayerName);
        return name.Length == 0 ? Unknown : RichText.Escape(name);
    }

    private string NameLine() => "<color=#f2a93a>" + ShownName() + "</color>\n";

    public void updateGeneral()
    {
        if (GeneralText is not null)
            GeneralText.Text = NameLine() + "Coins: <color=#f2a93a>" + Store.GetInt(EconomyKeys.VazuziRavud).ToString(CultureInfo.InvariantCulture) + "</color>\n";
        if (GeneralTextPlaceholder is not null)
        {
            // This text has markup switched off and so takes the name unescaped; escaping it as
            // well could show the escape itself.
            GeneralTextPlaceholder.RichText = false;
            GeneralTextPlaceholder.Text = Store.GetString(PlayerKeys.PlayerName).Length == 0 ? Unknown : Store.GetString(PlayerKeys.PlayerName);
        }
    }

    /// <summary>Fetches the balance: a uid first when there is none; an error or a reply that is no whole number keeps the old balance.</summary>
    public void HaeUID() => StartRoutine(FetchBalance());

    private IEnumerator FetchBalance()
    {
        // From the next frame on, so that a handler called between frames asks nothing of the web outside one.
        yield return null;
        bool haveUid = false;
        // The callback sets haveUid only when a uid is there; without it the routine ends and no
        // balance is asked for.
        yield return CoinBankClient.EnsureUid(World, () => haveUid = true);
        if (haveUid) yield return NaytaPaljonOnRahaa();
    }

    private IEnumerator NaytaPaljonOnRahaa()
    {
        // The callback ignores the value it is handed, since updateGeneral reads the balance from
        // the store.
        yield return CoinBankClient.ReadBalance(World, _ => updateGeneral());
    }

    /// <summary>
    /// The argument is not used: the name comes from InputFieldTeksti. An empty field is stored
    /// too, unlike in TallennaPelaajanNimi, and the general page then shows Unknown.
    /// </summary>
    public void vaihdaNimi(string ignored)
    {
        _ = ignored;
        var typed = InputFieldTeksti?.Text ?? "";
        Store.SetString(PlayerKeys.PlayerName, typed);
        updateGeneral();
        if (pelaajanNimi is not null) pelaajanNimi.Text = RichText.Escape(typed);
    }

    /// <summary>The name field's own handler: the name as typed is stored.</summary>
    public void vaihdaNimiKentasta() => vaihdaNimi("");

    public void TallennaPelaajanNimi()
    {
        var typed = PlayerNameField?.Text ?? "";
        // Closing the book calls this whether or not a name was typed, so an empty field must
        // leave the stored name alone.
        if (typed.Length == 0) return;
        Store.SetString(PlayerKeys.PlayerName, typed);
        // The name is already stored at this point, so it is kept even when the player has no
        // avatar in the scene; with one, the avatar's label changes at once.
        var avatar = Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>();
        if (avatar is null) return;
        avatar.PlayerNameIs = typed;
        avatar.UpdatePlayerName();
    }

    public void Made400() => Made("+400 Coins added!", true);

    public void Made10000() => Made("+10000 Coins added!", false);

    /// <summary>
    /// Puts the message where the balance stands. With fetchAgain the balance is fetched 2 s later
    /// and replaces it; without, the message stays until something else calls updateGeneral.
    /// </summary>
    private void Made(string added, bool fetchAgain)
    {
        if (GeneralText is not null) GeneralText.Text = NameLine() + "Coins: <color=#f2a93a>" + added + "</color>\n";
        if (fetchAgain) StartRoutine(DelayedBalanceRoutine());
    }

    private IEnumerator DelayedBalanceRoutine()
    {
        yield return new WaitForSeconds(2f);
        HaeUID();
    }

    // Settings page

    public void eventValueChanged() => Store.SetInt(OptionKeys.ObjectiveONOFF, toggle is { IsOn: true } ? 0 : 1);

    /// <summary>
    /// Stores the choice first and then connects or disconnects, so it is kept even when there is
    /// no launcher. A missing toggle counts as off.
    /// </summary>
    public void event2ValueChanged()
    {
        var launcher = EeppisetPelit.Of(World)?.LauncherPUN2;
        if (toggle2 is { IsOn: true })
        {
            Store.SetInt(OnlineKeys.Multiplayer, 0);
            launcher?.Connect();
        }
        else
        {
            Store.SetInt(OnlineKeys.Multiplayer, 1);
            launcher?.Disconnect();
        }
    }

    public void event3ValueChanged()
    {
        // May be null when the player has no footsteps component; the option is then only stored.
        var steps = Player?.GetComponent<FP_FootSteps>();
        if (toggle3 is { IsOn: true })
        {
            Store.SetInt(SoundKeys.Footsteps, 0);
            steps?.AanetPaalle();
        }
        else
        {
            Store.SetInt(SoundKeys.Footsteps, 1);
            steps?.AanetPois();
        }
    }

    public void VisualFXChanged()
    {
        var vfx = VFXONOFF.instance;
        if (toggleVFX is { IsOn: true })
        {
            Store.SetInt(OptionKeys.VFX, 0);
            vfx?.VFXPaalle();
        }
        else
        {
            Store.SetInt(OptionKeys.VFX, 1);
            vfx?.VFXPois();
        }
    }

    /// <summary>
    /// The toggles are set without notice, so their handlers cannot be relied on here: the stored
    /// values and the connection are brought in line by hand.
    /// </summary>
    public void ResetSettings()
    {
        SetLook(settingsAsetukset.Default);
        SettingsJutut?.GetComponent<settingsAsetukset>()?.asetaArvoksi(settingsAsetukset.Default);
        Store.SetFloat(OptionKeys.LookSensivityValue, settingsAsetukset.Default);
        toggle?.SetIsOnWithoutNotify(true);
        Store.SetInt(OptionKeys.ObjectiveONOFF, 0);
        toggle2?.SetIsOnWithoutNotify(true);
        Store.SetInt(OnlineKeys.Multiplayer, 0);
        EeppisetPelit.Of(World)?.LauncherPUN2?.Connect();
    }

    public void PaivitaSettings() => SetLook(StoredSensitivity());

    /// <summary>
    /// A stored 0 stands for no choice made and gives the default; used directly, it would leave
    /// the player unable to look around.
    /// </summary>
    private float StoredSensitivity()
    {
        float v = Store.GetFloat(OptionKeys.LookSensivityValue);
        return v == 0f ? settingsAsetukset.Default : v;
    }

    private void SetLook(float sensitivity)
    {
        // The player and the cat each have their own camera look and get the same value, so
        // changing shape does not change the sensitivity; a missing body is skipped.
        foreach (var body in new[] { Player, OmaCat })
        {
            var look = body?.GetComponent<FP_CameraLook>();
            if (look is not null) look.LookSensitivity = sensitivity;
        }
    }

    public void LataaTyperoom()
    {
        Store.SetInt(SoundKeys.TSound, 0);
        // Spawns only when Teleportti is below 1 and the name belongs to a known template; the
        // empty check must come before Contains, as the name may be null.
        if (Store.GetInt(TravelKeys.Teleportti) < 1 && !string.IsNullOrEmpty(RespawnGameobject) && World.Templates.Contains(RespawnGameobject))
            World.Instantiate(RespawnGameobject);
    }

    public void DebugMultiplayer()
    {
        // The first three taps only count; the fourth resets the count and shows the network text,
        // so another four are needed to refresh it.
        debugTapCount++;
        if (debugTapCount < 4) return;
        debugTapCount = 0;
        if (VerkkoDebugText is null) return;
        VerkkoDebugText.RichText = false;
        VerkkoDebugText.Text = EeppisetPelit.Of(World)?.LauncherPUN2?.VerkkoDebug() ?? "";
    }

    public void openChat() => OpenChatButton.Open(World);

    /// <summary>
    /// The path is appended with no separator, so the base address has to end in a slash.
    /// </summary>
    public void PrivacyPolicy() =>
        Engine.Platform.UrlOpener.Open(World.Settings.Get(Engine.Web.WebSettings.BaseAddress, Engine.Web.WebSettings.DefaultBaseAddress) + PrivacyPolicyPath);

    public void openIrondoorGame() => OpenStoreLink(228, LinkKeys.IRONDOOR_url);

    public void openRunefindGame() => OpenStoreLink(229, LinkKeys.RUNEFIND_url);

    public void openStaffboutGame() => OpenStoreLink(329, LinkKeys.STAFFBOUT_url);

    public void LataaIrondoor() => Engine.Platform.UrlOpener.Open(Store.GetString(LinkKeys.IRONDOOR_url));

    public void LataaRunefind() => Engine.Platform.UrlOpener.Open(Store.GetString(LinkKeys.RUNEFIND_url));

    /// <summary>
    /// Reports the event before leaving for the link, whose address is read from the store at the
    /// moment of the press. LataaIrondoor and LataaRunefind open the same links without an event.
    /// </summary>
    private void OpenStoreLink(int telemetryEvent, [StoreKey] string key)
    {
        Gamevents.Find(World)?.postEventID(telemetryEvent);
        Engine.Platform.UrlOpener.Open(Store.GetString(key));
    }

    public void SetRight(float value) => _ = value;

    // Closing

    public void suljeAchievements()
    {
        // Comes first so that the general page, redrawn below, already shows the new name.
        TallennaPelaajanNimi();
        SpellPanel?.SetActive(true);
        HideAllPages();
        // Leaves the general page as the visible one for the next opening without touching AArvo,
        // so the remembered tab survives the close.
        SetActiveGeneral();
        Find(MagicWand.ObjectName)?.GetComponent<MagicWand>()?.suljeAchievements();
        // The hub can be missing in a scene, so each call on it is conditional and the steps
        // between them do not depend on it.
        var hub = objectives.Find(World);
        hub?.naytaObjectives();
        hub?.kaikkiJutut();
        // The wand hid the touch controls; they come back with or without a quest hub.
        touchControls?.SetActive(true);
        hub?.magicPotion();
        // The bar is built again only after the player had the book open; the wand's own first close finds it as it is.
        if (holding) SpellPanel?.GetComponent<SPELLCASTER>()?.Reffressh();
        // The static reference can outlast the board it points to, so it is used only after the
        // IsLive check.
        var board = IsLeaderboardVisible.instance;
        if (IsLive(board)) board!.PalautaLeaderboardButton();
        // With no hold taken by this book there is nothing to release, and this close sends
        // PlayerHold nothing.
        if (!holding) return;
        // Cleared together with the release, so that the next Update, finding the book hidden,
        // sees no change and does not release a second time.
        holding = false;
        PlayerHold.Set(World, this, false);
    }
}
