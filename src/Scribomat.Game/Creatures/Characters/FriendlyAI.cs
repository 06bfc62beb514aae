using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>A marker for a friendly character; it does nothing by itself.</summary>
public sealed class FriendlyAI : Component;
