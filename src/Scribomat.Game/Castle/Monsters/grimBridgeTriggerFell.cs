using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>The bottom of the gorge: a player or cat falling into it sees the game-over view, once.</summary>
public sealed class grimBridgeTriggerFell : Component
{
    public const int FellEvent = 256;

    public SceneObject? KissaMatsku;
    public SceneObject? PelaajaMatsku;
    public SceneObject? GameOverCanvas;
    public SceneObject? GameOverCanvas2;
    public SceneObject? GameOverCamera;

    /// <summary>The bridge has come down under the player.</summary>
    public bool collapsed;

    public bool fell;

    public void siltaRomahtaa() => collapsed = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (fell || other.SceneObject.Name is not (BodyNames.Cat or IceGolemAI.PlayerBody)) return;
        fell = true;
        KissaMatsku?.SetActive(false);
        PelaajaMatsku?.SetActive(false);
        (collapsed ? GameOverCanvas2 : GameOverCanvas)?.SetActive(true);
        GameOverCamera?.SetActive(true);
        Gamevents.Find(World)?.postEventID(FellEvent);
    }
}
