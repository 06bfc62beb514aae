namespace Scribomat.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine(Scribomat.Game.GameInfo.Title + " " + args.Length);
        return 0;
    }
}
