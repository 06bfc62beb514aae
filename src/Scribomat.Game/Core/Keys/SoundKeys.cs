namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of music and sound.</summary>
public static class SoundKeys
{
    /// <summary>The area music state the loader starts the next scene with.</summary>
    public const string TSound = "TSound";

    public const string TSoundLast = "TSoundLast";

    public const string TYPESOUND = "TYPESOUND";

    public const string Footsteps = "Footsteps";

    /// <summary>0 while music is on (the default), 1 when the player turned it off.</summary>
    public const string MusicOnOff = "MusicOnOff";

    /// <summary>1 once the courtyard's welcome was heard (the first time outside).</summary>
    public const string OutsideMusic = "OutsideMusic";

    /// <summary>1 once the forest house's painting music was heard.</summary>
    public const string ForestHouseMusic = "ForestHouseMusic";

    /// <summary>1 once the dragon's music was heard on its roof.</summary>
    public const string DragonMusic = "DragonMusic";
}
