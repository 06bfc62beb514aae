using System.Numerics;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A blockout's backdrop stands where it stood in the last run: its places come from the scene's name alone.</summary>
public sealed class BlockoutBackdropTests
{
    [Theory]
    [InlineData("OutsideForest", "Hill", 110.573f, -13.353f, 153.092f)]
    [InlineData("GrimMountainsOutside", "Mountain", 30.548f, -2f, 64.209f)]
    public void The_backdrop_is_the_same_in_every_run(string scene, string part, float x, float y, float z)
    {
        using var host = GameHost.Create();
        host.LoadScene(scene);
        var p = host.World.Find(part)!.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(x, y, z), p) < 0.01f, part + " of " + scene + " at " + p);
    }
}
