namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the player's options in the start menu.</summary>
public static class OptionKeys
{
    /// <summary>0 (the default) shows the visual effects, any other value hides them.</summary>
    public const string VFX = "VFX";

    public const string LookSensivityValue = "LookSensivityValue";

    /// <summary>The menu book's objectives switch: 0 on, 1 off; stored only.</summary>
    public const string ObjectiveONOFF = "ObjectiveONOFF";
}
