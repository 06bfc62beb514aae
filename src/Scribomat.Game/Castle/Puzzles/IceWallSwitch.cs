using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>
/// Stands the wall of ice in the courtyard doorway once the player has a wand and until the puzzle is solved; the
/// doorway opens when the wall has melted away.
/// </summary>
public sealed class IceWallSwitch : Component
{
    public SceneObject? JAAPUZZLE;
    public SceneObject? JAAPUZZLEtrigger;
    public SceneObject? Doorway;

    private bool up;

    protected override void Start()
    {
        var store = World.DeviceStore;
        up = store.GetInt(QuestKeys.IcePuzzle) < 2 && store.GetInt(ItemKeys.MagicWand) >= 1;
        JAAPUZZLE?.SetActive(up);
        JAAPUZZLEtrigger?.SetActive(up);
        Doorway?.SetActive(!up);
    }

    protected override void Update()
    {
        if (!up || EngineObject.IsLive(JAAPUZZLE)) return;
        up = false;
        JAAPUZZLEtrigger?.SetActive(false);
        Doorway?.SetActive(true);
    }
}
