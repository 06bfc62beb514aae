using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// A bottle in the world, an ingredient of the cauldron: there while its spot key is 1 or more; the player's bottle
/// body or the cat collects it, once, and it fades away while the found panel counts it.
/// </summary>
public abstract class PotionBottle : Component
{
    public const string FadeTrigger = "Keratty";
    public const int Full = 99;

    public string nakyvyysTsekki = "";
    public bool EiSaaPoistaaTaalta;
    public string? potionFoundCanvas;
    public SceneObject? Mesh;
    public Animator? BottleFadeAnimator;

    /// <summary>Collected already: a body entering again while it fades counts for nothing.</summary>
    public bool collected;

    protected abstract string StockKey { get; }

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        if ((Store.GetInt(StockKey) > Full && !EiSaaPoistaaTaalta) || Store.GetInt(nakyvyysTsekki) < 1) Destroy(SceneObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || other.SceneObject.Name is not (Scenes.Magic.MagicRig.PotionCollector or BodyNames.Cat)) return;
        collected = true;
        Store.SetInt(nakyvyysTsekki, 0);
        if (potionFoundCanvas is not null && World.Templates.Contains(potionFoundCanvas)) World.Instantiate(potionFoundCanvas);
        Mesh?.SetActive(false);
        if (BottleFadeAnimator is not null) BottleFadeAnimator.SetTrigger(FadeTrigger);
        else DestroyBottle();
    }

    public void DestroyBottle() => Destroy(SceneObject);
}
