using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>On "OSuus": the statue's rock lifted by the levitation spell solves the weight puzzle and opens the nook's door.</summary>
public sealed class WeightPuzzle : Component
{
    public const string DoorName = "OVETNEONMUNKAVEREITAKAIKKI";
    public const int SolvedEvent = 216;

    public void WeightPuzzleSolved()
    {
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.WeightPuzzle) <= 1)
        {
            store.SetInt(QuestKeys.WeightPuzzle, 2);
            Gamevents.Find(World)?.postEventID(SolvedEvent);
        }
        var door = World.Find(DoorName);
        door?.GetComponent<aktivoiSalaovi>()?.oviAuki();
        door?.GetComponent<AudioSource>()?.Play();
    }
}
