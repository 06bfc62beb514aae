/*
 * Reads the device store afresh when a page is shown and switches its objects, texts and colours
 * to match; the tab methods of this class call RefreshInventory, RefreshBooks and
 * RefreshSpellHighlights for that. An inventory button stores what it has to pass on, and Leave
 * then notes the present scene as the way back and loads the next one. A spell button changes the
 * bar through SpellSlots and recolours the buttons from the stored bar.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Story.Books;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>The inventory, books and spells pages of the menu book.</summary>
public sealed partial class achievementsUI
{

    public SceneObject? WandInInventory, BroomInInventory, BookOfSpellsInInventory, LetterInInventory, KeyInInventory, ForestKeyInInventory, MapInInventory,
        PermarootInInventory;
    public UiText? PermaRootAmount;
    /// <summary>
    /// Indexed by the placeholder numbers 0 to 7 that RefreshInventory passes to Item, so the order
    /// here must match the calls there.
    /// </summary>
    public SceneObject?[] emptyItems = new SceneObject?[8];

    public UiImage? orangePotion, bluePotion;
    public UiText? orangePotionTextAmount, bluePotionTextAmount, owlFoodTextAmount, orangePotionText, bluePotionText, shrinkingPotionsText;
    /// <summary>
    /// RefreshBooks keeps the potion lines alone here, without the owl food heading that
    /// BooksPageText.Text puts before them.
    /// </summary>
    public string potionLines = "";
    public int potionLineCount;
    public kirjat? books;

    /// <summary>The spell buttons by slot number (1 to 29) with their images.</summary>
    public Dictionary<int, (SceneObject Button, UiImage Image)> spellButtons = new();
    public Color harmaa = new(0.45f, 0.42f, 0.4f, 1f);
    public Color varitetty = new(0.95f, 0.66f, 0.23f, 1f);
    public RectTransform? RectTransformForSpells;
    public UiText? spellText;

    // Inventory

    public void RefreshInventory()
    {
        var s = Store;
        Item(WandInInventory, 0, s.GetInt(ItemKeys.MagicWand) > 0);
        Item(BroomInInventory, 1, s.GetInt(ItemKeys.Luuta) > 0);
        Item(BookOfSpellsInInventory, 2, s.GetInt(QuestKeys.ObjectiveValueWizard) == 5);
        // Tests the last letter and not the waiting one, so the item stays after the reader has
        // emptied the slot.
        Item(LetterInInventory, 3, s.GetString(StoryKeys.LatestLetter).Length > 0);
        Item(KeyInInventory, 4, s.GetInt(ItemKeys.OnkAvain) == 1);
        Item(ForestKeyInInventory, 5, s.GetInt(QuestKeys.ObjectiveDarkForest) > 1);
        Item(MapInInventory, 6, s.GetInt(ItemKeys.OnkKartta) == 1);
        int roots = s.GetInt(ChapterKeys.Permaroot);
        Item(PermarootInInventory, 7, roots > 1);
        if (roots > 1 && PermaRootAmount is not null) PermaRootAmount.Text = "x" + roots.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Item and placeholder are opposites: exactly one of the two is set active. The length checks
    /// let emptyItems be shorter than the list of items.
    /// </summary>
    private void Item(SceneObject? item, int placeholder, bool shown)
    {
        item?.SetActive(shown);
        if (shown && placeholder < emptyItems.Length) emptyItems[placeholder]?.SetActive(false);
        else if (placeholder < emptyItems.Length) emptyItems[placeholder]?.SetActive(true);
    }

    public void naytaMagicWand() => Examine(1);

    public void naytaBroomstick() => Examine(2);

    public void naytaBookOfSpells() => Examine(3);

    public void naytaKey() => Examine(5);

    public void naytaKeyForest() => Examine(6);

    public void naytaPermaRoot() => Examine(7);

    /// <summary>
    /// The number is stored before the scene changes, since Leave passes on nothing about the item
    /// itself.
    /// </summary>
    private void Examine(int item)
    {
        Store.SetInt(ItemKeys.ESINE, item);
        Leave(Scenes.Story.ExamineScene.SceneName);
    }

    public void naytaKartta()
    {
        Store.SetInt(QuestKeys.ObjectiveMap, 2);
        Leave(Castle.Data.CastleScenes.PelinKartta);
    }

    /// <summary>
    /// Needs no stored choice: with no letter waiting, the letter scene's reader falls back to
    /// LatestLetter.
    /// </summary>
    public void naytaLetter() => Leave(Scenes.Story.LetterScene.SceneName);

    /// <summary>To a screen that comes back here: the scene is noted as the way back first.</summary>
    private void Leave([Engine.Scenes.SceneName] string scene)
    {
        // Must come before LoadScene, while the active scene is still the one to return to.
        Store.SetString(TravelKeys.MinneTakasScene, World.Scenes.ActiveSceneName);
        GameTemplates.Instantiate(World, GameTemplates.CanvasLoading);
        World.Scenes.LoadScene(scene);
    }

    // Books page

    private void FillBottles()
    {
        var s = Store;
        Bottle(orangePotion, orangePotionTextAmount, s.GetInt(PotionKeys.OrangePotion));
        Bottle(bluePotion, bluePotionTextAmount, s.GetInt(PotionKeys.BluePotion));
        if (owlFoodTextAmount is not null) owlFoodTextAmount.Text = BooksPageText.OwlFood(s);
    }

    private static void Bottle(UiImage? bottle, UiText? amount, int count)
    {
        if (bottle is not null)
        {
            // A bottle is full at 100 potions: 40 fills 0.4 of it, and 250 is held at 1 while the
            // amount text still says 250.
            bottle.FillAmount = Math.Clamp(count / 100f, 0f, 1f);
        }
        if (amount is not null) amount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshBooks()
    {
        FillBottles();
        if (orangePotionText is not null) orangePotionText.Text = "Orange potions";
        if (bluePotionText is not null) bluePotionText.Text = "Blue potions";
        var (lines, _, written) = BooksPageText.PotionLines(Store);
        potionLines = lines;
        potionLineCount = written;
        if (shrinkingPotionsText is not null) shrinkingPotionsText.Text = BooksPageText.Text(Store);
        books?.UpdateBooks();
    }

    // Spells page

    /// <summary>The owned spells and the sixteen of the sets, all grey; the list grows when more than eight are shown.</summary>
    public void ShowOwnedSpells()
    {
        int shown = 0;
        foreach (var (slot, (button, image)) in spellButtons)
        {
            bool owned = SpellOwned(slot);
            button.SetActive(owned);
            if (!owned) continue;
            // Every shown button is greyed here, so highlights can only be put on after this
            // method has run.
            image.Color = harmaa;
            shown++;
        }
        // Eight shown buttons keep the height at 450; the ninth switches it to 960.
        if (RectTransformForSpells is not null) RectTransformForSpells.SizeDelta = new System.Numerics.Vector2(RectTransformForSpells.SizeDelta.X, shown < 9 ? 450 : 960);
    }

    private bool SpellOwned(int slot)
    {
        // Slots 14 and up, the spells of the sets, count as owned without asking the store.
        if (slot >= 14) return true;
        // Black stones are looked up by cast and the other spells by slot; a slot with no row
        // counts as not owned.
        var row = slot == SpellTable.BlackStones ? SpellTable.ByCast(SpellTable.BlackStones) : SpellTable.BySlot(slot);
        return row is not null && SpellTable.Learned(row, Store);
    }

    public void RefreshSpellHighlights()
    {
        ShowOwnedSpells();
        // An empty bar slot gives 0, which matches no button because slot numbers start at 1.
        foreach (var id in SpellSlots.Bar(Store))
            if (spellButtons.TryGetValue(id, out var b)) b.Image.Color = varitetty;
        // Black stones are never put on the bar, so their highlight comes from the wand's own key
        // instead.
        if (Store.GetInt(ItemKeys.MagicWandBlackSpell) > 0 && spellButtons.TryGetValue(SpellTable.BlackStones, out var stones)) stones.Image.Color = varitetty;
    }

    /// <summary>A spell button: the spell goes on the bar by the bar's rule.</summary>
    public void SlotSpell(int id)
    {
        // With 1, 2, 3, 4 on the bar, choosing 5 leaves 5, 0, 0, 0, so the refresh must recolour
        // all buttons and not just the chosen one.
        SpellSlots.Slot(Store, id);
        RefreshSpellHighlights();
    }

    public void FireSpellButton() => SlotSpell(1);

    public void IceSpellButton() => SlotSpell(2);

    public void LightningSpellButton() => SlotSpell(3);

    public void KarmesSpellButton() => SlotSpell(4);

    public void ImpactSpellButton() => SlotSpell(5);

    public void PhoenixSpellButton() => SlotSpell(6);

    public void FroxSpellButton() => SlotSpell(7);

    public void BlackStonesSpellButton() => SlotSpell(8);
}
