
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Core.Web;

/// <summary>Online means the reachability check has verified the web service; every other state is offline.</summary>
public static class NetworkCheck
{
    public static bool IsOnline(World world) => Reachability.Of(world).IsVerified;

    public static ReachabilityState State(World world) => Reachability.Of(world).State;
}
