using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// The pet owl's arrival: it shows its snowy form, sits down on the mesh near the player and makes way for the
/// letter owl when a letter waits. It dances when a spell is cast.
/// </summary>
public sealed class OwlBehaviour : Component
{
    public const string ObjectName = "OWLMOVE";
    public const string SnowyTemplate = "OWLMOVESNOWY";
    public const string SnowyClone = SnowyTemplate + "(Clone)";
    public const string BrownModel = "GREAT HORNED OWL";
    public const float SpotRadius = 9f;
    public const float SpotAway = 8f;
    public const int SpotTries = 30;

    /// <summary>The nearest to the player a spot found by the tries may be.</summary>
    public const float SpotNearest = 2f;
    public const float LetterDelay = 4f;

    public bool LumiPollo;
    public bool KirjeViiveella;
    public bool piilotaPollo;
    public bool estaKirjeet;
    public bool DisabloiLahtopaikka;
    public string LetterOwlPrefab = LetterOwlSeekPlayer.TemplateName;
    public Vector3 lahtopiste;
    public string pendingLetter = "";
    public int wizardAtTheCorner;
    public int beenACat;

    private Animator? animator;
    private NavMeshAgent? agent;

    protected override void Awake()
    {
        if (!estaKirjeet) StoryLetters.Queue(World);
        if (LumiPollo) return;
        if (World.Templates.Contains(SnowyTemplate))
        {
            var snowy = World.Instantiate(SnowyTemplate, Transform.Position, Quaternion.Identity);
            // It rides with the owl and moves as the owl's animator does.
            snowy.Transform.SetParent(Transform, true);
            snowy.Transform.LocalRotation = Quaternion.Identity;
            var mirror = snowy.GetComponentInChildren<AnimatorMirror>();
            if (mirror != null) mirror.source = GetComponent<PolloAnimDetector>()?.animController ?? GetComponent<Animator>();
        }
        Find(BrownModel)?.SetActive(false);
    }

    protected override void Start()
    {
        if (piilotaPollo)
        {
            Destroy(SceneObject);
            return;
        }
        var store = World.DeviceStore;
        StoryLetters.CheckPortalLetter(store);
        wizardAtTheCorner = store.GetInt(StoryKeys.WizardAtTheCorner);
        beenACat = store.GetInt(StoryKeys.BeenACat);
        if (OwlPromotions.Rotate(this)) return;
        pendingLetter = store.GetString(StoryKeys.ViestiPelaajalle);
        animator = GetComponent<PolloAnimDetector>()?.animController ?? GetComponent<Animator>();
        agent = GetComponent<NavMeshAgent>();
        if (agent != null) agent.Enabled = false;
        PolloPelaajanViereen();
    }

    public void HipHop()
    {
        if (animator == null) return;
        animator.ResetTrigger(OwlFigure.HipHopTrigger);
        animator.SetTrigger(OwlFigure.HipHopTrigger);
    }

    public void PolloPelaajanViereen()
    {
        if (DisabloiLahtopaikka) return;
        var player = Find(PlayerRig.PlayerName);
        if (player == null) return;
        lahtopiste = player.Transform.Position;
        var spot = FindSpotNear(World.Random, lahtopiste);
        if (agent != null)
        {
            agent.Enabled = false;
            Transform.Position = spot;
            agent.Warp(spot);
            agent.Enabled = true;
            agent.Warp(spot);
        }
        else
        {
            Transform.Position = spot;
        }
        if (pendingLetter.Length == 0) return;
        if (KirjeViiveella)
        {
            Invoke(nameof(SendLetterOwl), LetterDelay);
            return;
        }
        SpawnLetterOwl(player.Transform.Position);
    }

    public void SendLetterOwl()
    {
        var from = Find(SnowyClone) ?? Find(PlayerRig.PlayerName);
        SpawnLetterOwl(from?.Transform.Position ?? Transform.Position);
    }

    private void SpawnLetterOwl(Vector3 at)
    {
        if (LetterOwlPrefab.Length > 0 && World.Templates.Contains(LetterOwlPrefab)) World.Instantiate(LetterOwlPrefab, at, Quaternion.Identity);
        Destroy(Find(SnowyClone));
        Destroy(SceneObject);
    }

    /// <summary>
    /// A walkable point within 9 of the player and more than 8 away from it, from which the owl can walk to the player
    /// (not behind a wall on the ground outside); the player's own place when none is found.
    /// </summary>
    public static Vector3 FindSpotNear(GameRandom random, Vector3 player)
    {
        ArgumentNullException.ThrowIfNull(random);
        var path = new NavMeshPath();
        var feet = NavMesh.SamplePosition(player, out var under, SpotRadius) ? under.Position : player;
        // Where no reachable spot lies that far (a small room), the farthest reachable one found will do: on the
        // player's own spot the owl stands in the camera.
        Vector3? best = null;
        float bestDistance = SpotNearest;
        for (int i = 0; i < SpotTries; i++)
        {
            var probe = player + MeshPoints.InsideUnitSphere(random) * SpotRadius;
            if (!NavMesh.SamplePosition(probe, out var hit, 1f)) continue;
            float distance = Vector3.Distance(hit.Position, player);
            if (distance <= SpotAway && distance <= bestDistance) continue;
            if (!NavMesh.CalculatePath(hit.Position, feet, path) || path.Status != NavPathStatus.Complete) continue;
            if (distance > SpotAway) return hit.Position;
            best = hit.Position;
            bestDistance = distance;
        }
        return best ?? player;
    }
}
