using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Chapters;

/// <summary>
/// Where the wizard is for a new player: seen in the hall, he sets off the follow-the-wizard quest; met outside, he
/// waits there by the tower.
/// </summary>
public sealed class VelhonSijainti : Component
{
    public SceneObject? naytaDiscovered;
    public SceneObject? VelhoAGENT;
    public bool velhoOnAulassa;
    public bool velhoOnUlkona;

    private int remembered;

    protected override void Awake()
    {
        naytaDiscovered?.SetActive(false);
        remembered = World.DeviceStore.GetInt(ChapterKeys.STORYWIZARD);
    }

    protected override void Start()
    {
        var store = World.DeviceStore;
        int value = store.GetInt(ChapterKeys.STORYWIZARD);
        if (value > 0) naytaDiscovered?.SetActive(true);
        if (value == 0 && velhoOnAulassa)
        {
            VelhoAGENT?.SetActive(true);
            store.SetInt(ChapterKeys.STORYWIZARD, 1);
            store.SetInt(QuestKeys.ObjectiveValueWizard, 1);
            StoryNotice.Show(World, "FOLLOW THE WIZARD");
        }
        else if (!velhoOnUlkona && store.GetInt(QuestKeys.ObjectiveValueWizard) < 1)
        {
            store.SetInt(QuestKeys.ObjectiveValueWizard, 11);
        }
        if (remembered == 1 && velhoOnUlkona)
        {
            VelhoAGENT?.SetActive(true);
            store.SetInt(ChapterKeys.STORYWIZARD, 2);
        }
    }
}
