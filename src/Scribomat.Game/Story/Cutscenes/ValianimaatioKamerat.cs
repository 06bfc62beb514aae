using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>
/// The spider king at the castle's dinner: the table seen whole, his fall onto it, his rising and his face close, and
/// his run for the door, cut by the scene's clip; back to the hall after.
/// </summary>
public sealed class ValianimaatioKamerat : Component
{
    public const int DinnerInterrupted = 13;

    public SceneObject? Kamera1;
    public SceneObject? Kamera2;
    public SceneObject? Kamera3;
    public SceneObject? Partikkelit;
    public Animator? SpiderKing;
    public NavMeshAgent? agent;
    public Transform? Kohta;
    public float ChangeTime = 2f;

    protected override void Awake()
    {
        Kamera1?.SetActive(true);
        Kamera2?.SetActive(false);
    }

    protected override void OnEnable() => Invoke(nameof(Ajasta), 0f);

    /// <summary>A frame after each enabling: the fall's camera a while later.</summary>
    public void Ajasta() => Invoke(nameof(MakeFallAnimation), ChangeTime);

    public void MakeFallAnimation()
    {
        Kamera1?.SetActive(false);
        Kamera2?.SetActive(true);
        Kamera3?.SetActive(false);
    }

    public void SpiderKingRises() => SpiderKing?.SetTrigger(CastTriggers.NouseHitaasti);

    public void SpiderKingCamera()
    {
        Kamera1?.SetActive(false);
        Kamera2?.SetActive(false);
        Kamera3?.SetActive(true);
        Partikkelit?.SetActive(true);
    }

    public void SpiderKingRunsAway()
    {
        SpiderKing?.SetTrigger(CastTriggers.Kavele);
        if (agent != null && Kohta != null && agent.IsOnNavMesh) agent.SetDestination(Kohta.Position);
    }

    /// <summary>The clip's end: the dinner is over, and the hall again.</summary>
    public void TakaisinAulaan()
    {
        StoryProgress.Raise(World.DeviceStore, StoryKeys.THEPAINTING, DinnerInterrupted);
        TheDoors.instance?.AulaCutscene();
    }
}
