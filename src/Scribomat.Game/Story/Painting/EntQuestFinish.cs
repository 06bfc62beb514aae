using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Painting;

/// <summary>At the floating fireplace, the player who has brought Big Root to Doda and the wizard hears what comes next.</summary>
public sealed class EntQuestFinish : Component
{
    public const int BroughtEvent = 309;

    public SceneObject? Lappa;

    /// <summary>The player's controls, off while the word is heard so its buttons can be pressed.</summary>
    public SceneObject? PelaajaJutut;
    public bool kaynyt;

    protected override void OnTriggerStay(Collider other)
    {
        if (kaynyt || other.SceneObject.Name != BodyNames.Player) return;
        kaynyt = true;
        PelaajaJutut?.SetActive(false);
        Lappa?.SetActive(true);
        Gamevents.Find(World)?.postEventID(BroughtEvent);
    }
}
