
/*
 * Checks that a reset registered with StaticState runs when a host is created, by setting a
 * counter to 5 beforehand.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Core;

public class StaticStateTests
{
    private static int counter;

    [Fact]
    public void RegisteredResets_RunWhenANewWorldStarts()
    {
        StaticState.OnNewWorld(() => counter = 0);
        counter = 5;
        using var host = HeadlessHost.CreateTemporary();
        Assert.Equal(0, counter);
    }
}
