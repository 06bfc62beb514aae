using Scribomat.Engine.Core;

namespace Scribomat.Engine.Platform;

/// <summary>Quitting the game from game code: the stores are saved first, then the host ends the run.</summary>
public static class Application
{
    public static void Quit() => Quit(World.Current ?? throw new InvalidOperationException("No world is running."));

    public static void Quit(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Log.Write("Quit");
        world.DeviceStore.Save();
        world.SecondStore.Save();
        world.Quit();
    }
}
