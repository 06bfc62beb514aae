using Scribomat.Engine.Core;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>What a walkable scene's player rig made: the body, its camera, the action panel and the objective hub.</summary>
public sealed record WalkRig(SceneObject Player, SceneObject Head, SceneObject Camera, SceneObject ActionPanel, objectives Objectives);
