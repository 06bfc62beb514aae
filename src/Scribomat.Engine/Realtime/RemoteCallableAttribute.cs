namespace Scribomat.Engine.Realtime;

/// <summary>
/// Marks a component method that other players may run by a remote call. Unmarked methods are never run from the
/// network. The parameters must match the call's arguments in order and type; a last parameter of type
/// <see cref="RemoteCall"/> receives the call itself (its sender, for one).
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class RemoteCallableAttribute : Attribute;
