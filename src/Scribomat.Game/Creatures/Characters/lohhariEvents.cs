using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The dragon over the courtyard: it may come only to a player who owns the broom, when called over the roofs.</summary>
public sealed class lohhariEvents : Component
{
    public const float Delay = 1f;

    public SceneObject? lohhariAGENT;
    public SceneObject? lohhariDIALOGI;
    public bool dragonArmed;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        store.SetInt(OwlKeys.STORYDRAGONOUTSIDE, 0);
        dragonArmed = store.GetInt(ItemKeys.Luuta) > 0;
        if (!dragonArmed) poistaLohhari();
    }

    public void aktivoiLohhari() => Invoke(nameof(ActivateDragon), Delay);

    public void ActivateDragon()
    {
        if (!dragonArmed || !IsLive(lohhariAGENT)) return;
        lohhariAGENT.SetActive(true);
        World.DeviceStore.SetInt(OwlKeys.STORYDRAGONOUTSIDE, 1);
    }

    public void poistaLohhari()
    {
        Destroy(lohhariAGENT);
        lohhariAGENT = null;
    }

    /// <summary>The dragon's line, for callers that time it.</summary>
    public IEnumerator MyMethod()
    {
        yield return new WaitForSeconds(2.4f);
        lohhariDIALOGI?.SetActive(true);
        yield return new WaitForSeconds(3.1f);
        lohhariDIALOGI?.SetActive(false);
    }
}
