/*
 * Shows one of two sets of four game tiles and stores which set comes next, so each call of
 * SeuraavatMainokset moves the turn on. A repeating timer, separate from that turn, fires the hide
 * trigger on the canvas animator.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Promo;

/// <summary>The panel of game tiles: four at a time, the two sets taking turns from one showing to the next.</summary>
public sealed class FourAds : Component
{
    public const float HideAfter = 16f;
    public const string HideTrigger = "piiloon";

    public SceneObject? Hexfolk;
    public SceneObject? Sproutvault;
    public SceneObject? Fernbeasts;
    public SceneObject? Staffbout;
    public SceneObject? Speckquest;
    public SceneObject? Skydash;
    public SceneObject? Runefind;
    public SceneObject? MirrorvaleTale;
    public Animator? AdCanvas;

    protected override void Start()
    {
        InvokeRepeating(nameof(HideAdCanvas), HideAfter, HideAfter);
        SeuraavatMainokset();
    }

    public void SeuraavatMainokset()
    {
        int set = World.DeviceStore.GetInt(AdvertKeys.FourAds);
        SceneObject?[] first = [Hexfolk, Sproutvault, Fernbeasts, Staffbout];
        SceneObject?[] second = [Speckquest, Skydash, Runefind, MirrorvaleTale];
        foreach (var tile in first) tile?.SetActive(set < 1);
        foreach (var tile in second) tile?.SetActive(set >= 1);
        // A stored 0 shows the first set and writes 1; a stored 1 shows the second and writes 0,
        // which brings the first set back.
        World.DeviceStore.SetInt(AdvertKeys.FourAds, set >= 1 ? 0 : set + 1);
    }

    public void HideAdCanvas() => AdCanvas?.SetTrigger(HideTrigger);
}
