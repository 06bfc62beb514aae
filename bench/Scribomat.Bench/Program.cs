using BenchmarkDotNet.Running;

namespace Scribomat.Bench;

internal static class Program
{
    private static void Main(string[] args)
    {
        // The room load run measures a live service rather than repeated calls, so it runs on its own.
        if (args.Length > 0 && args[0] == Rooms.RoomLoad.Command) Rooms.RoomLoad.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Rooms.HostileLoad.Command) Rooms.HostileLoad.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Rooms.RoomLoadServer.Command) Rooms.RoomLoadServer.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Online.AvatarCrowd.Command) Online.AvatarCrowd.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Web.WrkRun.Command) Web.WrkRun.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Web.WebLoadServer.Command) Web.WebLoadServer.Run();
        else if (args.Length > 0 && args[0] == Desktop.FirstFrameRun.Command) Desktop.FirstFrameRun.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Desktop.FrameCpuRun.Command) Desktop.FrameCpuRun.Run(args[1..]);
        else if (args.Length > 0 && args[0] == World.CastleWalk.Command) World.CastleWalk.Run(args[1..]);
        else if (args.Length > 0 && args[0] == World.CastleDraws.Command) World.CastleDraws.Run(args[1..]);
        else if (args.Length > 0 && args[0] == World.CreatureFrames.Command) World.CreatureFrames.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Economy.CoinStorePile.Command) Economy.CoinStorePile.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Magic.SpellCasts.Command) Magic.SpellCasts.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Music.PianoPlay.Command) Music.PianoPlay.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Dungeon.DungeonLevelRun.Command) Dungeon.DungeonLevelRun.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Dungeon.WolfFieldRun.Command) Dungeon.WolfFieldRun.Run(args[1..]);
        else if (args.Length > 0 && args[0] == Dungeon.SpiderCrowdRun.Command) Dungeon.SpiderCrowdRun.Run(args[1..]);
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
