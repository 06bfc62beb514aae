/*
 * Switches a raven between perching and climbing, with flying telling Update when to lift it.
 * Awake removes it unless the broom objective is above 1, and sets it on Perch at once if an
 * earlier flight is on record. Otherwise it stays as placed until the player enters its trigger or
 * lentoProsessi is called; Flight then waits out the seconds and Perched ends the climb.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>The raven on the courtyard's tower, there once the broom quest is under way: it flies up when the player comes or casts, then perches again.</summary>
public sealed class RavenScript : Component
{
    public const string Fly = "fly";
    public const string Idle = "idle";
    public const float FlightSeconds = 12.4f;
    public const float Climb = 2.69f;
    public const float PerchYaw = 276.8658f;

    public ClipPlayer? anim;
    public bool flying;

    /// <summary>Where it perches after a flight, in the scene's space.</summary>
    public Vector3 Perch = new(7.012f, 30.094f, -0.694f);

    protected override void Awake()
    {
        anim ??= GetComponentInChildren<ClipPlayer>();
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveBroom) <= 1)
        {
            Destroy(SceneObject);
            return;
        }
        if (store.GetInt(StoryKeys.Raven) == 1) Perched();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == PlayerRig.PlayerName) lentoProsessi();
    }

    public void lentoProsessi()
    {
        anim?.Play(Fly);
        flying = true;
        World.DeviceStore.SetInt(StoryKeys.Raven, 1);
        // Drops the timer of a flight still under way, which would otherwise perch the raven
        // partway through the new one.
        StopAllRoutines();
        StartRoutine(Flight());
    }

    private IEnumerator Flight()
    {
        yield return new WaitForSeconds(FlightSeconds);
        Perched();
    }

    private void Perched()
    {
        anim?.Play(Idle);
        flying = false;
        Transform.Position = Perch;
        Transform.EulerAngles = new Vector3(0f, PerchYaw, 0f);
    }

    protected override void Update()
    {
        // Scaled by frame time: 2.69 units a second over 12.4 seconds climbs about 33.4 units,
        // after which Perched jumps it to Perch.
        if (flying) Transform.Position += Vector3.UnitY * Climb * Time.DeltaTime;
    }
}
