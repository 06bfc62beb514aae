using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The seer now and then turns to look the player's way, the longer the game runs the quicker.</summary>
public sealed class SeerKatsooPelaajaa : Component
{
    public Transform? to;
    public float katsoSeuraavaksi;
    public float katsontaAika;
    public bool looking;

    protected override void Update()
    {
        float now = Time.Time;
        if (!looking)
        {
            if (now <= katsoSeuraavaksi) return;
            looking = true;
            katsontaAika = now + World.Random.Range(4f, 17f);
        }
        if (to != null) Transform.Rotation = Quaternion.Lerp(Transform.Rotation, to.Rotation, Math.Clamp(now * 0.0005f, 0f, 1f));
        if (now <= katsontaAika) return;
        katsoSeuraavaksi = now + World.Random.Range(4f, 17f);
        looking = false;
    }
}
