using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Lights;

/// <summary>A lamp that blinks at random: on and off again after 0.01 to 0.7 seconds each time.</summary>
public sealed class vilkutaValoa : Component
{
    public float fireRate = 4f;

    private float nextBlink;

    protected override void Update()
    {
        if (Time.Time <= nextBlink) return;
        fireRate = World.Random.Range(0.01f, 0.7f);
        nextBlink = Time.Time + fireRate;
        var light = GetComponent<Light>();
        if (light != null) light.Enabled = !light.Enabled;
    }
}
