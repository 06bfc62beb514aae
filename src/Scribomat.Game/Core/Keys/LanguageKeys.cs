namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the languages: the one written in and the one of the menus.</summary>
public static class LanguageKeys
{
    public const string LanguageInUse = "Language in use";
    public const string LanguageInTheMenus = "Language in the menus";
    public const string GameMenuLanguageHasBeenChosen = "Game menu language has been chosen";
}
