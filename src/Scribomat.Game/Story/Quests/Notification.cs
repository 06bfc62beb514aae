using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The note shown when the rescue in the mountains was left half done: the quest goes back to the rescue task.
/// When the game starts in a downloadable scene, it hands the player to the download screen instead.
/// </summary>
public sealed class Notification : Component
{
    public const int NoteShownEvent = 286;

    public SceneObject? NOTE;
    public Collider? CharacterController;
    public string CanvasLoading = "";
    public string ALoad = "";

    protected override void Start()
    {
        var s = World.DeviceStore;
        if (s.GetInt(TravelKeys.ALoadAlussaTilanne) == 1)
        {
            if (CharacterController is not null) CharacterController.Enabled = false;
            GameTemplates.Instantiate(World, CanvasLoading.Length > 0 ? CanvasLoading : GameTemplates.CanvasLoading);
            StartAddressLoader();
            return;
        }

        int docks = s.GetInt(QuestKeys.ObjectiveAtTheDocks);
        if (docks is 6 or 7)
        {
            s.SetInt(QuestKeys.ObjectiveAtTheDocks, 5);
            s.SetInt(StoryKeys.WizardFollowingYou, 0);
            s.SetInt(StoryKeys.StaffQuest, 0);
            s.SetInt(StoryKeys.TehtavaKesken, 1);
        }
        if (s.GetInt(StoryKeys.TehtavaKesken) <= 0) return;
        NOTE?.SetActive(true);
        Gamevents.Find(World)?.postEventID(NoteShownEvent);
    }

    public void StartAddressLoader()
    {
        World.DeviceStore.SetString(TravelKeys.ATanne, World.DeviceStore.GetString(TravelKeys.MinneTakasSceneALoad));
        GameTemplates.Instantiate(World, ALoad.Length > 0 ? ALoad : LataaAddressableTasta.Template);
    }

    public void SuljeNotification()
    {
        NOTE?.SetActive(false);
        World.DeviceStore.SetInt(StoryKeys.TehtavaKesken, 0);
    }
}
