using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>
/// A slab of the mountain hall that rises and slams down in its own rhythm; while it lies slammed its trap volume is
/// armed. Where the slab has no animation of its own it moves itself and calls the same handlers.
/// </summary>
public sealed class GRIMTRAP : Component
{
    public const float Lift = 3.2f;

    public SceneObject? AnsaTriggeri;
    public float upTime = 1.6f;
    public float downTime = 1.1f;
    public float phase;

    private Vector3 floorAt;
    private bool down;

    protected override void Start()
    {
        floorAt = Transform.Position;
        AnsaTriggeri?.SetActive(false);
    }

    protected override void Update()
    {
        float cycle = upTime + downTime;
        float t = (Time.Time + phase) % cycle;
        bool slammed = t >= upTime;
        // Up slowly, then down in a blink.
        float height = slammed ? 0f : Lift * MathF.Min(1f, t / (upTime * 0.7f));
        Transform.Position = floorAt + new Vector3(0, height, 0);
        if (slammed == down) return;
        down = slammed;
        if (down)
        {
            soitaBOOM();
            Paalle();
        }
        else
        {
            Pois();
        }
    }

    public void soitaBOOM() => GetComponent<AudioSource>()?.Play();

    public void Paalle() => AnsaTriggeri?.SetActive(true);

    public void Pois() => AnsaTriggeri?.SetActive(false);
}
