/*
 * Chooses once, in Start, which of two door objects is shown, from the arena stage in the device
 * store.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Arena;

/// <summary>The arena hall's door: open once the arena letter has come, padlocked before.</summary>
public sealed class ARENAlock : Component
{
    public SceneObject? OviAuki;
    public SceneObject? OviLukossa;

    protected override void Start()
    {
        int stage = World.DeviceStore.GetInt(QuestKeys.ObjectiveArena);
        World.Log.Write("ObjectiveArena on " + stage.ToString(CultureInfo.InvariantCulture));
        // Stages up to 1 keep the door locked; 2 opens it, as does the 3 that ARENAmenu stores.
        bool open = stage > 1;
        World.Log.Write(open ? "Eli ovi auki" : "Eli ovi lukossa");
        OviAuki?.SetActive(open);
        OviLukossa?.SetActive(!open);
    }
}
