/*
 * Copies a fixed list of store links into the device store, each under its own link key, after
 * giving the settings a chance to replace the built-in address. Readers then need only the key and
 * the device store, as the promotion telemetry does when it reports the PRO_url link.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Startup;

/// <summary>The store pages behind the review and cross-promotion buttons: configuration, overridable in the settings ("store.link.KEY").</summary>
public static class StoreLinks
{
    public const string SettingPrefix = "store.link.";

    /// <summary>
    /// Each key serves twice: it is the device-store key that gets written, and with the prefix in
    /// front it names the setting that can override the address beside it.
    /// </summary>
    public static readonly IReadOnlyList<(string Key, string Default)> All =
    [
        (LinkKeys.REVIEW_url, "https://scribomat.example/store/scribomat"),
        (LinkKeys.PRO_url, "https://scribomat.example/store/irondoor"),
        (LinkKeys.IRONDOOR_url, "https://scribomat.example/store/irondoor"),
        (LinkKeys.Skydash, "https://scribomat.example/store/skydash"),
        (LinkKeys.HXFRelease, "https://scribomat.example/store/hexfolk"),
        (LinkKeys.Vale, "https://scribomat.example/store/mirrorvale"),
        (LinkKeys.Sproutvault, "https://scribomat.example/store/sproutvault"),
        (LinkKeys.FNBRelease, "https://scribomat.example/store/fernbeasts"),
        (LinkKeys.SPECKQUEST, "https://scribomat.example/store/speckquest"),
        (LinkKeys.Runefind, "https://scribomat.example/store/runefind"),
        (LinkKeys.RUNEFIND_url, "https://scribomat.example/store/runefind"),
        (LinkKeys.STAFFBOUT_url, "https://scribomat.example/store/staffbout"),
    ];

    public static void WriteAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The write is unconditional, so whatever the device store held under these keys is
        // replaced on each call.
        foreach (var (key, value) in All) world.DeviceStore.SetString(key, world.Settings.Get(SettingPrefix + key, value));
    }
}
