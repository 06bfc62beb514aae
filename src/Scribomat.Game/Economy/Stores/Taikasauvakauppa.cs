/*
 * Supplies what CoinStore leaves open for the wand: its panels, price, texts and keys. A
 * successful spend calls WritePurchase, and closing the store with the wand owned calls
 * OwnedSteps, which brings the stand and the tutorial up to date.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Stores;

/// <summary>The wand store of the Scribomat room: the bought wand holds the first spell in the first slot of the spell bar.</summary>
public sealed class Taikasauvakauppa : CoinStore
{
    public const string Caller = "Taikasauvakauppa";
    public const int AdvertWatchedEvent = 11;

    /// <summary>The slot number of the wand's first spell.</summary>
    public const int FirstSpell = 1;

    public static Taikasauvakauppa? instance;

    public SceneObject? MagicWandOMatic;
    public int taikasauvaHinta;
    public SceneObject? YouGotWand;
    public SceneObject? WandStore;
    public triggerTaikasauva? triggerTaikasauva;
    public Story.Tutorials.TaikasauvanOhjeTutoriaali? taikasauvanOhje;

    static Taikasauvakauppa() => StaticState.OnNewWorld(() => instance = null);

    protected override SceneObject? Panel => MagicWandOMatic;

    protected override SceneObject? Goods => WandStore;

    protected override SceneObject? YouGot => YouGotWand;

    protected override int Price => taikasauvaHinta;

    protected override string CallerId => Caller;

    protected override string NotEnoughText => "Not enough coins!\nThe magic wand costs ";

    protected override bool Owned => Store.GetInt(ItemKeys.MagicWand) > 0;

    protected override void Awake() => ClaimInstance(ref instance);

    /// <summary>Opens or closes the store.</summary>
    public void AvaaMagicWandOMatic() => Toggle();

    /// <summary>
    /// Runs once the uid and grant routine has been started, so the event does not wait for the
    /// coins or show that they came.
    /// </summary>
    protected override void AdvertWatched() => Gamevents.Find(World)?.postEventID(AdvertWatchedEvent);

    protected override void OwnedSteps()
    {
        // The stand reads the wand key only in Awake, so it has to be told of a purchase made
        // later.
        triggerTaikasauva?.WandOstettu();
        taikasauvanOhje?.WandTutoriaali();
    }

    protected override void WritePurchase()
    {
        Store.SetInt(ItemKeys.MagicWand, 1);
        Store.SetInt(QuestKeys.ObjectiveValueSpells, 2);
        // Resets the whole spell bar: slot one gets the first spell and the other three become 0.
        Store.SetInt(SpellKeys.S1, FirstSpell);
        Store.SetInt(SpellKeys.S2, 0);
        Store.SetInt(SpellKeys.S3, 0);
        Store.SetInt(SpellKeys.S4, 0);
    }
}
