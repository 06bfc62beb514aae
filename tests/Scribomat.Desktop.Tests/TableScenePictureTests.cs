/*
 * Tours the castle scenes in a single run of the program, which leaves one PNG per scene, and then
 * judges the pictures. Each picture is measured twice: as grey values for brightness and contrast,
 * and as a coarse colour grid for comparison with the others. Faults are gathered in a list and
 * asserted at the end, so one run reports them all.
 */
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Tour;

namespace Scribomat.Desktop.Tests;

/// <summary>
/// Every scene of the castle table, drawn in one run of the window that tours them all: no picture is too dark or
/// flat (mean brightness and contrast within a band), and no two scenes show the same picture.
/// </summary>
[Collection(HeavyRunCollection.Name)]
public sealed class TableScenePictureTests : IDisposable
{
    /// <summary>
    /// The first three bounds are on the scale of the colour channels, as the grey weights add up
    /// to 1. LeastApart is a mean difference per grid value and channel.
    /// </summary>
    private const double Darkest = 32, Brightest = 215, Flattest = 16, LeastApart = 6;
    private const int Grid = 32;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-tour-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A run that failed before creating the folder ends up here too: the missing directory
        // raises an IOException subclass and is ignored.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [DisplayFact]
    public void Every_table_scene_can_be_seen_and_looks_like_no_other()
    {
        var shots = Path.Combine(folder, "shots");
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(180),
            "--scene", SceneTourScene.SceneName, "--data", folder, "--offline", "--set", "audio.enabled=false",
            "--set", "window.width=320", "--set", "window.height=240", "--set", "window.fps=0",
            "--set", SceneTour.FolderSetting + "=" + shots, "--set", SceneTour.FramesSetting + "=2");
        Assert.True(code == 0, "the program failed: " + output);

        var faults = new List<string>();
        var looks = new List<(string Scene, double[] Grey)>();
        var catalogue = new Engine.Scenes.SceneCatalogue();
        catalogue.AddAll(typeof(Game.GameInfo).Assembly);
        // Only specs whose registered scene is a BlockoutScene are expected to have a picture; the
        // others are passed over without a fault.
        foreach (var spec in CastleWorld.Specs.Where(s => catalogue.Get(s.Name) is BlockoutScene))
        {
            var path = Path.Combine(shots, spec.Name + ".png");
            if (!File.Exists(path))
            {
                faults.Add(spec.Name + ": no picture");
                // Without a picture there is nothing to measure, and the scene also stays out of
                // the comparison below.
                continue;
            }
            var grey = Greys(PngImage.Read(path));
            double mean = grey.Average();
            // The standard deviation of the grey values. Half the pixels at 84 and half at 116
            // give a mean of 100 and a spread of 16, which just passes.
            double spread = Math.Sqrt(grey.Average(g => (g - mean) * (g - mean)));
            if (mean < Darkest) faults.Add($"{spec.Name}: too dark, mean brightness {mean:F0}");
            if (mean > Brightest) faults.Add($"{spec.Name}: washed out, mean brightness {mean:F0}");
            if (spread < Flattest) faults.Add($"{spec.Name}: flat, contrast {spread:F0}");
            // Despite the name Grey, the array holds the averaged red, green and blue of the grid
            // cells.
            looks.Add((spec.Name, Cells(PngImage.Read(path))));
        }
        for (int i = 0; i < looks.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a scene with itself.
            for (int j = i + 1; j < looks.Count; j++)
            {
                // Averages the absolute differences over 32 * 32 * 3 = 3072 values; identical
                // pictures give 0.
                double apart = looks[i].Grey.Zip(looks[j].Grey, (a, b) => Math.Abs(a - b)).Average();
                if (apart < LeastApart) faults.Add($"{looks[i].Scene} and {looks[j].Scene} look alike ({apart:F1} apart)");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static double[] Greys(PngImage image)
    {
        var grey = new double[image.Width * image.Height];
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image[x, y];
                grey[y * image.Width + x] = 0.299 * r + 0.587 * g + 0.114 * b;
            }
        }

        return grey;
    }

    /// <summary>The picture's colours averaged over a coarse grid, so pictures are compared by what they show, not by noise.</summary>
    private static double[] Cells(PngImage image)
    {
        var cells = new double[Grid * Grid * 3];
        var counts = new int[Grid * Grid];
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                // The order of the integer operations matters: the row is cut to a whole number
                // before it is multiplied by Grid. In a 320 by 240 picture, x = 100 and y = 120
                // give row 16 and column 10, so cell 522; the last pixel gives 1023.
                int c = y * Grid / image.Height * Grid + x * Grid / image.Width;
                var (r, g, b) = image[x, y];
                cells[c * 3] += r;
                cells[c * 3 + 1] += g;
                cells[c * 3 + 2] += b;
                counts[c]++;
            }
        }
        // Three neighbouring values share one count, hence i / 3. In a picture narrower or lower
        // than the grid some cells get no pixel, and the 1 keeps them at 0 instead of dividing by
        // zero.
        for (int i = 0; i < cells.Length; i++) cells[i] /= Math.Max(1, counts[i / 3]);
        return cells;
    }
}
