using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>Follows the player once farther than the start distance and stops once nearer than the stop distance; in between it keeps doing what it did.</summary>
public sealed class BehaviourFollow : Component
{
    public bool SeuraaPelaajaaNyt = true;
    public float EtaisyysKuinkaLahelle = 3f;
    public float EtaisyysKoskaLahteePeraan = 6f;
    public Transform? Player;
    public NavMeshAgent? navAgent;
    public float Etaisyys;
    public bool following;

    protected override void Start() => navAgent ??= GetComponent<NavMeshAgent>();

    protected override void Update()
    {
        if (!SeuraaPelaajaaNyt || Player == null || navAgent == null || !navAgent.IsOnNavMesh) return;
        Etaisyys = Vector3.Distance(Transform.Position, Player.Position);
        if (following)
        {
            navAgent.SetDestination(Player.Position);
            if (Etaisyys >= EtaisyysKuinkaLahelle) return;
            following = false;
            navAgent.Stop();
        }
        else if (Etaisyys > EtaisyysKoskaLahteePeraan)
        {
            following = true;
            navAgent.Resume();
        }
    }
}
