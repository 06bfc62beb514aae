/*
 * Switches off the live brands closer than Reach to Pelaaja, in a single pass each time
 * IceRingOnTheFires finds this component by ObjectName.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The brands burning along Rahjin's path: those near the player go out.</summary>
public sealed class RumulsFire : Component
{
    public const string ObjectName = "RumulsFire";
    public const float Reach = 5f;

    public List<SceneObject> Liekit = [];
    public Transform? Pelaaja;

    public void RumulsFireNow()
    {
        if (Pelaaja == null) return;
        foreach (var liekki in Liekit)
        {
            // A destroyed brand may still be listed, so it is skipped before its Transform is
            // read.
            if (!IsLive(liekki)) continue;
            float distance = Vector3.Distance(liekki.Transform.Position, Pelaaja.Position);
            Debug.Log(liekki.Name);
            Debug.Log("Distance to other: " + distance);
            // Strictly nearer: 4.9 goes out, 5.0 keeps burning.
            if (distance < Reach) liekki.SetActive(false);
        }
    }
}
