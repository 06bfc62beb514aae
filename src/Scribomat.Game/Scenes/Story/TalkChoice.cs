using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Story;

/// <summary>One answer the player may give at the end of a talk, bound by name to a story script's handler.</summary>
public sealed record TalkChoice(string Caption, SceneObject Target, string Handler);
