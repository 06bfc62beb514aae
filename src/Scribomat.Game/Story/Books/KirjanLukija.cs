/*
 * Runs the book reader: Start notes where to return to, loads the book's saved page and shows it,
 * and Update then handles keys, the turn buttons' timeout and the first-page button. Every turn
 * changes SivuNumeroOn, the left page's number, and calls ShowPages, which fetches both pages from
 * BookPages, sets kirjaLoppu and saves the place. Progress, return scene and spell state live in
 * the device store, so they outlast the scene. exitKirja reads the return scene back and loads it.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Story.Books;

/// <summary>
/// The book reader: a found novel as a two-page spread, turned two pages at a time with the page buttons or the arrow
/// keys, opened again at the spread it was left at. Reading on to page 312 teaches the hidden spell to a wand owner.
/// </summary>
public sealed class KirjanLukija : Component
{
    public const int HiddenSpellPage = 312;
    public const int HiddenSpellSlot = 9;
    public const int HiddenSpellEvent = 287;
    public const float ControlsSeconds = 4f;
    public const float TurnGuardSeconds = 1f;

    public UiText? vasenSivu, oikeaSivu, SivuNroVasen, SivuNroOikea, KirjanNimi, Kirjailija;
    public SceneObject? kirjanKansikuvaFrankenstein;
    public SceneObject? FirstPageButton;
    public SceneObject? HiddenSpellCanvas;
    public SceneObject? ohje;

    /// <summary>The turn buttons and Exit, hidden a while after the last press.</summary>
    public SceneObject? controls;
    public AudioClip?[] pageSounds = [];

    public string bookIs = "";
    /// <summary>
    /// Number of the left page, counted from 1; the right page is always this plus one.
    /// </summary>
    public int SivuNumeroOn;
    /// <summary>
    /// True when the spread lacks a right page. It blocks forward turns and shows the first-page
    /// button.
    /// </summary>
    public bool kirjaLoppu;
    public float turnGuardUntil;
    public float hideControlsAt;
    public bool controlsHidden;

    private KeyValueStore Store => World.DeviceStore;

    protected override void Start()
    {
        var s = Store;
        var here = s.GetString(TravelKeys.MinneTakasScene);
        // When the travel key already names the reader, the return scene and room saved earlier
        // are kept; overwriting them would make the reader return to itself.
        if (here != ReaderSceneName)
        {
            s.SetString(BookKeys.MinneTakasSceneBook, here);
            s.SetInt(BookKeys.MinneTakasRoomBook, s.GetInt(TravelKeys.Room));
            s.SetString(TravelKeys.MinneTakasScene, ReaderSceneName);
        }
        s.SetInt(BookKeys.OsaaLukea, 0);
        // Covers 0 as well as 1, so opening a book without having seen the notice also counts,
        // while a value above 2 is not lowered.
        if (s.GetInt(QuestKeys.ObjectiveReadABook) <= 1) s.SetInt(QuestKeys.ObjectiveReadABook, 2);
        bookIs = s.GetString(BookKeys.BookIs);
        var book = BookTable.Of(bookIs);
        SivuNumeroOn = book is null ? 0 : s.GetInt(book.PageKey);
        if (book is not null)
        {
            Gamevents.Find(World)?.postEventID(book.OpenedEvent);
            if (KirjanNimi is not null) KirjanNimi.Text = book.Title;
            if (Kirjailija is not null) Kirjailija.Text = book.Author;
        }
        ShowPages();
        hideControlsAt = World.Time.Time + ControlsSeconds;
        turnGuardUntil = World.Time.Time + TurnGuardSeconds;
        SetControls(true);
        // Checked here too, because a book can reopen at a saved page that is already far enough.
        CheckHiddenSpell();
    }

    public static string ReaderSceneName => Scenes.Story.ReadABookScene.SceneName;

    public void ShowPages()
    {
        // A book not yet read has 0 in its page key, and an unknown id gives 0 too; both start at
        // page 1.
        if (SivuNumeroOn < 1) SivuNumeroOn = 1;
        bool frankenstein = bookIs == BookKeys.Frankenstein;
        if (SivuNumeroOn == 1 && frankenstein) kirjanKansikuvaFrankenstein?.SetActive(true);
        else if (SivuNumeroOn > 1) kirjanKansikuvaFrankenstein?.SetActive(false);
        // A damaged book id opens no book: empty pages and the way back.
        var left = BookTable.Of(bookIs) is null ? null : BookPages.Page(World, bookIs, SivuNumeroOn);
        if (left is not null)
        {
            if (vasenSivu is not null) vasenSivu.Text = BookPages.Markup(left);
            kirjaLoppu = false;
        }
        else
        {
            kirjaLoppu = true;
        }
        var right = BookTable.Of(bookIs) is null ? null : BookPages.Page(World, bookIs, SivuNumeroOn + 1);
        // Without a right page the method stops before the page numbers, the saved place and the
        // sound, so the page key keeps the last spread that had both pages. This also overrides
        // the false set for a left page that was found.
        if (right is null)
        {
            kirjaLoppu = true;
            return;
        }
        if (oikeaSivu is not null) oikeaSivu.Text = BookPages.Markup(right);
        kirjaLoppu = false;
        if (SivuNroVasen is not null) SivuNroVasen.Text = SivuNumeroOn.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SivuNroOikea is not null) SivuNroOikea.Text = (SivuNumeroOn + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (BookTable.Of(bookIs) is { } book) Store.SetInt(book.PageKey, SivuNumeroOn);
        PlayPageSound();
    }

    private void PlayPageSound()
    {
        // Empty slots are dropped first, so the random pick falls on a real clip; with no clips or
        // no audio source the turn is silent.
        var sounds = pageSounds.Where(c => c is not null).ToList();
        var source = GetComponent<AudioSource>();
        if (sounds.Count == 0 || source is null) return;
        source.PlayOneShot(sounds[World.Random.Range(0, sounds.Count)]!);
    }

    public void KaannaOikealle()
    {
        turnGuardUntil = World.Time.Time + TurnGuardSeconds;
        if (!kirjaLoppu)
        {
            SivuNumeroOn += 2;
            ShowPages();
            // Start clears this key, so it has to be earned on each visit. From page 1 the turns
            // give 3 and then 5, so the second one sets it.
            if (SivuNumeroOn > 4) Store.SetInt(BookKeys.OsaaLukea, 1);
        }
        CheckHiddenSpell();
    }

    public void KaannaVasemmalle()
    {
        HiddenSpellCanvas?.SetActive(false);
        turnGuardUntil = World.Time.Time + TurnGuardSeconds;
        // Stops at page 1, so turning back from the first spread shows it again.
        SivuNumeroOn = Math.Max(SivuNumeroOn - 2, 1);
        ShowPages();
    }

    public void FirstPage()
    {
        SivuNumeroOn = 1;
        // ShowPages sets the flag afresh from the pages it finds.
        kirjaLoppu = false;
        ShowPages();
    }

    public void CheckHiddenSpell()
    {
        // Compares the left page only: counting 1, 3, 5 and on, 311 is still too low and 313
        // passes. A stored spell flag ends the check, so the spell is given once.
        if (SivuNumeroOn < HiddenSpellPage || Store.GetInt(ItemKeys.MagicWandUUSI1Spell) != 0) return;
        HiddenSpellCanvas?.SetActive(true);
        // Without a wand the canvas is shown but nothing is stored, so a later visit with a wand
        // can still earn the spell.
        if (Store.GetInt(ItemKeys.MagicWand) <= 0) return;
        Store.SetInt(SpellKeys.S1, HiddenSpellSlot);
        // Starts at index 1 and empties the remaining slots, leaving the new spell as the one set
        // here.
        for (int i = 1; i < SpellSlots.Keys.Count; i++) Store.SetInt(SpellSlots.Keys[i], 0);
        Store.SetInt(ItemKeys.MagicWandUUSI1Spell, 1);
        Gamevents.Find(World)?.postEventID(HiddenSpellEvent);
    }

    protected override void Update()
    {
        FirstPageButton?.SetActive(kirjaLoppu);
        if (Input.GetKeyDown(Key.Right)) KaannaOikealle();
        else if (Input.GetKeyDown(Key.Left)) KaannaVasemmalle();
        if (Input.GetMouseButtonDown(0) || Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.Left))
        {
            hideControlsAt = World.Time.Time + ControlsSeconds;
            // An arrow key has just turned the page above and moved the guard a second ahead, so
            // it leaves hidden controls hidden. A click later than a second after the last turn
            // brings them back.
            if (controlsHidden && World.Time.Time > turnGuardUntil) SetControls(true);
            if (SivuNumeroOn > 1 && ohje is not null)
            {
                // The hint goes for good once the reader is past page 1; clearing the field keeps
                // it from being destroyed twice.
                Destroy(ohje);
                ohje = null;
            }
        }
        if (!controlsHidden && World.Time.Time > hideControlsAt) SetControls(false);
    }

    private void SetControls(bool shown)
    {
        controlsHidden = !shown;
        controls?.SetActive(shown);
    }

    public void exitKirja()
    {
        var s = Store;
        var scene = s.GetString(BookKeys.MinneTakasSceneBook);
        int room = s.GetInt(BookKeys.MinneTakasRoomBook);
        // With no usable return scene, or one that leads to the promotion or back to the reader,
        // the player goes to the Scribomat's room, and the travel key is corrected to match.
        if (scene.Length == 0 || scene == Scenes.Menus.PromotionScene.SceneName || scene == ReaderSceneName)
        {
            scene = Scenes.Castle.TheScribomatRoom.SceneName;
            room = 0;
            s.SetString(TravelKeys.MinneTakasScene, scene);
        }
        // Target and room are stored before loading starts, so the next scene can read them.
        s.SetString(TravelKeys.RoomTarget, scene);
        s.SetInt(TravelKeys.Room, room);
        GameTemplates.Instantiate(World, GameTemplates.CanvasLoading);
        var loader = superlatari.instance;
        // Uses the shared loader while it is live, and otherwise loads the scene directly so that
        // leaving still works.
        if (IsLive(loader)) loader!.LataaSuperTaso(scene);
        else World.Scenes.LoadScene(scene);
    }
}
