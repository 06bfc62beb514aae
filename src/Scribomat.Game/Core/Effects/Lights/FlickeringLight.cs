using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Lights;

/// <summary>A restless fire: the light's intensity is a running mean of the last random values.</summary>
public sealed class FlickeringLight : Component
{
    public const int BufferLength = 40;

    /// <summary>Set in scenes but not read: the light is the object's own.</summary>
    public Light? firelight;

    private readonly float[] buffer = new float[BufferLength];

    protected override void Start() => Array.Clear(buffer);

    protected override void Update()
    {
        // Only the upper half rolls: entries below 19 stay 0 and 19 is written but never read.
        float sum = 0f;
        for (int k = 20; k < BufferLength; k++)
        {
            sum += buffer[k];
            buffer[k - 1] = buffer[k];
        }
        float fresh = World.Random.Value;
        buffer[BufferLength - 1] = fresh;
        var light = GetComponent<Light>();
        if (light != null) light.Intensity = (sum + fresh) / BufferLength * 10f;
    }
}
