namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of music and sound.</summary>
public static class SoundKeys
{
    /// <summary>The area music state the loader starts the next scene with.</summary>
    public const string TSound = "TSound";

    public const string TSoundLast = "TSoundLast";

    public const string TYPESOUND = "TYPESOUND";

    public const string Footsteps = "Footsteps";
}
