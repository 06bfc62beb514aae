/*
 * Moves the goblin's story on by at most one step each time the scene starts, and only when the
 * stored stage matches the place flagged on this component.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The goblin's visits, one a scene visit: outside, then the hall, the auditorium and the haunted house.</summary>
public sealed class GoblininTarina : Component
{
    public SceneObject? GoblinAGENT;
    public bool pelaajaOutside;
    public bool pelaajaAulassa;
    public bool pelaajaAuditoriossa;
    public bool pelaajaKummitustalossa;

    protected override void Start()
    {
        var store = World.DeviceStore;
        switch (store.GetInt(ChapterKeys.STORYGOBLIN))
        {
            // The first step only records that the player was outside; no goblin appears and no
            // event is posted.
            case 0 when pelaajaOutside:
                store.SetInt(ChapterKeys.STORYGOBLIN, 1);
                break;
            case 1 when pelaajaAulassa:
                Visit(225, 2);
                break;
            case 2 when pelaajaAuditoriossa:
                Visit(226, 3);
                break;
            case 3 when pelaajaKummitustalossa:
                Visit(227, 4);
                break;
        }
    }

    /// <summary>
    /// The stage is stored even when the goblin or the telemetry object is absent, so a visit is
    /// not repeated.
    /// </summary>
    private void Visit(int telemetryEvent, int next)
    {
        Gamevents.Find(World)?.postEventID(telemetryEvent);
        GoblinAGENT?.SetActive(true);
        World.DeviceStore.SetInt(ChapterKeys.STORYGOBLIN, next);
    }
}
