using Scribomat.Engine.Core;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The pages the questbook's buttons open, by setting: three gameplay videos, the social page and the photo page.
/// A button whose page is not set does not show.
/// </summary>
public static class BookLinks
{
    public const string Video1 = "link.video1";
    public const string Video2 = "link.video2";
    public const string Video3 = "link.video3";
    public const string Social = "link.social";
    public const string Photos = "link.photos";

    public static string? Of(World world, string setting)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Settings.Get(setting) is { Length: > 0 } url ? url : null;
    }
}
