using System.Diagnostics;
using System.Numerics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Monsters.Wolves;

namespace Scribomat.Bench.Dungeon;

/// <summary>
/// The land of frost with its pack out: the wolves run from their dens and ring a player who walks about the field,
/// their points drawn anew as the player gets away. Goal: p99 frame under 4 ms.
/// </summary>
internal static class WolfFieldRun
{
    public const string Command = "wolf-field";
    private const double FrameGoalMs = 4.0;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1200;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.World.Content.DownloadFrames = 1;
        var watch = Stopwatch.StartNew();
        host.LoadScene(CastleScenes.LandOfIce);
        while (host.World.FindObjectOfType<WolfMaster>() == null) host.Step();
        host.Step(2);
        Console.WriteLine($"Wolf field: loaded in {watch.Elapsed.TotalMilliseconds:F0} ms, {host.World.Objects.Count} objects; {frames} frames with the pack out");
        var master = host.World.FindObjectOfType<WolfMaster>()!;
        master.ReleaseTheHounds();
        // Their count is left out and a bite ends nothing, so that the pack keeps ringing instead of ending the run
        // (a wolf brushing the walker would load the field again).
        master.Enabled = false;
        master.gameOverStarted = true;
        var body = host.World.Find("First Person Controller")!;
        var from = body.Transform.Position;
        // A run round a circle of 12 m at a player's running pace (one round in seven seconds, 11 m/s): now and then
        // the pack has to find new places.
        FrameTimes.RunAgainstGoal(host, frames, FrameGoalMs, i =>
        {
            float a = i / 420f * MathF.Tau;
            body.Transform.Position = from + new Vector3(MathF.Sin(a) * 12f, 0, MathF.Cos(a) * 12f - 12f);
        });
    }
}
