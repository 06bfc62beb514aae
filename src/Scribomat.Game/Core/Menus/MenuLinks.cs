using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Core.Menus;

/// <summary>
/// The maker's addresses behind the menus' link buttons and in the about text: settings, so a hosted game names its
/// own; an empty address hides its button.
/// </summary>
public static class MenuLinks
{
    public const string HomeSetting = "links.home";
    public const string CommunitySetting = "links.community";
    public const string SocialSetting = "links.social";

    public static string Home(World world) => Get(world, HomeSetting, "https://scribomat.example");

    public static string Community(World world) => Get(world, CommunitySetting, "https://scribomat.example/community");

    public static string Social(World world) => Get(world, SocialSetting, "https://social.scribomat.example/@scribomat");

    /// <summary>The game's own store page, as the start-up writes it for the review button.</summary>
    public static string StorePage(World world) =>
        Get(world, StoreLinks.SettingPrefix + LinkKeys.REVIEW_url, StoreLinks.All.First(l => l.Key == LinkKeys.REVIEW_url).Default);

    private static string Get(World world, string setting, string fallback)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Settings.Get(setting, fallback).Trim();
    }
}
