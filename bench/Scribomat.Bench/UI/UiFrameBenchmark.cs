/*
 * Measures one frame of the same label and button screen, built in one of two UI styles. Setup
 * registers a scene whose builder branches on Style, loads it into a headless host and runs a few
 * frames; Frame then steps that host once per call. In the immediate style ImmediateScreen issues
 * its labels and buttons in OnGui, while the retained style creates an object for each beforehand.
 * Both read the same static string arrays, so the text is equal in the two cases.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Bench.UI;

/// <summary>
/// One headless frame of a busy screen: 300 rich-text labels and 50 buttons, drawn in immediate mode or
/// as a retained canvas. The texts do not change between frames, so a frame should allocate nothing in the UI.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params("Immediate", "Retained")]
    public string Style { get; set; } = "Immediate";

    /// <summary>
    /// Formatted once, so that building strings does not count towards a frame's allocations. Entry
    /// 3, for example, shows 3 * 7 = 21 coins.
    /// </summary>
    internal static readonly string[] Labels = Enumerable.Range(0, 300)
        .Select(i => $"<b>{i}.</b> Row <color=#f2a93a>{i * 7}</color> coins, <i>quote</i> <size=12>small</size>")
        .ToArray();

    internal static readonly string[] Captions = Enumerable.Range(0, 50).Select(i => "Button " + i).ToArray();

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("bench", b =>
        {
            // BenchmarkDotNet sets Style before it calls Setup, so a case holds only one of the
            // two screens.
            if (Style == "Immediate")
            {
                b.Object("Screen").With<ImmediateScreen>();
                return;
            }
            var canvas = b.Object("Canvas").With<Canvas>();
            for (int i = 0; i < Labels.Length; i++)
            {
                // Fills rows of six: label 13 gets column 1 and row 2, so its offset is (210,
                // -28).
                int col = i % 6, row = i / 6;
                // A local of its own for each pass, since a lambda that captured i would share the
                // one loop variable and see its later values.
                string text = Labels[i];
                b.Object("Label" + i, canvas)
                    .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(col * 210, -row * 14), new Vector2(200, 14)))
                    .With<UiText>(t => { t.Text = text; t.FontSize = 11; });
            }
            for (int i = 0; i < Captions.Length; i++)
            {
                int col = i % 10, row = i / 10;
                string caption = Captions[i];
                var button = b.Object("Button" + i, canvas)
                    .With<RectTransform>(r => r.Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(col * 128, row * 40), new Vector2(120, 36)))
                    .With<UiImage>(img => img.Color = new Color(0.2f, 0.2f, 0.3f))
                    .With<UiButton>();
                b.Object("Caption", button).With<RectTransform>(r => r.Stretch()).With<UiText>(t => { t.Text = caption; t.Alignment = TextAnchor.MiddleCenter; });
            }
        });
        host = HeadlessHost.CreateTemporary(scenes);
        // The layout is sized for this width: ten button columns of 128 make exactly 1280, and the
        // last label ends at 5 * 210 + 200 = 1250.
        host.World.Screen.Resize(1280, 720);
        host.LoadScene("bench");
        host.MoveMouse(640, 700);
        // Keeps work that only the first frames do out of the measurement.
        host.Step(5);
    }

    [Benchmark]
    public void Frame() => host.Step();

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}

/// <summary>The immediate-mode version of the screen.</summary>
public sealed class ImmediateScreen : Component
{
    public int Clicks { get; private set; }

    protected internal override void OnGui()
    {
        int w = Gui.ScreenWidth;
        for (int i = 0; i < UiFrameBenchmark.Labels.Length; i++)
        {
            int col = i % 6, row = i / 6;
            // Integer division makes w / 6 equal 213 at a width of 1280, so labels are 203 wide,
            // close to the 200 of the retained screen.
            Gui.Label(new Rect(col * (w / 6), row * 14, w / 6 - 10, 14), UiFrameBenchmark.Labels[i]);
        }
        for (int i = 0; i < UiFrameBenchmark.Captions.Length; i++)
        {
            int col = i % 10, row = i / 10;
            if (Gui.Button(new Rect(col * 128, 500 + row * 40, 120, 36), UiFrameBenchmark.Captions[i])) Clicks++;
        }
    }
}
