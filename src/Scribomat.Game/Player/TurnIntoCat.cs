using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Player;

/// <summary>
/// Cat form, on "OSuus": a cat potion turns the player into the cat ("OmaCat") and a button back into the human.
/// The key <c>Cat</c> carries the form through the cat doors: the next scene starts as the cat without using a potion.
/// The cat has a spell of its own, black stones, at most every two seconds.
/// </summary>
public sealed class TurnIntoCat : Component
{
    public const string ObjectName = "OSuus";
    public const float BlackStonesPause = 2f;
    public const Key DrinkKey = Key.K;
    public const Key HumanKey = Key.H;
    public const Key BlackStonesKey = Key.B;

    public SceneObject? Player;
    public SceneObject? OmaCat;
    public SceneObject? PelaajaJutut;
    public SceneObject? Kontrollit;
    public SceneObject? CatKontrollit;
    public SceneObject? ICONCat;
    public SceneObject? ICONBLACKSTONES;
    public string? Teleport1;
    public Animator? CatAnimator;

    /// <summary>More of the human's screen that the cat does not use: the spell bar, the potion buttons.</summary>
    public SceneObject[] HiddenAsCat = [];

    /// <summary>The cat's button back to human; a scene played as the cat throughout has none.</summary>
    public SceneObject? TakaisinNappi;

    /// <summary>The scene is played as the cat from its start (the cat corridor).</summary>
    public bool AinaKissa;

    public int catPotions;
    public bool restoring;
    public bool nettiKissa;
    public float blackStonesReady;

    /// <summary>True while the player is the cat.</summary>
    public bool IsCat { get; private set; }

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        if (Store.GetInt(ItemKeys.MagicWandBlackSpell) < 1) ICONBLACKSTONES?.SetActive(false);
        CatKontrollit?.SetActive(false);
        OmaCat?.SetActive(false);
    }

    protected override void Start()
    {
        RefreshDrinkButton();
        restoring = Store.GetInt(StoryKeys.Cat) == 1 || AinaKissa;
        if (AinaKissa) TakaisinNappi?.SetActive(false);
        if (!restoring) return;
        Store.SetInt(PotionKeys.CatPotions, Store.GetInt(PotionKeys.CatPotions) + 1);
        Kissaksi();
    }

    protected override void Update()
    {
        if (!GameKeys.Free(World)) return;
        if (!IsCat && Input.GetKeyDown(DrinkKey) && ICONCat is { ActiveInHierarchy: true }) Kissaksi();
        else if (IsCat && Input.GetKeyDown(HumanKey) && TakaisinNappi is not { ActiveSelf: false }) TakasIhmiseksi();
        else if (IsCat && Input.GetKeyDown(BlackStonesKey) && ICONBLACKSTONES is { ActiveSelf: true }) BlackStones();
    }

    private void RefreshDrinkButton()
    {
        catPotions = Store.GetInt(PotionKeys.CatPotions);
        ICONCat?.SetActive(catPotions > 0);
    }

    public void Kissaksi()
    {
        World.Log.Write("Kissaksi");
        Find("VelhoJaKissa")?.SendMessage("katsoKissaaNyt");
        if (!nettiKissa && Find(otaVerkkoYhteys.ObjectName)?.GetComponent<otaVerkkoYhteys>() is { } verkko)
        {
            verkko.CreateOwnCat();
            nettiKissa = true;
        }

        if (Store.GetInt(ItemKeys.MagicWandBlackSpell) > 0) ICONBLACKSTONES?.SetActive(true);
        Store.SetInt(StoryKeys.BeenACat, 1);
        Store.SetInt(QuestKeys.ObjectiveRememberToDrink, 2);
        Store.SetInt(PotionKeys.CatPotions, Math.Max(Store.GetInt(PotionKeys.CatPotions) - 1, 0));
        RefreshDrinkButton();

        if (OmaCat is not null && Player is not null)
        {
            // Feet on the same ground: the bodies' centres stand at different heights.
            OmaCat.Transform.SetPositionAndRotation(Feet(Player) + Vector3.UnitY * HalfHeight(OmaCat), Player.Transform.Rotation);
            OmaCat.SetActive(true);
        }

        PelaajaJutut?.SetActive(false);
        Kontrollit?.SetActive(false);
        foreach (var o in HiddenAsCat) o.SetActive(false);
        CatKontrollit?.SetActive(true);
        IsCat = true;
        if (!restoring && Player is not null && Teleport1 is not null && World.Templates.Contains(Teleport1))
            World.Instantiate(Teleport1, Player.Transform.Position, Quaternion.Identity);
        Gamevents.Find(World)?.postEventID(238);
    }

    public void TakasIhmiseksi()
    {
        Store.SetInt(StoryKeys.Cat, 0);
        if (Player is not null && OmaCat is not null)
            Player.Transform.SetPositionAndRotation(Feet(OmaCat) + Vector3.UnitY * HalfHeight(Player), OmaCat.Transform.Rotation);
        CatAvatar?.PoistaCat();
        PelaajaJutut?.SetActive(true);
        Kontrollit?.SetActive(true);
        foreach (var o in HiddenAsCat) o.SetActive(true);
        CatKontrollit?.SetActive(false);
        OmaCat?.SetActive(false);
        IsCat = false;
        if (Player is not null && Teleport1 is not null && World.Templates.Contains(Teleport1))
            World.Instantiate(Teleport1, Player.Transform.Position, Quaternion.Identity);
        Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.TakasMeshKissalle();
    }

    public void BlackStones()
    {
        if (Time.Time <= blackStonesReady) return;
        CatAvatar?.BlackStones();
        blackStonesReady = Time.Time + BlackStonesPause;
        CatAnimator?.SetTrigger(CatMaster.Attack);
    }

    private ICatAvatar? CatAvatar => Find(otaVerkkoYhteys.CatName)?.GetComponent<ICatAvatar>();

    private static float HalfHeight(SceneObject body) => body.GetComponent<Scribomat.Engine.Physics.CharacterController>()?.Height * 0.5f ?? 0f;

    private static Vector3 Feet(SceneObject body) => body.Transform.Position - Vector3.UnitY * HalfHeight(body);
}
