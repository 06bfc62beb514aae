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

    /// <summary>
    /// Also when the scene is drawn at half the window's size and scaled up to fill it: copied onto a plain window,
    /// drawn onto a multisampled one.
    /// </summary>
    [DisplayTheory]
    [InlineData("1", null)]
    [InlineData("0.5", null)]
    [InlineData("0.5", "window.antialias=true")]
    public void Markers_are_drawn_where_the_engine_projects_them(string scale, string? setting)
    {
        var (image, markers) = Shot("ProjectionCheck", scale, setting);
        Assert.Equal(5, markers.Count);
        foreach (var (name, x, y) in markers)
        {
            AssertColour(image, name, x, y);
            // A mirrored picture would put the marker on the other side of its viewport.
            var (mr, mg, mb) = image[Math.Clamp(x + 40, 0, 1279), y];
            Assert.True(mr + mg + mb < 60, $"{name} marker is larger than expected or the background is not black");
        }
    }

    /// <summary>
    /// Unset, the scale is half where the window is drawn in software (as under Xvfb) and full elsewhere: the picture
    /// is the one the matching setting draws, and the log says when it is halved.
    /// </summary>
    [DisplayFact]
    public void Unset_the_scale_halves_the_picture_only_for_software_drawing()
    {
        var (unset, _) = Shot("ProjectionCheck", null);
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        bool software = Drawing.SoftwareDrawing.IsSoftware(lastOutput.Split('\n').FirstOrDefault(l => l.Contains("Renderer:", StringComparison.Ordinal)));
        Assert.Equal(software, log.Contains(Drawing.SceneRenderer.SoftwareScaleText, StringComparison.Ordinal));
        var (same, _) = Shot("ProjectionCheck", software ? "0.5" : "1");
        var (other, _) = Shot("ProjectionCheck", software ? "1" : "0.5");
        Assert.Equal(0, unset.Difference(same));
        Assert.True(unset.Difference(other) > 0, "the two scales draw the same picture");
    }

    /// <summary>
    /// A closed shape seen from outside hides what is inside it, mirrored or not (the faces left out are the far ones),
    /// and a camera inside a box sees its walls.
    /// </summary>
    [DisplayFact]
    public void Boxes_show_the_faces_that_face_the_eye()
    {
        var (image, markers) = Shot("FaceCheck", "1");
        Assert.Equal(["red", "mirrored-red", "red-ball", "red-post", "green"], markers.Select(m => m.Name));
        foreach (var (name, x, y) in markers) AssertColour(image, name, x, y);
    }

    /// <summary>
    /// A lamp low over a floor far wider than its reach lights the floor's middle and not its edge, whether the lights
    /// are worked out per pixel or at the corners of the floor's cells, drawn alone or merged into a batch.
    /// </summary>
    [DisplayTheory]
    [InlineData("fast")]
    [InlineData("high")]
    public void A_lamp_lights_its_pool_on_a_large_floor(string quality)
    {
        var (image, markers) = Shot("LampCheck", "1", "window.quality=" + quality);
        Assert.Equal(["lit-plain", "dark-plain", "lit-batched", "dark-batched"], markers.Select(m => m.Name));
        foreach (var (name, x, y) in markers)
        {
            var (r, g, b) = image[x, y];
            if (name.StartsWith("lit", StringComparison.Ordinal)) Assert.True(r > 60 && g > 60 && b > 60, $"{name}: pixel ({x}, {y}) is ({r}, {g}, {b})");
            else Assert.True(r + g + b < 30, $"{name}: pixel ({x}, {y}) is ({r}, {g}, {b})");
        }
    }

    /// <summary>What the program printed in the last <see cref="Shot"/>.</summary>
    private string lastOutput = "";

    private (PngImage Image, List<(string Name, int X, int Y)> Markers) Shot(string scene, string? scale, string? setting = null)
    {
        var shot = Path.Combine(folder, "shot.png");
        string[] args = ["--scene", scene, "--frames", "4", "--screenshot", shot, "--data", folder, "--offline", "--verbose", "--set", "audio.enabled=false",
            .. scale == null ? [] : (string[])["--set", "window.scale=" + scale], .. setting == null ? [] : (string[])["--set", setting]];
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90), args);
        lastOutput = output;
        Assert.True(code == 0, "the program failed: " + output);
        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        var markers = File.ReadAllLines(Path.Combine(folder, "log.txt"))
            .Select(l => l.IndexOf("Marker ", StringComparison.Ordinal) is var i and >= 0 ? l[(i + 7)..].Split(' ') : null)
            .Where(p => p is { Length: 3 })
            .Select(p => (p![0], (int)float.Parse(p[1], CultureInfo.InvariantCulture), (int)float.Parse(p[2], CultureInfo.InvariantCulture)))
            .ToList();
        return (image, markers);
    }

    private static void AssertColour(PngImage image, string name, int x, int y)
    {
        var (r, g, b) = image[x, y];
        var expected = name switch
        {
            "red" or "mirrored-red" or "red-ball" or "red-post" => (255, 0, 0),
            "green" => (0, 255, 0),
            "blue" => (0, 0, 255),
            "yellow" => (255, 255, 0),
            _ => (0, 255, 255),
        };
        Assert.True(Math.Abs(r - expected.Item1) < 40 && Math.Abs(g - expected.Item2) < 40 && Math.Abs(b - expected.Item3) < 40,
            $"{name} marker: pixel ({x}, {y}) is ({r}, {g}, {b})");
    }
}
