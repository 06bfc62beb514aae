
using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>What a scene's own dressing gets to work with: the plan, the look, the player rig and the door hosts.</summary>
public sealed record BlockoutContext(BlockoutLayout Layout, AreaLook Look, WalkRig Rig, IReadOnlyDictionary<string, SceneObject> Hosts);
