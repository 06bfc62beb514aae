/*
 * Locates the built desktop program by climbing from the benchmarks' output folder to the first
 * parent that holds the solution file.
 */
namespace Scribomat.Bench.Desktop;

/// <summary>The desktop program built in this checkout (Release), found from the benchmarks' own folder.</summary>
internal static class DesktopProgramPath
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Scribomat.slnx")))
            {
                var program = Path.Combine(dir.FullName, "src", "Scribomat.Desktop", "bin", "Release", "net10.0", "scribomat.dll");
                // Once the solution is found the search ends here: a missing build throws with the
                // expected path instead of climbing further.
                return File.Exists(program) ? program : throw new InvalidOperationException("Build the desktop program in Release first: " + program);
            }
        }
        throw new InvalidOperationException("The checkout holding the benchmarks was not found.");
    }
}
