/*
 * Two loops share the target fields: the PickTargets routine sets new ones at intervals, and
 * LateUpdate moves the current values towards them each frame and writes them to the light. When a
 * round ends the routine raises loopEnd, and LateUpdate lowers it and starts the next round.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;

namespace Scribomat.Game.Core.Effects.Lights;

/// <summary>A torch or fire: intensity, reach and colour drift towards new random targets three times per round.</summary>
public sealed class FlickerLight : Component
{
    /// <summary>
    /// Seconds to wait between picks, so a smaller value makes the flicker quicker.
    /// </summary>
    public float lampSpeed = 0.1f;
    public float intens_Speed = 9f;
    public float minIntens = 0.8f;
    public float maxIntens = 3.5f;
    public float range_Speed = 12f;
    public float minRange = 2.8f;
    public float maxRange = 13.5f;
    /// <summary>
    /// Both the starting colour and the running one: LateUpdate overwrites it every frame.
    /// </summary>
    public Color col_Main = Color.White;
    public float col_Speed = 1.5f;
    public Color col_Blend1 = new(1f, 0.92156863f, 0.015686275f);
    public Color col_Blend2 = Color.Red;
    /// <summary>
    /// Raised by PickTargets as its round ends; setting it during a round would start a second
    /// routine beside the first.
    /// </summary>
    public bool loopEnd;

    private Light? lightSource;
    private float intensity, targetIntensity, range, targetRange;
    private Color targetColor;

    protected override void Start()
    {
        lightSource = GetComponent<Light>();
        if (lightSource != null)
        {
            intensity = lightSource.Intensity;
            range = lightSource.Range;
            lightSource.Color = col_Main;
        }
        // Targets begin equal to the current values, so nothing drifts before the first pick.
        targetIntensity = intensity;
        targetRange = range;
        targetColor = col_Main;
        StartRoutine(PickTargets());
    }

    private IEnumerator PickTargets()
    {
        NewTargets();
        yield return new WaitForSeconds(lampSpeed);
        NewTargets();
        yield return new WaitForSeconds(lampSpeed);
        NewTargets();
        loopEnd = true;
        yield return null;
    }

    private void NewTargets()
    {
        var random = World.Random;
        targetIntensity = random.Range(minIntens, maxIntens);
        targetRange = random.Range(minRange, maxRange);
        targetColor = Color.Lerp(col_Blend1, col_Blend2, random.Value);
    }

    protected override void LateUpdate()
    {
        if (loopEnd)
        {
            loopEnd = false;
            StartRoutine(PickTargets());
        }
        float dt = Time.DeltaTime;
        // The cap at 1 stops a long frame from overshooting the target. With a dt of 0.02 and
        // speed 9 the share is 0.18, so 1 moving towards 3 becomes 0.82 + 0.54 = 1.36.
        intensity = Blend(intensity, targetIntensity, Math.Min(1f, dt * intens_Speed));
        range = Blend(range, targetRange, Math.Min(1f, dt * range_Speed));
        col_Main = Color.Lerp(col_Main, targetColor, Math.Min(1f, dt * col_Speed));
        if (lightSource == null) return;
        lightSource.Intensity = intensity;
        lightSource.Range = range;
        lightSource.Color = col_Main;
    }

    private static float Blend(float current, float target, float f) => current * (1f - f) + target * f;
}
