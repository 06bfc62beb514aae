using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Promo;

/// <summary>The store pages of the maker's other games, as the launch stored them; they open only as web addresses.</summary>
public static class PromoLink
{
    /// <summary>Opens the page stored under a key; true when the browser was asked.</summary>
    public static bool Open(World world, [StoreKey] string key)
    {
        ArgumentNullException.ThrowIfNull(world);
        return UrlOpener.Open(world.DeviceStore.GetString(key));
    }

    /// <summary>Opens the page stored under a key when there is one; an empty key does nothing.</summary>
    public static bool OpenIfSet(World world, [StoreKey] string key)
    {
        ArgumentNullException.ThrowIfNull(world);
        var url = world.DeviceStore.GetString(key);
        return url.Length > 0 && UrlOpener.Open(url);
    }
}
