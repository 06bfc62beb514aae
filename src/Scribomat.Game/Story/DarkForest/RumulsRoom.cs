/*
 * Holds the exit shut until the talk ends. Awake arms the talk trigger, PuhuRahjinille trades the
 * player's objects for the dialogue, and TakasHuoneeseen trades them back and opens the exit.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>Rahjin in his room: his talk first, then the way out.</summary>
public sealed class RumulsRoom : Component
{
    public const int Inside = 4;
    /// <summary>
    /// Same value as RahjinWaits in DarkForestEvents, which then opens his dialogue when the forest
    /// wakes.
    /// </summary>
    public const int Heard = 5;

    public SceneObject? ExitTrigger;
    public SceneObject? DialogiTrigger;
    public SceneObject? TalkToRumulButton;
    public SceneObject? Dialogi;
    public SceneObject? PelaajaJutut;

    protected override void Awake()
    {
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, Inside);
        // Stored progress is not consulted, so a return visit also starts with the exit shut.
        ExitTrigger?.SetActive(false);
        DialogiTrigger?.SetActive(true);
    }

    public void PuhuRahjinille()
    {
        PelaajaJutut?.SetActive(false);
        Dialogi?.SetActive(true);
    }

    public void TakasHuoneeseen()
    {
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, Heard);
        PelaajaJutut?.SetActive(true);
        Dialogi?.SetActive(false);
        DialogiTrigger?.SetActive(false);
        TalkToRumulButton?.SetActive(false);
        ExitTrigger?.SetActive(true);
        StoryNotice.Show(World, "GET OUT");
    }
}
