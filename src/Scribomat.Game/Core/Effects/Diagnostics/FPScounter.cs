/*
 * Each Update adds that frame's rate to a sum, and once timeLeft runs out the label gets the sum
 * divided by the frames, and all three counters restart. As timeLeft begins at zero, the first
 * frame already writes a reading.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Effects.Diagnostics;

/// <summary>A frame-rate label: the mean rate over each interval, with two decimals.</summary>
public sealed class FPScounter : Component
{
    public float updateInterval = 0.5f;

    private float timeLeft;
    private float summedRate;
    private int frames;
    private ScreenText? label;

    protected override void Start()
    {
        label = GetComponent<ScreenText>();
        DiagnosticsSwitch.Allow(this, label);
    }

    protected override void Update()
    {
        timeLeft -= Time.DeltaTime;
        // Averages rates, not times: at scale 1, frames of 0.01 and 0.03 seconds give (100 +
        // 33.33) / 2 = 66.67.
        summedRate += Time.TimeScale / Time.DeltaTime;
        frames++;
        if (timeLeft > 0f) return;
        if (label != null) label.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", summedRate / frames);
        timeLeft = updateInterval;
        summedRate = 0f;
        frames = 0;
    }
}
