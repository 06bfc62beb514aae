/*
 * Start draws a random number of coins and a routine then creates them one at a time, each with a
 * random turn at a random point in a ball around this object. The routine counts maara down to
 * zero while Made goes up, so the two always add up to the number drawn.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Economy;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>A heap of coins in a dungeon room: a few coins dropped one by one about the spot.</summary>
public sealed class dungeonMoneyMachine : Component
{
    public const int Fewest = 4;
    public const int Most = 23;
    public const float Gap = 0.1f;
    public const float Spread = 0.7f;

    public string coin = CoinTemplates.Coin;
    public int maara;

    /// <summary>How many coins it made.</summary>
    public int Made { get; private set; }

    protected override void Start()
    {
        // Overwrites any preset maara. The + 1 lets Most itself be drawn, so the count is 4 to 23.
        maara = World.Random.Range(Fewest, Most + 1);
        StartRoutine(Drop());
    }

    private IEnumerator Drop()
    {
        while (maara >= 1)
        {
            // The wait comes before each coin, the first included, so 4 coins take at least 0.4
            // seconds.
            yield return new WaitForSeconds(Gap);
            var at = Transform.Position + InsideSphere() * Spread;
            var turn = Rotations.FromEuler(World.Random.Range(0f, 360f), World.Random.Range(0f, 360f), World.Random.Range(0f, 360f));
            World.Instantiate(coin, at, turn);
            Made++;
            maara--;
        }
    }

    private Vector3 InsideSphere()
    {
        while (true)
        {
            // Points are drawn in a cube and those outside the unit ball thrown away, which keeps
            // the spread even: (0.9, 0.9, 0) has squared length 1.62 and is drawn again.
            var p = new Vector3(World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
