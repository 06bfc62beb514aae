using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Story.Chapters;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The sparkle under the wizard's feet: shown the first time he stands in the volume, gone when he steps out.</summary>
public sealed class wizardWalksInTheAir : Component
{
    public SceneObject? partikkelijuttu;

    private bool shown;

    protected override void Start() => partikkelijuttu?.SetActive(false);

    protected override void OnTriggerStay(Collider other)
    {
        if (shown || other.SceneObject.Name != velhoKatsooKissaa.ObjectName) return;
        shown = true;
        partikkelijuttu?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name == velhoKatsooKissaa.ObjectName) partikkelijuttu?.SetActive(false);
    }
}
