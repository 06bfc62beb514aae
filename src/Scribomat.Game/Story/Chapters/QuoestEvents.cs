using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The haunted house's door in the courtyard: open once the wizard has said what to do, else shut.</summary>
public sealed class QuoestEvents : Component
{
    public SceneObject? triggerHouseOpen;
    public SceneObject? triggerHouseClosed;

    protected override void Start()
    {
        bool open = World.DeviceStore.GetInt(ChapterKeys.QUEST) == 4;
        triggerHouseOpen?.SetActive(open);
        triggerHouseClosed?.SetActive(!open);
    }

    /// <summary>The open door's button.</summary>
    public void IntoTheHauntedHouse() => TheDoors.instance?.FastHauntedHouse();
}
