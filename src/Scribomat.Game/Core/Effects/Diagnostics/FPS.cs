/*
 * Update adds one to a count each frame, and a repeating timer calls ShowCount to print the count,
 * colour it and start again from zero. Start sets that timer only when DiagnosticsSwitch allows
 * it.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Effects.Diagnostics;

/// <summary>A frame-rate label: the frames counted in each interval, red below 30, yellow to 50, green above.</summary>
public sealed class FPS : Component
{
    public static readonly Color Slow = new(1f, 0f, 0f, 1f);
    public static readonly Color Fair = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color Fast = new(0f, 1f, 0f, 1f);

    public float UpdateInterval = 1f;

    private int frames;
    private ScreenText? label;

    protected override void Start()
    {
        label = GetComponent<ScreenText>();
        if (!DiagnosticsSwitch.Allow(this, label)) return;
        // Comes after the check, so the frame-rate target stays untouched while diagnostics are
        // off.
        Time.TargetFrameRate = 1000;
        InvokeRepeating(nameof(ShowCount), UpdateInterval, UpdateInterval);
    }

    protected override void Update() => frames++;

    /// <summary>
    /// Takes the raw count, so 30 and 50 are rates per second only at a one-second interval: 29 is
    /// Slow, 30 and 50 are Fair, 51 is Fast.
    /// </summary>
    public static Color ColourFor(int framesInInterval) => framesInInterval < 30 ? Slow : framesInInterval <= 50 ? Fair : Fast;

    /// <summary>Called by the repeating timer.</summary>
    public void ShowCount()
    {
        if (label != null)
        {
            label.Color = ColourFor(frames);
            label.Text = "FPS: " + frames;
        }
        frames = 0;
    }
}
