using System.Diagnostics;
using System.Globalization;
using Scribomat.Bench.Core;
using Scribomat.Game.Economy;
using Scribomat.Game.Economy.Display;
using Scribomat.Game.Scenes.Shops;

namespace Scribomat.Bench.Economy;

/// <summary>
/// The coin store headless while its fountain pours a thousand coins onto the heap, one every 0.24 s, and then with
/// all of them lying there; each frame's engine time is reported as percentiles. Goal: p99 under 4 ms.
/// Run: <c>dotnet run -c Release --project bench/Scribomat.Bench -- coin-store [coins]</c>.
/// </summary>
internal static class CoinStorePile
{
    public const string Command = "coin-store";
    private const double GoalMs = 4.0;
    private const int SettledFrames = 600;

    public static void Run(string[] args)
    {
        int coins = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : MoneyMACHINE.Kept;
        using var host = OfflineGame.Start();
        host.LoadScene(CoinStoreScene.SceneName);
        host.Step(60);
        // Offline the fountain reads no balance, so the benchmark pours it the same coins the balance would.
        var machine = host.World.FindObjectOfType<MoneyMACHINE>()!;
        host.World.MakeCurrent();
        int dropped = 0;
        machine.StartRoutine(CoinShower.Drop(machine, CoinTemplates.Coin, coins, MoneyMACHINE.Kept, () => dropped++));
        var pouring = Measure(host, () => dropped < coins);
        Console.WriteLine($"Coin store: {coins} coins poured over {pouring.Count} frames, then {SettledFrames} frames with them lying there");
        int alive = host.World.Objects.Count(o => !o.IsDestroyed && o.GetComponent<coinName>() != null);
        int frame = 0;
        var lying = Measure(host, () => frame++ < SettledFrames);
        Console.WriteLine($"  pouring   {FrameTimes.Describe(pouring)}");
        Console.WriteLine($"  lying     {FrameTimes.Describe(lying)}   ({alive} coins)");
        var all = pouring.Concat(lying).ToList();
        double p99 = FrameTimes.Percentile(all, 0.99);
        Console.WriteLine(p99 < GoalMs ? $"  p99 {p99:F2} ms is under the goal of {GoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {GoalMs} ms");
    }

    private static List<double> Measure(Scribomat.Engine.Hosts.HeadlessHost host, Func<bool> more)
    {
        var times = new List<double>();
        var watch = new Stopwatch();
        while (more())
        {
            watch.Restart();
            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
    }
}
