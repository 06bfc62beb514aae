using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Economy.Display;

/// <summary>
/// The coin machines' shower: one coin every 0.24 seconds from the machine, a little to either side, and before each
/// new coin the one that many places older is taken away, so no more than that many stay.
/// </summary>
public static class CoinShower
{
    public const float Interval = 0.24f;
    public const float Spread = 2.4f;

    /// <summary>Drops <paramref name="count"/> coins, keeping at most <paramref name="kept"/> of the newest; <paramref name="dropped"/> after each.</summary>
    public static IEnumerator Drop(Component machine, string coinTemplate, int count, int kept, Action? dropped = null)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var world = machine.World;
        for (int left = count; left >= 1; left--)
        {
            if (globalVariables.coinNumber > kept) world.Destroy(world.Find(coinName.NameOf(globalVariables.coinNumber - kept)));
            var at = machine.Transform.Position + new Vector3(world.Random.Range(-Spread, Spread), 0, 0);
            GameTemplates.Instantiate(world, coinTemplate, at, machine.Transform.Rotation);
            yield return new WaitForSeconds(Interval);
            dropped?.Invoke();
        }
    }
}
