using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>A frog of the witch wood: each a little smaller than the last, hopping as it goes slowly and leaping when it goes fast.</summary>
public sealed class frogMovementDetector : Component
{
    public const string Forward = "Forward";
    public const string HipHop = "hiphop";
    public const string Jump = "Jump";
    public const float LeapSpeed = 0.8f;

    public Animator? animController;
    public NavMeshAgent? navAgent;

    protected override void Start()
    {
        animController ??= GetComponentInChildren<Animator>();
        navAgent ??= GetComponent<NavMeshAgent>();
        float shrink = World.Random.Range(0f, 4f);
        Transform.LocalScale -= new System.Numerics.Vector3(shrink);
    }

    protected override void Update()
    {
        if (animController == null || navAgent == null) return;
        float s = navAgent.Velocity.Length();
        // Every frog every frame would flood the log: only for a developer.
        if (World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) Debug.Log("liikeMagnitude " + s);
        if (s == 0f)
        {
            animController.SetFloat(Forward, 0f);
        }
        else if (s <= LeapSpeed)
        {
            animController.SetFloat(Forward, s * 1.2f);
            animController.SetBool(HipHop, false);
        }
        else
        {
            animController.SetFloat(Forward, 0f);
            animController.SetTrigger(Jump);
        }
    }
}
