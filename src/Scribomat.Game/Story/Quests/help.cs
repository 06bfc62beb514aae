using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Quests;

/// <summary>Marks a help object in a scene; it does nothing of its own.</summary>
public sealed class help : Component
{
}
