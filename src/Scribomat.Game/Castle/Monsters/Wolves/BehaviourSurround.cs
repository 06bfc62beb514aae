using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Castle.Monsters.Wolves;

/// <summary>
/// The pack's movement: in a ring nine to ten metres round the player (a wolf that comes closer than eight waits),
/// off to the dens when driven away, straight at the player when they attack.
/// </summary>
public sealed class BehaviourSurround : Component
{
    public const float RingInner = 9f;
    public const float RingOuter = 10f;
    public const float Redraw = 15f;

    public SceneObject? Pelaaja;
    public SceneObject[] Susi = [];
    public Transform[] Pakopaikka = [];
    public float[] Etaisyys = [];
    public bool[] SusiPaikkaOK = [];

    public bool PiiritaPelaaja;
    public bool PakenePelaajaa;
    public bool HyokkaaPelaajaa;

    public void Surround() => (PiiritaPelaaja, PakenePelaajaa, HyokkaaPelaajaa) = (true, false, false);

    public void Flee() => (PiiritaPelaaja, PakenePelaajaa, HyokkaaPelaajaa) = (false, true, false);

    public void Attack() => (PiiritaPelaaja, PakenePelaajaa, HyokkaaPelaajaa) = (false, false, true);

    protected override void Awake()
    {
        if (Etaisyys.Length != Susi.Length) Etaisyys = new float[Susi.Length];
        if (SusiPaikkaOK.Length != Susi.Length) SusiPaikkaOK = new bool[Susi.Length];
    }

    protected override void Update()
    {
        if (Pelaaja == null) return;
        var player = Pelaaja.Transform.Position;
        if (PiiritaPelaaja) Ring(player);
        if (PakenePelaajaa)
        {
            for (int i = 0; i < Susi.Length; i++)
            {
                if (Agent(i) is not { } a || i >= Pakopaikka.Length || Pakopaikka[i] == null) continue;
                a.SetDestination(Pakopaikka[i].Position);
                a.IsStopped = false;
            }
            PakenePelaajaa = false;
        }
        if (!HyokkaaPelaajaa) return;
        for (int i = 0; i < Susi.Length; i++) Agent(i)?.SetDestination(player);
    }

    private void Ring(Vector3 player)
    {
        for (int i = 0; i < Susi.Length; i++)
        {
            if (Agent(i) is not { } a) continue;
            Etaisyys[i] = Vector3.Distance(player, Susi[i].Transform.Position);
            if (Etaisyys[i] < WolfMaster.NearDistance)
            {
                a.IsStopped = true;
                SusiPaikkaOK[i] = false;
            }
            else if (!SusiPaikkaOK[i])
            {
                a.SetDestination(RingPoint(player));
                a.IsStopped = false;
                SusiPaikkaOK[i] = true;
            }
            // The player got away: a fresh place in the ring round where they are now, next frame.
            if (Etaisyys[i] > Redraw) SusiPaikkaOK[i] = false;
        }
    }

    /// <summary>A point nine to ten metres from the player on the level, in a random direction.</summary>
    public Vector3 RingPoint(Vector3 player)
    {
        Vector2 p;
        do p = new Vector2(World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f));
        while (p.LengthSquared() > 1f || p.LengthSquared() < 1e-6f);
        var point = p * (RingOuter - RingInner) + Vector2.Normalize(p) * RingInner;
        return player + new Vector3(point.X, 0, point.Y);
    }

    private NavMeshAgent? Agent(int i) =>
        i < Susi.Length && Susi[i] is { IsDestroyed: false } wolf && wolf.ActiveInHierarchy ? wolf.GetComponent<NavMeshAgent>() : null;
}
