using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The troll's hut: waking there after the forest, his story, and later his quest for Puff.</summary>
public sealed class TrollsHutStuff : Component
{
    public const int Woken = 3;
    public const int StoryHeard = 4;
    public const int TavernDone = 13;
    public const int AtTheHut = 14;

    /// <summary>Woken on the troll's floor, the player hears him once the picture has cleared.</summary>
    public const float StoryDelay = 2.5f;

    public SceneObject? Feidaus;
    public SceneObject? TriggerTrollQuest;
    public SceneObject? TrollMesh;
    public SceneObject? TrollStory;
    public SceneObject? PelaajaJutut;
    public SceneObject? TrollQuest;

    private bool woken;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        if (store.GetInt(ChapterKeys.THETROLLT) <= 2)
        {
            Feidaus?.SetActive(true);
            store.SetInt(ChapterKeys.THETROLLT, Woken);
            woken = true;
        }
        if (store.GetInt(StoryKeys.PuffSickQuest) == TavernDone) store.SetInt(StoryKeys.PuffSickQuest, AtTheHut);
    }

    protected override void Start()
    {
        var store = World.DeviceStore;
        TriggerTrollQuest?.SetActive(false);
        if (store.GetInt(QuestKeys.ObjectiveRumulsHouse) > 5) TrollMesh?.SetActive(false);
        else if (store.GetInt(ChapterKeys.THETROLLT) == StoryHeard && store.GetInt(StoryKeys.PuffSickQuest) == AtTheHut) TriggerTrollQuest?.SetActive(true);
        if (woken && TrollStory != null) Invoke(nameof(StartTrollStory), StoryDelay);
    }

    public void StartTrollStory()
    {
        PelaajaJutut?.SetActive(false);
        TrollStory?.SetActive(true);
    }

    /// <summary>The end of the troll's story: the way out of his hut.</summary>
    public void TrollStoryValmis()
    {
        TrollStory?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        StoryProgress.Raise(World.DeviceStore, ChapterKeys.THETROLLT, StoryHeard);
    }

    /// <summary>The quest trigger's button: the troll's word on Puff.</summary>
    public void PuhuPeikolle()
    {
        PelaajaJutut?.SetActive(false);
        QuestButton()?.SetActive(false);
        TrollQuest?.SetActive(true);
    }

    /// <summary>The end of the troll's word on Puff: the player, still beside him, may ask again.</summary>
    public void TrollQuestValmis()
    {
        TrollQuest?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        QuestButton()?.SetActive(true);
    }

    private SceneObject? QuestButton() => TriggerTrollQuest?.GetComponent<Castle.Triggers.triggerLukittuOvi>()?.lukittuOviNappiCanvasUI;
}
