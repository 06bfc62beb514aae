/*
 * Splits the place into before and after Zeduv's talk by whether UusGrimSeikkailu has reached 5.
 * Start sets the scene for either side, TalkToZeduv opens the talk, and TalkDone records it, sends
 * him walking and opens the way on without waiting for a new Start.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Grim;

/// <summary>Where the journey begins: Zeduv's talk, then he walks on ahead and the way after him opens.</summary>
public sealed class GrimJourneyBeginsEvents : Component
{
    public const int ZeduvHeard = 5;

    public SceneObject? TalkToZeduvTrigger;
    public SceneObject? TalkToZeduvButton;
    public SceneObject? TriggerPeliJatkuu;
    public SceneObject? ZeduvPaikalla;
    public SceneObject? TALKTOTHEBOY;
    public List<SceneObject> PiilotaDialogiaVarten = [];
    public ZeduvKavely? ZeduvKavely;

    protected override void Start()
    {
        bool before = World.DeviceStore.GetInt(QuestKeys.UusGrimSeikkailu) < ZeduvHeard;
        TalkToZeduvTrigger?.SetActive(before);
        TriggerPeliJatkuu?.SetActive(!before);
        ZeduvPaikalla?.SetActive(before);
    }

    public void TalkToZeduv()
    {
        // Entries are used without a null check, so the list must hold only set objects.
        foreach (var o in PiilotaDialogiaVarten) o.SetActive(false);
        TALKTOTHEBOY?.SetActive(true);
        TalkToZeduvTrigger?.SetActive(false);
        TalkToZeduvButton?.SetActive(false);
    }

    public void TalkDone()
    {
        TALKTOTHEBOY?.SetActive(false);
        foreach (var o in PiilotaDialogiaVarten) o.SetActive(true);
        StoryNotice.Show(World, "FOLLOW ZEDUV");
        StoryProgress.Raise(World.DeviceStore, QuestKeys.UusGrimSeikkailu, ZeduvHeard);
        ZeduvKavely?.KaveleUlos();
        // Done after the list is shown again, so a trigger or button that is also in the list
        // still ends up hidden.
        TalkToZeduvTrigger?.SetActive(false);
        TalkToZeduvButton?.SetActive(false);
        TriggerPeliJatkuu?.SetActive(true);
    }
}
