using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Startup;

/// <summary>The store pages behind the review and cross-promotion buttons: configuration, overridable in the settings ("store.link.KEY").</summary>
public static class StoreLinks
{
    public const string SettingPrefix = "store.link.";

    public static readonly IReadOnlyList<(string Key, string Default)> All =
    [
        ("REVIEW_url", "https://scribomat.example/store/scribomat"),
        ("PRO_url", "https://scribomat.example/store/irondoor"),
        ("IRONDOOR_url", "https://scribomat.example/store/irondoor"),
        ("Skydash", "https://scribomat.example/store/skydash"),
        ("HXFRelease", "https://scribomat.example/store/hexfolk"),
        ("Vale", "https://scribomat.example/store/mirrorvale"),
        ("Sproutvault", "https://scribomat.example/store/sproutvault"),
        ("FNBRelease", "https://scribomat.example/store/fernbeasts"),
        ("SPECKQUEST", "https://scribomat.example/store/speckquest"),
        ("Runefind", "https://scribomat.example/store/runefind"),
        ("RUNEFIND_url", "https://scribomat.example/store/runefind"),
        ("STAFFBOUT_url", "https://scribomat.example/store/staffbout"),
    ];

    public static void WriteAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var (key, value) in All) world.DeviceStore.SetString(key, world.Settings.Get(SettingPrefix + key, value));
    }
}
