/*
 * Seats the pair at the table at either of two story steps and runs the talk that belongs to that
 * step. Start decides from the stored counters what to show, AloitaDialogiTavernassa opens one of
 * two talks, and DialogiTavernassaValmis closes it and moves the matching counter on. Opening and
 * closing each read ObjectiveRumulsHouse afresh, so it has to stay unchanged while a talk is open.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Dragon;

/// <summary>Doda and the wizard at a table of the tavern in the sky, waiting to hear from the player.</summary>
public sealed class DodaAndWizardAtTheTavern : Component
{
    public const int Waiting = 12;
    public const int SentToTheForest = 13;
    public const int RahjinsNews = 6;
    public const int NewsTold = 7;

    public SceneObject? DodaAndWizard;
    public SceneObject? WizardSits;
    public SceneObject? DodaSits;
    public SceneObject? Pelaajamatsku;
    public SceneObject? DialogiTavernassa;
    public SceneObject? DialogiTavernassaVisited;
    public SceneObject? TalkTrigger;
    public SceneObject? TalkButton;

    protected override void Start()
    {
        var store = World.DeviceStore;
        // Both tests are exact matches: with PuffSickQuest at 13 and ObjectiveRumulsHouse at 5,
        // neither branch runs and nothing is switched on.
        if (store.GetInt(StoryKeys.PuffSickQuest) == Waiting)
        {
            DodaAndWizard?.SetActive(true);
        }
        else if (store.GetInt(QuestKeys.ObjectiveRumulsHouse) == RahjinsNews)
        {
            DodaAndWizard?.SetActive(true);
            WizardSits?.SetActive(true);
            DodaSits?.SetActive(true);
        }
    }

    public void AloitaDialogiTavernassa()
    {
        Pelaajamatsku?.SetActive(false);
        if (World.DeviceStore.GetInt(QuestKeys.ObjectiveRumulsHouse) == RahjinsNews) DialogiTavernassaVisited?.SetActive(true);
        else DialogiTavernassa?.SetActive(true);
    }

    public void DialogiTavernassaValmis()
    {
        var store = World.DeviceStore;
        Pelaajamatsku?.SetActive(true);
        DialogiTavernassa?.SetActive(false);
        TalkTrigger?.SetActive(false);
        TalkButton?.SetActive(false);
        if (store.GetInt(QuestKeys.ObjectiveRumulsHouse) == RahjinsNews)
        {
            DialogiTavernassaVisited?.SetActive(false);
            StoryProgress.Raise(store, QuestKeys.ObjectiveRumulsHouse, NewsTold);
            StoryNotice.Show(World, "TALK TO PUFF");
            // Without this return the news visit would go on to raise PuffSickQuest to 13 and show
            // the forest notice as well.
            return;
        }
        StoryProgress.Raise(store, StoryKeys.PuffSickQuest, SentToTheForest);
        StoryNotice.Show(World, "GO TO THE DARK FOREST");
    }
}
