using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>The Sealed Dungeon's portal: its button starts a new run and the camera's flight in; the flight's end loads the first level.</summary>
public sealed class portaaliin : Component
{
    public const int LevelRoom = 89;

    public SceneObject? PortalCamera;
    public SceneObject? Nappi;

    public void Portaaliin()
    {
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveSealed) <= 2) store.SetInt(QuestKeys.ObjectiveSealed, 3);
        store.SetInt(StoryKeys.DungeonLevel, 0);
        // A new run: none of its levels is on the list yet.
        store.SetInt(StoryKeys.DungeonPostedLevel, 0);
        store.SetInt(TravelKeys.Room, LevelRoom);
        PortalCamera?.SetActive(true);
        Nappi?.SetActive(false);
    }

    public void IntoThePortal() => TheDoors.instance?.LataaRoom(CastleScenes.EndlessDungeon);
}
