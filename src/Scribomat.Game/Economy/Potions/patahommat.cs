/*
 * Runs the cauldron dialogue in a fixed order: Cauldron opens it and shows a button for each found
 * recipe, Choose explains a recipe and arms it if the ingredients suffice, MakeOnePotion brews the
 * armed kind, and ExitCauldron gives control back to the player. The armed kind in aseistettu
 * links choosing to brewing, and objectivePending carries a quest message from the brew to the
 * exit. Ingredients and stocks are read from the device store through Brewing each time, so the
 * texts follow what the player has now.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// A cauldron in the castle, the tavern or the wizard's cave: the player chooses a found recipe, sees what it needs,
/// and brews one potion at a time when the ingredients are there.
/// </summary>
public sealed class patahommat : Component
{
    public const string Blue = "<color=#6AC1FFFF>";
    public const string Orange = "<color=#FFB832FF>";
    public const string Red = "<color=#FF0000FF>";
    public const string End = "</color>";
    public const float BoilAfter = 1.2f;
    public const string StorageObjective = "New objective!\n<color='#F9EED2FF'>GO TO THE CASTLE STORAGE</color>";

    public bool tavernassa;
    public bool luolassa;
    public SceneObject? brewTheCatPotion;
    public SceneObject? brewTheShrinkingPotion;
    public SceneObject? brewThePotionOfSpeed;
    public SceneObject? brewThePaintingPotion;
    /// <summary>
    /// Serves all four kinds despite its name: Choose shows it when the ingredients suffice and
    /// hides it when they do not.
    /// </summary>
    public SceneObject? brewTheShrinkingPotionDOIT;
    public SceneObject? brewInfo;
    public UiText? brewInfoTxt;
    public SceneObject? greenPotion;
    public SceneObject? blackPotion;
    public SceneObject? purplePotion;
    public UiText? potionCount;
    public SceneObject? kauha;
    public SceneObject? PadanAareen;
    public SceneObject? pelaajaMatsku;
    public SceneObject? nappiSpeedPotioniin;
    public SceneObject? KissaksiNappi;
    public SceneObject? CauldronInfo;
    public SceneObject? CauldronInfoTrigger;
    public AudioClip? keittoo;
    public AudioClip? plupPlup;

    /// <summary>The kind armed for brewing, 0 for none.</summary>
    public int aseistettu;
    public int reseptienMaara;
    /// <summary>
    /// Set by a shrinking brew and held until ExitCauldron, so the new objective is announced when
    /// the player leaves, not over the cauldron view.
    /// </summary>
    public bool objectivePending;

    private KeyValueStore Store => World.DeviceStore;

    /// <summary>
    /// Adds an audio source on first use when the object has none; later reads find that one.
    /// </summary>
    private AudioSource Source => GetComponent<AudioSource>() ?? AddComponent<AudioSource>();

    protected override void Start()
    {
        HideBottles();
        kauha?.SetActive(false);
        objectivePending = false;
    }

    private void HideBottles()
    {
        greenPotion?.SetActive(false);
        blackPotion?.SetActive(false);
        purplePotion?.SetActive(false);
        potionCount?.SceneObject.SetActive(false);
    }

    public void Cauldron()
    {
        brewInfo?.SetActive(false);
        pelaajaMatsku?.SetActive(false);
        PadanAareen?.SetActive(true);
        // Counted afresh at each opening, since recipes may have been found since the last visit.
        // Only whether it is above zero matters to the welcome text.
        reseptienMaara = 0;
        foreach (var (button, kind) in new[] { (brewTheCatPotion, PotionKind.Cat), (brewTheShrinkingPotion, PotionKind.Shrinking), (brewThePotionOfSpeed, PotionKind.Speed), (brewThePaintingPotion, PotionKind.Painting) })
        {
            bool found = Brewing.Found(Store, kind);
            button?.SetActive(found);
            if (found) reseptienMaara++;
        }

        brewTheShrinkingPotionDOIT?.SetActive(false);
        Info(WelcomeText(reseptienMaara > 0, tavernassa, luolassa));
        brewInfo?.SetActive(true);
        Gamevents.Find(World)?.postEventID(117);
    }

    /// <summary>What the cauldron says when it opens.</summary>
    public static string WelcomeText(bool recipes, bool tavern, bool cave)
    {
        if (!recipes)
        {
            return "This is the " + (cave ? "Wizards" : "castles") + " cauldron. When you need to brew magic potions come back here! You need to find recipes first.";
        }

        // The cave wins if both flags are set, and the castle is what remains when neither is.
        var whose = cave ? "Wizards" : tavern ? "taverns" : "castles";
        return "This is the " + whose + " cauldron.\nYou can brew magic potions here.";
    }

    public void BrewTheShrinkingPotion() => Choose(PotionKind.Shrinking);

    public void BrewThePotionOfSpeed() => Choose(PotionKind.Speed);

    public void BrewThePotionOfCat() => Choose(PotionKind.Cat);

    public void BrewThePaintingPotion() => Choose(PotionKind.Painting);

    private void Choose(PotionKind kind)
    {
        HideBottles();
        Info(RequirementText(Store, kind));
        // The brew button appears only on this branch, but stocks can still change before it is
        // pressed, so MakeOnePotion relies on the result of Brewing.Brew and not on this check.
        if (Brewing.Enough(Store, kind))
        {
            aseistettu = (int)kind;
            kauha?.SetActive(true);
            // Drops a boil still waiting, so choosing twice within 1.2 seconds gives one sound,
            // timed from the last choice.
            CancelInvoke(nameof(Boil));
            Invoke(nameof(Boil), BoilAfter);
            brewTheShrinkingPotionDOIT?.SetActive(true);
        }
        else
        {
            brewTheShrinkingPotionDOIT?.SetActive(false);
        }

        brewInfo?.SetActive(true);
    }

    public void Boil()
    {
        if (keittoo != null) Source.PlayOneShot(keittoo, 1f);
    }

    /// <summary>What a choice of brew says: the recipe, what the player has and what is still missing.</summary>
    public static string RequirementText(KeyValueStore store, PotionKind kind)
    {
        // The cat and speed needs, and the blue need of the shrinking potion, are written out in
        // the texts below. A change to those recipes must be made here too, or the text will
        // disagree with what Brewing.Enough checks.
        int blue = Brewing.Blue(store), orange = Brewing.Orange(store);
        switch (kind)
        {
            case PotionKind.Cat:
                return "THE POTION OF CAT FORM\nRequired: " + Orange + "1 blue potion" + End
                    + (blue < 1 ? "\n\n• You don't have any " + Orange + "blue potions" + End + " to brew the potion of cat form" : "\n\n• You have " + Orange + blue + " blue potions" + End);
            case PotionKind.Speed:
                return "THE POTION OF SPEED\nRequired: " + Orange + "1 orange potion" + End
                    + (orange < 1 ? "\n\n• You don't have any " + Orange + "orange potions" + End + " to brew the potion of speed" : "\n\n• You have " + Orange + orange + " orange potions" + End);
            // Shrinking and painting both need two ingredients, so each gets its own "have" line
            // and, when short, a red line with the difference. A recipe of 3 orange with 1 in
            // stock says "You still need 2 orange potions".
            default:
                var recipe = Brewing.Of(kind);
                var title = kind == PotionKind.Painting ? "PAINTING POTION" : "THE SHRINKING POTION";
                var blueNeed = kind == PotionKind.Painting ? recipe.Blue + " blue potion" : "1 blue potion";
                var text = title + "\nRequired: " + Blue + blueNeed + End + " and " + Orange + recipe.Orange + " orange potions" + End;
                text += "\n\n• You have " + Blue + blue + " blue potions" + End;
                // With a need of one, being short can only mean one is missing, so the singular is
                // fixed; larger needs subtract the stock.
                if (blue < recipe.Blue) text += "\n" + Red + "You still need " + (recipe.Blue == 1 ? "1 blue potion" : recipe.Blue - blue + " blue potions") + End;
                text += "\n\n• You have " + Orange + orange + " orange potions" + End;
                if (orange < recipe.Orange) text += "\n" + Red + "You still need " + (recipe.Orange - orange) + " orange potions" + End;
                return text;
        }
    }

    public void MakeOnePotion()
    {
        if (aseistettu == 0) return;
        var kind = (PotionKind)aseistettu;
        // Three outcomes: null means nothing was brewed, true lets this brew change
        // objectivePending, and false leaves that flag as it was.
        bool? moved = Brewing.Brew(Store, kind);
        // Taken to the cauldron with too little since it was chosen: nothing brews.
        if (moved is null) return;
        if (plupPlup != null) Source.PlayOneShot(plupPlup, 1f);
        var recipe = Brewing.Of(kind);
        Info("NEW POTION MADE!\n<i>" + recipe.Title + "</i>\n\nYou can see your\nmagic potions\nin the <b>inventory</b>.");
        // With the button hidden, the player has to choose again, and so pass the ingredient check
        // again, before the next potion.
        brewTheShrinkingPotionDOIT?.SetActive(false);
        greenPotion?.SetActive(kind is PotionKind.Shrinking or PotionKind.Speed);
        blackPotion?.SetActive(kind == PotionKind.Cat);
        purplePotion?.SetActive(kind == PotionKind.Painting);
        if (potionCount is not null)
        {
            potionCount.SceneObject.SetActive(true);
            // Read after Brewing.Brew, so the number is the stock as the brew left it.
            potionCount.Text = Orange + "x " + Store.GetInt(recipe.StockKey) + End;
        }

        var telemetry = Gamevents.Find(World);
        switch (kind)
        {
            case PotionKind.Shrinking:
                telemetry?.postEventID(118);
                // The last brew that returned true decides: shrinking followed by speed, both
                // true, leaves the flag false and no storage objective is announced on exit.
                if (moved == true) objectivePending = true;
                break;
            case PotionKind.Speed:
                telemetry?.postEventID(130);
                if (moved == true) objectivePending = false;
                nappiSpeedPotioniin?.SetActive(true);
                break;
            case PotionKind.Cat:
                telemetry?.postEventID(240);
                if (moved == true) objectivePending = false;
                KissaksiNappi?.SetActive(true);
                break;
            default:
                telemetry?.postEventID(130);
                if (moved == true) objectivePending = false;
                break;
        }
    }

    public void ExitCauldron()
    {
        pelaajaMatsku?.SetActive(true);
        PadanAareen?.SetActive(false);
        if (!objectivePending) return;
        // Cleared before announcing, so opening and leaving again without a new brew says nothing.
        objectivePending = false;
        objectives.Find(World)?.ONCE(StorageObjective);
    }

    public void SuljeInfo()
    {
        CauldronInfo?.SetActive(false);
        CauldronInfoTrigger?.SetActive(false);
    }

    private void Info(string text)
    {
        if (brewInfoTxt is not null) brewInfoTxt.Text = text;
    }
}
