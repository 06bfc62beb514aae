using System.Globalization;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.SpellShop;

/// <summary>
/// The wizard's spell shop: the spells on sale depend on where the story has put the wizard, learned ones are marked,
/// a purchase is paid through the coin bank under a busy flag and completed by the learned key, the first bar slot
/// and the spell's event. The way out goes back to the wizard's place.
/// </summary>
public sealed class MagicSpellShop : Component
{
    public const string LoadingText = "<color=#f2a93a>Loading..</color>";
    public const string AllKnown = "You already know all the spells that the wizard can teach you!";
    public const string AlreadyLearned = "<color=#f2a93a>You have already learned this spell!</color>";
    public const string CannotConnect = "<color=#f2a93a>Can't connect to server. Try again later.</color>";

    /// <summary>The story stages that set the assortment and the way out.</summary>
    public const int PuffAtTheTavern = 12;
    public const int IceRingOffered = 14;
    public const int IceRingLearned = 15;

    /// <summary>Story stages at which the wizard waits in the castle hall.</summary>
    public static readonly IReadOnlySet<int> WizardInTheHall = new HashSet<int> { 13, 14, 15 };

    public bool kesken;
    public SceneObject? IceG, LightningG, KarmesG, ImpactG, BlackG, FireRingG, FireDragonG, GolemG, IceRingG, PhoenixG;
    public UiText? IceButtonInfo, LightningButtonInfo, KarmesButtonInfo, ImpactButtonInfo, BlackButtonInfo, FireRingButtonInfo, FireDragonButtonInfo,
        GolemButtonInfo, IceRingSpellButtonInfo, PhoenixSpellButtonInfo;
    public int loitsunHinta;
    public int loitsuNr;
    public UiText? CanvasInfo;
    public string info = "";
    public int rahaaOn = -1;
    public TheDoors? TheDoors;

    /// <summary>The spell whose coins the bank is asked for: the one learned when it answers "OK".</summary>
    public SpellForSale? maksettava;

    private KeyValueStore Store => World.DeviceStore;

    private (SceneObject? Group, UiText? Label) Item(SpellForSale spell) => spell.ShopNumber switch
    {
        1 => (IceG, IceButtonInfo),
        2 => (LightningG, LightningButtonInfo),
        3 => (KarmesG, KarmesButtonInfo),
        4 => (ImpactG, ImpactButtonInfo),
        5 => (BlackG, BlackButtonInfo),
        6 => (PhoenixG, PhoenixSpellButtonInfo),
        10 => (FireRingG, FireRingButtonInfo),
        11 => (GolemG, GolemButtonInfo),
        12 => (FireDragonG, FireDragonButtonInfo),
        _ => (IceRingG, IceRingSpellButtonInfo),
    };

    protected override void Start()
    {
        rahaaOn = -1;
        PaivitaInfoCanvas(LoadingText);
        foreach (var spell in SpellsForSale.All)
            if (Item(spell).Label is { } label) label.Text = spell.Label(spell.IsLearned(Store));
        ChooseAssortment();
        NaytaPaljonOnRahaa();
    }

    /// <summary>What is on sale, by where the story has put the wizard.</summary>
    private void ChooseAssortment()
    {
        PhoenixG?.SetActive(false);
        if (Store.GetInt(StoryKeys.PuffSickQuest) == PuffAtTheTavern)
        {
            Offer(SpellsForSale.Phoenix);
            return;
        }
        if (Store.GetInt(StoryKeys.THEPAINTING) == IceRingOffered)
        {
            Offer(SpellsForSale.IceRing);
            return;
        }
        IceRingG?.SetActive(false);
        SpellForSale[] offered = Store.GetInt(StoryKeys.WizardAtThePainting) >= 1
            ? [SpellsForSale.FireRing, SpellsForSale.Golem, SpellsForSale.FireDragon]
            : Store.GetInt(StoryKeys.WizardAtTheCorner) < 1
                ? [SpellsForSale.IceSpikes, SpellsForSale.Lightning, SpellsForSale.Karmes, SpellsForSale.Impact]
                : [SpellsForSale.Black];
        bool anyLeft = false;
        foreach (var spell in SpellsForSale.All.Where(s => s != SpellsForSale.Phoenix && s != SpellsForSale.IceRing))
        {
            bool shown = offered.Contains(spell) && !spell.IsLearned(Store);
            Item(spell).Group?.SetActive(shown);
            anyLeft |= shown;
        }
        if (!anyLeft) PaivitaInfoCanvas(AllKnown);
    }

    /// <summary>One spell alone on sale, shown even when learned.</summary>
    private void Offer(SpellForSale only)
    {
        foreach (var spell in SpellsForSale.All) Item(spell).Group?.SetActive(spell == only);
    }

    /// <summary>Reads and shows the balance; the advert reward calls it after adding coins.</summary>
    public void NaytaPaljonOnRahaa() => StartRoutine(CoinBankClient.ReadBalance(World, balance =>
    {
        rahaaOn = balance;
        PaivitaInfoCanvas("<color=#f2a93a>Choose a spell to buy.</color>\n<color=#ffc240>You have</color> <color=#f2E93F>"
            + balance.ToString(CultureInfo.InvariantCulture) + "</color> <color=#ffc240>Coins</color>");
    }));

    /// <summary>Puts a text on the message panel.</summary>
    public void PaivitaInfoCanvas(string text)
    {
        info = text;
        if (CanvasInfo != null) CanvasInfo.Text = text;
    }

    public void IceSpikes() => Press(SpellsForSale.IceSpikes);

    public void Lightning() => Press(SpellsForSale.Lightning);

    public void Karmes() => Press(SpellsForSale.Karmes);

    public void Impact() => Press(SpellsForSale.Impact);

    public void Black() => Press(SpellsForSale.Black);

    public void PhoenixSpell()
    {
        Debug.Log("Joo PhoenixSpell()");
        Press(SpellsForSale.Phoenix);
    }

    public void FireRing() => Press(SpellsForSale.FireRing);

    public void Golem() => Press(SpellsForSale.Golem);

    public void FireDragon() => Press(SpellsForSale.FireDragon);

    public void IceRingSpell() => Press(SpellsForSale.IceRing);

    public void FireSpell() => PaivitaInfoCanvas(AlreadyLearned);

    private void Press(SpellForSale spell)
    {
        // While a purchase is pending the spell being paid for stays the one pressed first.
        if (kesken)
        {
            Debug.Log("ESTETTY! TIETOKANTA KESKEN!");
            return;
        }
        loitsunHinta = spell.Price;
        loitsuNr = spell.ShopNumber;
        if (spell.IsLearned(Store)) PaivitaInfoCanvas(AlreadyLearned);
        else OstaLoitsu(spell);
    }

    private void OstaLoitsu(SpellForSale spell)
    {
        if (rahaaOn < 0)
        {
            PaivitaInfoCanvas(CannotConnect);
            NaytaPaljonOnRahaa();
            return;
        }
        if (rahaaOn < loitsunHinta)
        {
            PaivitaInfoCanvas("<color=#f2a93a>Not enough Coins!</color>\nThis spell costs <color=#f2E93F>" + Text(loitsunHinta)
                + " coins</color>\nand you have <color=#f2E93F>" + Text(rahaaOn) + " coins</color>");
            return;
        }
        kesken = true;
        maksettava = spell;
        StartRoutine(CoinBankClient.SpendCoins(World, loitsunHinta, LoitsuOstettu, () => kesken = false));
    }

    /// <summary>The bank took the coins: the paid spell is learned.</summary>
    private void LoitsuOstettu()
    {
        var spell = maksettava!;
        TarkistaRahamaara();
        if (Store.GetInt(QuestKeys.ObjectiveValueWizard) == 6) Store.SetInt(QuestKeys.ObjectiveValueWizard, 7);
        GetComponent<AudioSource>()?.Play();
        var events = Gamevents.Find(World);
        if (events != null) spell.NamedEvent?.Invoke(events);
        Store.SetInt(spell.LearnedKey, 1);
        if (Item(spell).Label is { } label) label.Text = spell.Label(learned: true, afterPurchase: true);
        PaivitaInfoCanvas(spell.LearnedMessage ?? "<color=#f2a93a>Spell learned: " + spell.LearnedName + "</color>");
        if (spell.BarSlot is { } slot)
        {
            Store.SetInt(SpellKeys.S1, slot);
            Store.SetInt(SpellKeys.S2, 0);
            Store.SetInt(SpellKeys.S3, 0);
            Store.SetInt(SpellKeys.S4, 0);
        }
        if (spell == SpellsForSale.IceRing) Store.SetInt(StoryKeys.THEPAINTING, IceRingLearned);
        if (spell.NumberedEvent is { } id) events?.postEventID(id);
    }

    /// <summary>The balance after a purchase: its answer ends the busy time.</summary>
    private void TarkistaRahamaara() => StartRoutine(CoinBankClient.ReadBalance(World, balance =>
    {
        rahaaOn = balance;
        kesken = false;
    }, _ =>
    {
        kesken = false;
        PaivitaInfoCanvas(CoinBankClient.InternetRequired);
    }));

    /// <summary>Back to where the story has put the wizard.</summary>
    public void takaisinVelholle()
    {
        var doors = TheDoors != null ? TheDoors : Core.Doors.TheDoors.instance;
        if (doors == null) return;
        if (Store.GetInt(StoryKeys.PuffSickQuest) == PuffAtTheTavern) doors.ShopTavernInTheSky();
        else if (WizardInTheHall.Contains(Store.GetInt(StoryKeys.THEPAINTING))) doors.ShopScribomatLinnanAula();
        else if (Store.GetInt(StoryKeys.WizardAtThePainting) >= 1) doors.ShopSecretPainting();
        else if (Store.GetInt(StoryKeys.WizardAtTheCorner) < 1) doors.ShopMageTower();
        else doors.ShopWizardCorner();
    }

    /// <summary>To the coin store, which comes back here.</summary>
    public void LataaKauppa()
    {
        Store.SetString(TravelKeys.ShotTakas, SceneName);
        World.Scenes.LoadScene(Scenes.Shops.CoinStoreScene.SceneName);
    }

    private string SceneName => Scenes.Shops.MagicSpellShopScene.SceneName;

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
