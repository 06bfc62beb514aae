namespace Scribomat.Game.Castle.Data;

/// <summary>An object of a scene that hosts door handlers: its name and the component with the handlers.</summary>
public sealed record DoorHost(string Name, Type Component, bool PlaysSounds = false);
