namespace Scribomat.Game.Scenes.Kit;

/// <summary>One way out of a blockout: the handler a door button calls and the object that carries it.</summary>
public sealed record ExitSpec(string Method, string Host = "TheDoors", string? Label = null);
