/*
 * Hands the arguments to ProgramCommand.Run, whose result becomes the exit code.
 */
namespace Scribomat.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Commands.ProgramCommand.Run(args);
}
