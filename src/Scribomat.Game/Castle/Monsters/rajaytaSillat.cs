/*
 * The player's first contact latches blown, reports the collapse to the fall trigger, hides the
 * lower bridge and the light, and starts DropPlanks. That routine waits, switches off the planks'
 * colliders, then moves the planks itself for four seconds. The collapse is reported before the
 * colliders go, so grimBridgeTriggerFell already picks GameOverCanvas2 when the player lands.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Routines;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>The middle of the Grim bridge: the first time the player walks onto it, it gives way under them.</summary>
public sealed class rajaytaSillat : Component
{
    public const float GiveWay = 0.4f;

    public SceneObject? grimBridgeTriggerJuttu;
    public SceneObject? AlempiSilta;
    public SceneObject? lightBeansA;
    public SceneObject[] lankut = [];

    public bool blown;

    protected override void OnTriggerStay(Collider other)
    {
        // Stay repeats while the body is inside; without blown each call would start another
        // DropPlanks.
        if (blown || other.SceneObject.Name != IceGolemAI.PlayerBody) return;
        blown = true;
        grimBridgeTriggerJuttu?.GetComponent<grimBridgeTriggerFell>()?.siltaRomahtaa();
        AlempiSilta?.SetActive(false);
        lightBeansA?.SetActive(false);
        StartRoutine(DropPlanks());
    }

    private IEnumerator DropPlanks()
    {
        yield return new WaitForSeconds(GiveWay);
        foreach (var plank in lankut)
        {
            if (plank == null || plank.IsDestroyed) continue;
            var solid = plank.GetComponent<Collider>();
            if (solid != null) solid.Enabled = false;
        }
        // The planks tumble into the gorge after the walker.
        for (float t = 0, v = 0; t < 4f; t += Time.DeltaTime)
        {
            v += 9.8f * Time.DeltaTime;
            for (int i = 0; i < lankut.Length; i++)
            {
                if (lankut[i] is not { IsDestroyed: false } plank) continue;
                // The factor is 0.8, 0.95 or 1.1 by index, so neighbouring planks drift apart: at
                // v = 10 they fall at 8, 9.5 and 11 units a second.
                plank.Transform.Position -= new System.Numerics.Vector3(0, v * Time.DeltaTime * (0.8f + i % 3 * 0.15f), 0);
                plank.Transform.Rotation *= Rotations.FromEuler((i % 2 == 0 ? 1 : -1) * 40f * Time.DeltaTime, 0, 25f * Time.DeltaTime);
            }
            yield return null;
        }
    }
}
