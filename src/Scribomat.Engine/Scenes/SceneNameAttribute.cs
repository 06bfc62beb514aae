namespace Scribomat.Engine.Scenes;

/// <summary>
/// Marks a parameter, property or field that takes a scene name. The game's source check refuses a string
/// literal there: scene names are named constants, so a misspelt name fails the build instead of loading nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;
