namespace Scribomat.Engine.Storage;

/// <summary>
/// Marks a parameter, property or field that takes a store key. The game's source check refuses a string
/// literal there: keys are named constants, so a misspelt key fails the build instead of reading as a silent default.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class StoreKeyAttribute : Attribute;
