using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Kit.Dressing;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// What a scene's own detail gets to work with: the plan, the dressing, the player rig, the door hosts, and the room's
/// plan with the places its dressing took.
/// </summary>
public sealed record BlockoutContext(BlockoutLayout Layout, SceneDressing Dressing, WalkRig Rig, IReadOnlyDictionary<string, SceneObject> Hosts, RoomPlan Plan)
{
    /// <summary>The scene's prop kit: static parts made with it (or a fork of it) are merged into the scene's meshes.</summary>
    public Props.PropKit? Kit { get; init; }
}
