using System.CommandLine;
using System.CommandLine.Invocation;
using Scribomat.Game;

namespace Scribomat.Desktop.Commands;

/// <summary>"--version" names the game and its own version, not the build's.</summary>
internal sealed class VersionAction : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        Console.WriteLine(GameInfo.Title + " " + GameInfo.Version);
        return 0;
    }
}
