using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>A marker on the wizard's figure for his new tricks; it does nothing by itself.</summary>
public sealed class velhonUudetKujeet : Component;
