using System.Globalization;

namespace Scribomat.Desktop.Tests;

/// <summary>The window draws each marker on the pixel the engine's camera names for it.</summary>
public sealed class DrawnPixelTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-pixels-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Also when the scene is drawn at half the window's size and scaled up to fill it.</summary>
    [DisplayTheory]
    [InlineData("1")]
    [InlineData("0.5")]
    public void Markers_are_drawn_where_the_engine_projects_them(string scale)
    {
        var shot = Path.Combine(folder, "shot.png");
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90),
            "--scene", "ProjectionCheck", "--frames", "4", "--screenshot", shot, "--data", folder, "--offline", "--set", "audio.enabled=false",
            "--set", "window.scale=" + scale);
        Assert.True(code == 0, "the program failed: " + output);
        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        var markers = File.ReadAllLines(Path.Combine(folder, "log.txt"))
            .Select(l => l.IndexOf("Marker ", StringComparison.Ordinal) is var i and >= 0 ? l[(i + 7)..].Split(' ') : null)
            .Where(p => p is { Length: 3 })
            .ToList();
        Assert.Equal(5, markers.Count);
        foreach (var m in markers)
        {
            int x = (int)float.Parse(m![1], CultureInfo.InvariantCulture);
            int y = (int)float.Parse(m[2], CultureInfo.InvariantCulture);
            var (r, g, b) = image[x, y];
            var expected = m[0] switch
            {
                "red" => (255, 0, 0),
                "green" => (0, 255, 0),
                "blue" => (0, 0, 255),
                "yellow" => (255, 255, 0),
                _ => (0, 255, 255),
            };
            Assert.True(Math.Abs(r - expected.Item1) < 40 && Math.Abs(g - expected.Item2) < 40 && Math.Abs(b - expected.Item3) < 40,
                $"{m[0]} marker: pixel ({x}, {y}) is ({r}, {g}, {b})");
            // A mirrored picture would put the marker on the other side of its viewport.
            var (mr, mg, mb) = image[Math.Clamp(x + 40, 0, 1279), y];
            Assert.True(mr + mg + mb < 60, $"{m[0]} marker is larger than expected or the background is not black");
        }
    }
}
