using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Castle.Ambient;

/// <summary>
/// A figure that makes a hall feel lived in: it walks between spots, pauses to look about, wears a name from the
/// online names, and after a while leaves by the door (unless it never leaves).
/// </summary>
public sealed class CharactersAtStart : Component
{
    public const float WalkEvery = 10f;
    public const float TurnDegreesPerSecond = 100f;
    public const float HideWithin = 1.35f;
    public const string EmoteTriggerName = "EmoteTrigger";

    public NavMeshAgent? agent;
    public Transform? UlkoOvi;
    public WorldText? Nimi;
    public Transform[] RandomPaikatHahmolle = [];
    public bool EiUlos;
    public SceneObject? OmaPelaajaPiilottaja;
    public bool Moving = true;

    public float seuraavaVaihto;
    public float seuraavaKatse;
    public float lahtoAika;
    public Quaternion katseKohde = Quaternion.Identity;

    private bool lahtenyt;

    protected override void Awake()
    {
        agent ??= GetComponent<NavMeshAgent>();
        Asettele();
    }

    protected override void Start()
    {
        if (!lahtenyt) Lahde();
        var names = EeppisetPelit.instance?.PlayerNames ?? [];
        // Without names the figure walks unnamed rather than under a made-up one.
        if (names.Length > 0) AnnaNimi(names[World.Random.Range(0, names.Length)]);
        else Nimi?.SceneObject.SetActive(false);
    }

    /// <summary>Begins again at a spot, with its times from now: a figure kept through the run does so each time its room loads.</summary>
    public void AloitaAlusta()
    {
        CancelInvoke(nameof(Kavele));
        Moving = true;
        agent?.Resume();
        Asettele();
        Lahde();
    }

    private void Asettele()
    {
        seuraavaVaihto = World.Time.Time + World.Random.Range(2, 10);
        if (RandomPaikatHahmolle.Length > 0) Transform.Position = RandomPaikatHahmolle[World.Random.Range(0, RandomPaikatHahmolle.Length)].Position;
        katseKohde = Transform.Rotation;
    }

    private void Lahde()
    {
        lahtenyt = true;
        agent?.Warp(Transform.Position);
        InvokeRepeating(nameof(Kavele), WalkEvery, WalkEvery);
        lahtoAika = World.Time.Time + World.Random.Range(20, 60);
    }

    public void AnnaNimi(string name)
    {
        if (Nimi is not null) Nimi.Text = name;
    }

    /// <summary>Walks to one of the spots.</summary>
    public void Kavele()
    {
        if (agent is { IsOnNavMesh: true } && RandomPaikatHahmolle.Length > 0) agent.SetDestination(RandomPaikatHahmolle[World.Random.Range(0, RandomPaikatHahmolle.Length)].Position);
    }

    protected override void Update()
    {
        var now = World.Time.Time;
        if (now > lahtoAika)
        {
            agent?.Resume();
            if (!EiUlos && UlkoOvi is not null && agent is { IsOnNavMesh: true } && agent.Destination != UlkoOvi.Position) agent.SetDestination(UlkoOvi.Position);
            return;
        }

        if (now > seuraavaVaihto)
        {
            Moving = !Moving;
            if (Moving) agent?.Resume();
            else agent?.Stop();
            seuraavaVaihto = now + World.Random.Range(1, 20);
        }

        if (Moving) return;
        if (now > seuraavaKatse)
        {
            var tilt = Transform.EulerAngles.X;
            katseKohde = Rotations.FromEuler(tilt, World.Random.Range(0f, 360f), 0f);
            seuraavaKatse = now + World.Random.Range(1, 10);
        }

        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, katseKohde, TurnDegreesPerSecond * World.Time.DeltaTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != EmoteTriggerName || OmaPelaajaPiilottaja is null) return;
        OmaPelaajaPiilottaja.SetActive(Vector3.Distance(other.Transform.Position, Transform.Position) >= HideWithin);
    }
}
