using Scribomat.Game.Economy.SpellShop;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Economy;

/// <summary>
/// The wizard's spell shop: what it offers by the story and the spells learned, what a purchase does against the
/// real bank, a second press while the bank decides, an unread balance and the way back to the wizard.
/// </summary>
public sealed class SpellShopTests
{
    private static readonly string[] Groups = ["IceSpikes", "Lightning", "Karmes", "Impact", "Black", "FireRing", "FireDragon", "Golem", "IceRingSpell", "PhoenixSpell"];

    private static string Offered(GameRun run) =>
        string.Join(" ", Groups.Where(g => run.World.Find("Spell Shop Canvas/Spells/" + g + "G") != null));

    // The story keys (Puff's sickness, the painting, the wizard at the painting, at the corner), the spells learned, what is offered and
    // whether the shop says every spell is known.
    [Theory]
    [InlineData(0, 0, 0, 0, "", "IceSpikes Lightning Karmes Impact", false)]
    [InlineData(0, 0, 0, 0, "MagicWandIceSpell MagicWandImpactSpell", "Lightning Karmes", false)]
    [InlineData(0, 0, 0, 0, "MagicWandIceSpell MagicWandLightningSpell MagicWandKarmesSpell MagicWandImpactSpell", "", true)]
    [InlineData(0, 0, 0, 1, "", "Black", false)]
    [InlineData(0, 0, 0, 1, "MagicWandBlackSpell", "", true)]
    [InlineData(0, 0, 1, 1, "MagicWandUUSI3Spell", "FireRing FireDragon", false)]
    [InlineData(0, 14, 1, 1, "MagicWandUUSI5Spell", "IceRingSpell", false)]
    [InlineData(12, 14, 1, 1, "MagicWandPhoenix", "PhoenixSpell", false)]
    public async Task The_shop_offers_what_the_wizard_teaches_where_the_story_has_put_him(int puff, int painting, int atPainting, int atCorner, string learned,
        string offered, bool allKnown)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("PuffSickQuest", puff);
        run.Store.SetInt("THEPAINTING", painting);
        run.Store.SetInt("wizardAtThePainting", atPainting);
        run.Store.SetInt("WizardAtTheCorner", atCorner);
        foreach (var key in learned.Split(' ', StringSplitOptions.RemoveEmptyEntries)) run.Store.SetInt(key, 1);
        run.Load("MagicSpellShop");
        run.Host.Step(2);
        Assert.Equal(offered, Offered(run));
        var shop = run.World.FindObjectOfType<MagicSpellShop>()!;
        Assert.Equal(allKnown ? MagicSpellShop.AllKnown : MagicSpellShop.LoadingText, shop.info);

        // Nothing read from the bank: a spell not learned can't be bought and the balance is asked for again.
        if (offered.Length == 0 || learned.Length > 0) return;
        run.World.Find("MagicSpellShop")!.SendMessage(offered.Split(' ')[0]);
        Assert.Equal(MagicSpellShop.CannotConnect, shop.info);
        Assert.Equal(-1, shop.rahaaOn);
    }

    [Fact]
    public async Task A_learned_spell_is_not_sold_again()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("PuffSickQuest", 12);
        run.Store.SetInt("MagicWandPhoenix", 1);
        run.Load("MagicSpellShop");
        run.Host.Step(2);
        Assert.Equal("Phoenix spell\nLearned", Engine.UI.Text.RichText.Strip(run.World.FindObjectOfType<MagicSpellShop>()!.PhoenixSpellButtonInfo!.Text));
        run.World.Find("MagicSpellShop")!.SendMessage("PhoenixSpell");
        Assert.Equal(MagicSpellShop.AlreadyLearned, run.World.FindObjectOfType<MagicSpellShop>()!.info);
    }

    // The spell, the coins the player has, its learned key, the slots after it, its event and what else it writes.
    [Theory]
    [InlineData("IceSpikes", 2000, "MagicWandIceSpell", "2 0 0 0", 34, "Spell learned: Ice spikes")]
    [InlineData("Black", 4000, "MagicWandBlackSpell", "7 7 7 7", 242, "Spell learned: Black Stones (cat form)\nYOU NEED BE A CAT TO USE THIS SPELL")]
    [InlineData("IceRingSpell", 4000, "MagicWandUUSI5Spell", "13 0 0 0", 317, "Spell learned: Ice Ring")]
    public async Task A_purchase_learns_the_spell_paid_for_and_a_second_press_meanwhile_changes_nothing(string spell, int coins, string key, string slots,
        int eventId, string message)
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(coins + 2000);
        foreach (var slot in new[] { "S1", "S2", "S3", "S4" }) shop.Store.SetInt(slot, 7);
        shop.Store.SetInt("WizardAtTheCorner", spell == "Black" ? 1 : 0);
        shop.Store.SetInt("THEPAINTING", spell == "IceRingSpell" ? 14 : 0);
        shop.Store.SetInt("ObjectiveValueWizard", 6);
        int events = shop.Run.StoredEvents().Count;
        shop.Open("MagicSpellShop", () => shop.World.FindObjectOfType<MagicSpellShop>()!.rahaaOn >= 0);
        var shopComponent = shop.World.FindObjectOfType<MagicSpellShop>()!;
        shop.PressUi("Spell Shop Canvas/Spells/" + spell + "G");
        // Before the bank can answer: another spell pressed is refused and does not become the one learned.
        shop.Call(shopComponent.Lightning);
        Assert.True(shop.StepUntil(() => shop.Store.GetInt(key) == 1 && !shopComponent.kesken), "the spell was not learned");
        Assert.Equal(2000, await shop.Balance());
        Assert.Equal(0, shop.Store.GetInt("MagicWandLightningSpell"));
        Assert.Equal(slots, string.Join(" ", new[] { "S1", "S2", "S3", "S4" }.Select(s => shop.Store.GetInt(s))));
        Assert.Equal(message, Engine.UI.Text.RichText.Strip(shopComponent.info));
        Assert.Equal(7, shop.Store.GetInt("ObjectiveValueWizard"));
        Assert.Equal(2000, shopComponent.rahaaOn);
        Assert.Equal(spell == "IceRingSpell" ? 15 : 0, shop.Store.GetInt("THEPAINTING"));
        Assert.True(shop.StepUntil(() => shop.Run.StoredEvents().Skip(events).Any(e => e.EventId == eventId), 5f), "no event " + eventId);
    }

    // The story keys and where the way back goes.
    private static readonly (int Puff, int Painting, int AtPainting, int AtCorner, string Scene, int Room)[] WaysBack =
    [
        (12, 0, 0, 0, "TavernInTheSky", 146),
        (0, 13, 1, 0, "TheScribomatLinnanAula", 133),
        (0, 15, 0, 1, "TheScribomatLinnanAula", 133),
        (0, 0, 1, 0, "SecretPainting", 77),
        (0, 0, 0, 0, "OutsideMageTower", 77),
        (0, 0, 0, 1, "TheScribomatHugeWizardCorner", 77),
    ];

    [Fact]
    public async Task The_way_out_leads_back_to_the_wizard()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Scenes.Catalogue.Add("ShopStandIn", _ => { });
        var faults = new List<string>();
        foreach (var (puff, painting, atPainting, atCorner, scene, room) in WaysBack)
        {
            run.Store.SetInt("PuffSickQuest", puff);
            run.Store.SetInt("THEPAINTING", painting);
            run.Store.SetInt("wizardAtThePainting", atPainting);
            run.Store.SetInt("WizardAtTheCorner", atCorner);
            run.Load("ShopStandIn");
            run.LoadOnline("MagicSpellShop");
            run.Store.SetInt("Room", 77);
            run.World.Find("MagicSpellShop")!.SendMessage(nameof(MagicSpellShop.takaisinVelholle));
            var went = (run.Store.GetString("RoomTarget"), run.Store.GetInt("Room"));
            if (went != (scene, room)) faults.Add(puff + " " + painting + " " + atPainting + " " + atCorner + ": " + went);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
