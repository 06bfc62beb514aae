using System.Numerics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Monsters;

namespace Scribomat.Bench.Dungeon;

/// <summary>Two hundred spiders, as many as a nest makes, wandering the wizard's clearing. Goal: p99 frame under 4 ms.</summary>
internal static class SpiderCrowdRun
{
    public const string Command = "spider-crowd";
    public const int Spiders = 200;
    private const double FrameGoalMs = 4.0;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1200;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.World.Content.DownloadFrames = 1;
        host.LoadScene(CastleScenes.OutsideTalkToTheWizard);
        while (host.World.Find("First Person Controller") == null) host.Step();
        host.Step(2);
        SpiderTemplates.Register(host.World);
        var random = new Random(200);
        var centre = host.World.Find("First Person Controller")!.Transform.Position with { Y = 0 };
        for (int i = 0; i < Spiders; i++)
        {
            var at = centre + new Vector3((float)random.NextDouble() * 24f - 12f, 0, (float)random.NextDouble() * 24f - 12f);
            host.World.Instantiate(SpiderTemplates.Spider, at, Quaternion.Identity);
        }
        host.Step();
        Console.WriteLine($"Spider crowd: {host.World.FindObjectsOfType<SpiderWander>().Count()} spiders, {host.World.Objects.Count} objects; {frames} frames");
        FrameTimes.RunAgainstGoal(host, frames, FrameGoalMs);
    }
}
