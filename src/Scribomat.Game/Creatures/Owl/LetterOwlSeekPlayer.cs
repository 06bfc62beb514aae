using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Creatures.Figures;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The owl that brings a letter: it keeps to the spot just in front of the player until the letter is read.</summary>
public sealed class LetterOwlSeekPlayer : Component
{
    public const string TemplateName = "LetterOwl";
    public const string LetterScene = Scenes.Story.LetterScene.SceneName;
    public const float Ahead = 1.4f;
    public const float LandRadius = 4f;

    public SceneObject? lookAtSnowy;
    public SceneObject? lookAtGreat;
    public NavMeshAgent? agent;
    public SceneObject? Owl;
    public bool seeking;

    private SceneObject? player;

    protected override void Awake()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (MeshPoints.Near(World.Random, Transform.Position, LandRadius, out var spot)) Transform.Position = spot;
    }

    protected override void Start()
    {
        if (agent != null) agent.Enabled = true;
        player = Find(OI.PlayerName);
        if (player == null) return;
        StartSeeking();
    }

    public void StartSeeking()
    {
        var animator = Owl?.GetComponent<Animator>();
        if (animator != null)
        {
            animator.ResetTrigger(OwlFigure.LetterTrigger);
            animator.SetTrigger(OwlFigure.LetterTrigger);
        }
        seeking = true;
        Seek();
    }

    /// <summary>Where the owl heads: 1.4 in front of the player, as the player stands and faces now.</summary>
    public Vector3 Goal => player == null ? Transform.Position : player.Transform.Position + Flat(player.Transform.Forward) * Ahead;

    protected override void Update()
    {
        if (seeking && IsLive(player) && agent != null && agent.IsOnNavMesh) Seek();
    }

    private void Seek()
    {
        if (agent == null || !agent.IsActiveAndEnabled) return;
        agent.SetDestination(Goal);
        // Face the player on arrival rather than the way it came.
        if (player != null && Vector3.Distance(agent.NextPosition, Goal with { Y = agent.NextPosition.Y }) < 0.3f) Transform.LookAt(player.Transform.Position with { Y = Transform.Position.Y });
    }

    public void ReadOwlLetter()
    {
        Debug.Log("Read owl letter");
        OpenLetter(World);
    }

    /// <summary>Opens the letter reader, which shows the letter in the slot and brings the player back.</summary>
    public static void OpenLetter(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The reader brings the player back here.
        world.DeviceStore.SetString(Core.Keys.TravelKeys.MinneTakasScene, world.Scenes.ActiveSceneName);
        world.Scenes.LoadScene(LetterScene);
    }

    private static Vector3 Flat(Vector3 v)
    {
        var f = v with { Y = 0f };
        return f.LengthSquared() > 1e-8f ? Vector3.Normalize(f) : Vector3.UnitZ;
    }
}
