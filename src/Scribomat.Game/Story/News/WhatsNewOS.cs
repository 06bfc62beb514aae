/*
 * Shows the news panel at start and posts an event for each flag that is set; SnowOK then swaps in
 * the loading canvas, stores the matching seen marks and continues the game. The flags are
 * independent, so one panel can carry both.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.News;

/// <summary>A what's-new panel: closing it marks the news seen and continues the game through the door hub.</summary>
public sealed class WhatsNewOS : Component
{
    public const int SpellPackEvent = 1003;
    public const int SuiteEvent = 1010;

    public TheDoors? TheDoors;
    public SceneObject? NewsCanvas;
    public SceneObject? LoadingCanvas;
    public bool BlastOfMagic;
    public bool Swiitti;

    protected override void Start()
    {
        NewsCanvas?.SetActive(true);
        var events = Core.Telemetry.Gamevents.Find(World);
        // Without telemetry only the events are skipped; the panel is already showing.
        if (events == null) return;
        if (Swiitti) events.postEventID(SuiteEvent);
        if (BlastOfMagic) events.postEventID(SpellPackEvent);
    }

    public void SnowOK()
    {
        LoadingCanvas?.SetActive(true);
        NewsCanvas?.SetActive(false);
        // Stored before JatkaPelia runs, so the mark is in place when the game continues.
        if (Swiitti) World.DeviceStore.SetInt(StoryKeys.WhatsNewSeenDormitorySweet, 1);
        if (BlastOfMagic) World.DeviceStore.SetInt(StoryKeys.WhatsNewSeenLoitsupaketti, 1);
        (TheDoors ?? Core.Doors.TheDoors.instance)?.JatkaPelia();
    }
}
