/*
 * Opens one scene by name in a headless child process and reads from the log which room number it
 * arrived with. Each case has its own new data folder, which holds a stored room only when the
 * case supplies one.
 */
namespace Scribomat.Desktop.Tests;

/// <summary>A castle scene opened by name arrives where its door brings the player, unless a spawn id is stored.</summary>
public sealed class NamedSceneArrivalTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-named-arrival-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(null, "ROOM is 104")]
    [InlineData(7, "ROOM is 7")]
    public void The_bridge_opened_by_name_arrives_by_its_door_or_the_stored_spawn(int? stored, string line)
    {
        Directory.CreateDirectory(folder);
        // Must be written before the program starts; a null case leaves no store file at all.
        if (stored is { } room) File.WriteAllText(Path.Combine(folder, "device-store.json"), "{\"format\":1,\"values\":{\"Room\":{\"i\":" + room + "}}}");
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90), ["--headless", "--offline", "--scene", "GrimBridge", "--frames", "3", "--data", folder]);
        Assert.True(code == 0, "the program failed: " + output);
        // Matching the line's end keeps "ROOM is 7" from accepting "ROOM is 71".
        Assert.Contains(File.ReadAllLines(Path.Combine(folder, "log.txt")), l => l.EndsWith(line, StringComparison.Ordinal));
    }
}
