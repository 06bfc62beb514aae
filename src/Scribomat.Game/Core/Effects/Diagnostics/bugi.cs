namespace Scribomat.Game.Core.Effects.Diagnostics;

/// <summary>A tag reader; both readers behave alike.</summary>
public sealed class bugi : TagReader;
