using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Kit.Dressing;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// What a scene's own detail gets to work with: the plan, the dressing, the player rig, the door hosts, and the room's
/// plan with the places its dressing took.
/// </summary>
public sealed record BlockoutContext(BlockoutLayout Layout, SceneDressing Dressing, WalkRig Rig, IReadOnlyDictionary<string, SceneObject> Hosts, RoomPlan Plan);
