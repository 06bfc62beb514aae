/*
 * Hides the forest giant at start, then shows it, posts its event and stores a 1 in the device
 * store, so that any later start reading 1 or more leaves it hidden.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The forest's giant shows on the player's first visit only.</summary>
public sealed class vaeltajatMetsassa : Component
{
    public const int GiantEvent = 114;

    public SceneObject? GiantSET;

    protected override void Start()
    {
        GiantSET?.SetActive(false);
        var store = World.DeviceStore;
        if (store.GetInt(OwlKeys.VaeltajaGiant) >= 1) return;
        GiantSET?.SetActive(true);
        Gamevents.Find(World)?.postEventID(GiantEvent);
        store.SetInt(OwlKeys.VaeltajaGiant, 1);
    }
}
