/*
 * Start looks the target up once and fixes the start distance and a random base; Update then turns
 * the current distance into an intensity each frame. With no target or no Light the brightness is
 * left alone.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Castle.Props;

/// <summary>A light that brightens as "AImaali" comes nearer: from a random base at the start distance to 3.8 when they meet.</summary>
public sealed class etaisyysvalo : Component
{
    public const string TargetName = "AImaali";
    public const float FullIntensity = 3.8f;

    public Transform? target;
    public float startDistance;
    public float baseIntensity;
    public float intensitySpan;

    protected override void Start()
    {
        target = Find(TargetName)?.Transform;
        if (target == null) return;
        startDistance = Vector3.Distance(Transform.Position, target.Position);
        World.Log.Write("Alkuetäisyys on " + startDistance.ToString(CultureInfo.InvariantCulture));
        baseIntensity = World.Random.Range(0.2f, FullIntensity);
        intensitySpan = FullIntensity - baseIntensity;
    }

    protected override void Update()
    {
        var light = GetComponent<Light>();
        if (target == null || light == null) return;
        float distance = Vector3.Distance(Transform.Position, target.Position);
        // With base 0.8 the span is 3: 0.8 at the start distance, 2.3 at half of it, 3.8 at zero.
        // Farther away than at the start, it drops below the base.
        light.Intensity = baseIntensity + intensitySpan * (1f - distance / startDistance);
    }
}
