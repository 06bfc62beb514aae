/*
 * Runs a cauldron screen over the device store. Opening a panel closes the others, and the four
 * brew methods go through BrewNow, which asks Brewing to make the potion and, if that succeeds,
 * starts a timed camera and panel sequence. PaivitaArvot copies the stored stocks, found recipes
 * and brew count into the texts and pictures, so a change to the stores shows only after it has
 * run again. PalaaPeliin leaves by the scene and room that NoidanPadalle stored on the way in.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// The witch's cauldron scene ("NoidanPata"): the recipe board and the four brewing panels, the brew itself with the
/// camera on the cauldron, and the way back to where the player came from. Each brew here counts on the potions board.
/// </summary>
public sealed class Kattila : Component
{
    public const float DoneAfter = 5f;
    /// <summary>
    /// Counted from the start of the brew, not from the done panel: Brew waits the difference, 5.5
    /// - 5 = 0.5 seconds. Keep it at or above DoneAfter, or that wait turns negative.
    /// </summary>
    public const float ActionsAfter = 5.5f;
    /// <summary>
    /// Both heads end in "You have " because StatusText appends the amounts directly.
    /// </summary>
    public const string Short = "Not enough ingredients!\nYou have ";
    public const string Ready = "You have the ingredients to brew this potion!\nYou have ";

    public UiText? BrewingIsDone;
    public SceneObject? BrewingIsDonePanel;
    public SceneObject? ActionPanel;
    public TheDoors? TheDoors;
    public UiText? UILeft;
    public UiText? UIRight;
    public SceneObject? VCAM1;
    public SceneObject? VCAM2;
    public SceneObject? PanelReseptit;
    public SceneObject? CatPanel;
    public SceneObject? ShrinkingPanel;
    public SceneObject? SpeedPanel;
    public SceneObject? PaintingPanel;
    public UiText? CatInventory;
    public UiText? ShrinkingInventory;
    public UiText? SpeedInventory;
    public UiText? PaintingInventory;
    public UiText? CatStatus;
    public UiText? ShrinkingStatus;
    public UiText? SpeedStatus;
    public UiText? PaintingStatus;
    public SceneObject? KissaResepti;
    public SceneObject? KutistusResepti;
    public SceneObject? NopeusResepti;
    public SceneObject? Tauluresepti;
    public SceneObject? NoRecipesResepti;

    public int bluePotionAmount;
    public int orangePotionAmount;
    public bool noRecipes;

    private KeyValueStore Store => World.DeviceStore;

    /// <summary>
    /// The panels of which one at most is open. ActionPanel is not among them, so HidePanels leaves
    /// it alone and Brew switches it separately.
    /// </summary>
    private SceneObject?[] Panels => [PanelReseptit, CatPanel, ShrinkingPanel, SpeedPanel, PaintingPanel, BrewingIsDonePanel];

    protected override void Start()
    {
        HidePanels();
        PaivitaArvot();
        Gamevents.Find(World)?.postEventID(1000);
    }

    private void HidePanels()
    {
        foreach (var p in Panels) p?.SetActive(false);
    }

    /// <summary>
    /// Hiding all first keeps two panels from overlapping and also clears the done panel of an
    /// earlier brew. A null panel just leaves everything closed, with the paper sound still played.
    /// </summary>
    private void Open(SceneObject? panel)
    {
        HidePanels();
        panel?.SetActive(true);
        GetComponent<KattilaSoundFX>()?.PaperinAani();
    }

    /// <summary>
    /// Besides opening the board, this reverses the camera switch that Brew made.
    /// </summary>
    public void AvaaReseptit()
    {
        Open(PanelReseptit);
        VCAM1?.SetActive(true);
        VCAM2?.SetActive(false);
    }

    public void AvaaCatPanel() => Open(CatPanel);

    public void AvaaShrinkingPanel() => Open(ShrinkingPanel);

    public void AvaaSpeedPotionPanel() => Open(SpeedPanel);

    public void AvaaPaintingPanel() => Open(PaintingPanel);

    public void BrewPotionOfCat() => BrewNow(PotionKind.Cat);

    public void BrewShrinkingPotion() => BrewNow(PotionKind.Shrinking);

    public void BrewPotionOfSpeed() => BrewNow(PotionKind.Speed);

    public void BrewPotionOfPainting() => BrewNow(PotionKind.Painting);

    private void BrewNow(PotionKind kind)
    {
        // Null means nothing was brewed: the values are refreshed, but no sequence starts and the
        // brew count stays as it was.
        if (Brewing.Brew(Store, kind) is null)
        {
            PaivitaArvot();
            return;
        }

        if (BrewingIsDone is not null) BrewingIsDone.Text = Brewing.Of(kind).DoneText;
        PaivitaArvot();
        // A second brew within 5.5 seconds of the first would otherwise leave two sequences
        // running, and the older one would show its done panel in the middle of the new brew.
        StopAllRoutines();
        StartRoutine(Brew());
        var second = World.SecondStore;
        // The count lives in the second store, apart from the ingredients. UIRight shows it, so
        // the values are refreshed once more after this write.
        second.SetInt(SecondStoreKeys.LBPValue, second.GetInt(SecondStoreKeys.LBPValue) + 1);
        PaivitaArvot();
    }

    /// <summary>
    /// The steps before the first wait clear the view for the cauldron camera. The camera stays
    /// there when the sequence ends; AvaaReseptit brings back the other one.
    /// </summary>
    private IEnumerator Brew()
    {
        VCAM1?.SetActive(false);
        VCAM2?.SetActive(true);
        ActionPanel?.SetActive(false);
        HidePanels();
        yield return new WaitForSeconds(DoneAfter);
        BrewingIsDonePanel?.SetActive(true);
        GetComponent<KattilaSoundFX>()?.PaperinAani();
        yield return new WaitForSeconds(ActionsAfter - DoneAfter);
        ActionPanel?.SetActive(true);
    }

    public void PalaaPeliin()
    {
        // NoidanPadalle writes both keys before it loads the cauldron scene, so they name the
        // place of the last cauldron used.
        var scene = Store.GetString(PotionKeys.NoidaPataScene);
        int room = Store.GetInt(PotionKeys.NoidaPataRoom);
        // Entered without a cauldron to go back to: home to the Scribomat room.
        if (scene.Length == 0) (scene, room) = (TheScribomatRoom.SceneName, 0);
        (TheDoors ?? TheDoors.instance)?.PalaaNoidaPadalta(scene, room);
    }

    public void PaivitaArvot()
    {
        bluePotionAmount = Brewing.Blue(Store);
        orangePotionAmount = Brewing.Orange(Store);
        var pictures = new (PotionKind Kind, SceneObject? Picture)[]
        {
            (PotionKind.Cat, KissaResepti), (PotionKind.Shrinking, KutistusResepti), (PotionKind.Speed, NopeusResepti), (PotionKind.Painting, Tauluresepti),
        };
        // Starts true and is cleared by the first found recipe. With only the cat recipe found,
        // KissaResepti shows and the other three pictures and NoRecipesResepti are hidden.
        noRecipes = true;
        foreach (var (kind, picture) in pictures)
        {
            bool found = Brewing.Found(Store, kind);
            picture?.SetActive(found);
            if (found) noRecipes = false;
        }

        NoRecipesResepti?.SetActive(noRecipes);
        Status(CatStatus, PotionKind.Cat);
        Status(ShrinkingStatus, PotionKind.Shrinking);
        Status(SpeedStatus, PotionKind.Speed);
        Status(PaintingStatus, PotionKind.Painting);
        Inventory(CatInventory, PotionKind.Cat);
        Inventory(ShrinkingInventory, PotionKind.Shrinking);
        Inventory(SpeedInventory, PotionKind.Speed);
        Inventory(PaintingInventory, PotionKind.Painting);
        if (UILeft is not null) UILeft.Text = "Blue potions\n" + bluePotionAmount;
        if (UIRight is not null) UIRight.Text = "Orange potions\n" + orangePotionAmount + "\nPotions brewed\n" + World.SecondStore.GetInt(SecondStoreKeys.LBPValue);
    }

    /// <summary>The status line of a brewing panel.</summary>
    public static string StatusText(KeyValueStore store, PotionKind kind)
    {
        int blue = Brewing.Blue(store), orange = Brewing.Orange(store);
        var head = Brewing.Enough(store, kind) ? Ready : Short;
        // The switch binds tighter than the plus, so the head goes before whichever amounts are
        // chosen. Cat with 2 blue potions and enough to brew ends in "You have 2 blue potions".
        return head + kind switch
        {
            PotionKind.Cat => blue + " blue potions",
            PotionKind.Speed => orange + " orange potions",
            _ => blue + " blue and " + orange + " orange potions",
        };
    }

    /// <summary>The inventory line of a brewing panel.</summary>
    public static string InventoryText(KeyValueStore store, PotionKind kind)
    {
        var recipe = Brewing.Of(kind);
        int stock = store.GetInt(recipe.StockKey);
        // No space is put between number and name, so a stock of 3 gives "+3" followed directly by
        // InventoryName. Zero and negative stocks read "None".
        return stock <= 0 ? "None" : "+" + stock + recipe.InventoryName;
    }

    private void Status(UiText? text, PotionKind kind)
    {
        if (text is not null) text.Text = StatusText(Store, kind);
    }

    private void Inventory(UiText? text, PotionKind kind)
    {
        if (text is not null) text.Text = InventoryText(Store, kind);
    }
}
