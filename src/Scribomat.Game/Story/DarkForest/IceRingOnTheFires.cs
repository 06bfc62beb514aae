using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The ice ring cast before Rahjin's house also puts out the brands along his path near the player.</summary>
public sealed class IceRingOnTheFires : Component
{
    protected override void Start() => World.Find(RumulsFire.ObjectName)?.GetComponent<RumulsFire>()?.RumulsFireNow();
}
