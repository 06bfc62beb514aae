using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// A spell effect's end: it holds for a while, then its particles stop, its lights dim and it shrinks to nothing
/// over the fade, and it is gone.
/// </summary>
public sealed class SpellFade : Component
{
    public float Hold = 3f;
    public float Fade = 1f;

    /// <summary>Grows from nothing over this many seconds when it starts (0: appears at full size).</summary>
    public float Grow;

    private float age;
    private bool stopped;
    private Vector3 scale = Vector3.One;
    private (Light Light, float Intensity)[] lights = [];

    public float Age => age;

    protected override void Start()
    {
        scale = Transform.LocalScale;
        lights = SceneObject.GetComponentsInChildren<Light>(true).Select(l => (l, l.Intensity)).ToArray();
        if (Grow > 0f) Transform.LocalScale = scale * 0.01f;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (Grow > 0f && age < Grow) Transform.LocalScale = scale * MathF.Max(0.01f, age / Grow);
        else if (age < Hold) Transform.LocalScale = scale;
        if (age < Hold) return;
        if (!stopped)
        {
            stopped = true;
            foreach (var p in SceneObject.GetComponentsInChildren<ParticleSystem>(true)) p.Stop();
        }

        float left = Fade > 0f ? 1f - (age - Hold) / Fade : 0f;
        if (left <= 0f)
        {
            Destroy(SceneObject);
            Enabled = false;
            return;
        }

        foreach (var (light, intensity) in lights) light.Intensity = intensity * left;
        Transform.LocalScale = scale * MathF.Max(0.01f, left);
    }
}
