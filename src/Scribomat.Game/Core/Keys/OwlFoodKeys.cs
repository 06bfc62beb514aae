namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the owl food the wand throws and the idle tree grows.</summary>
public static class OwlFoodKeys
{
    /// <summary>A float: seeds left to throw.</summary>
    public const string JyviaJaljellaOn = "JyviaJaljellaOn";

    /// <summary>Seeds thrown, ever.</summary>
    public const string JyviaHeitetty = "JyviaHeitetty";

    /// <summary>The service's time of the last harvest of the idle tree, empty before the first visit.</summary>
    public const string StartTime2 = "StartTime2";
}
