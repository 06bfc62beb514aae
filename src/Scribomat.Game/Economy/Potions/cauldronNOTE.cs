using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The note by a cauldron: shown while the walking player stands at it, once per visit.</summary>
public sealed class cauldronNOTE : Component
{
    public SceneObject? CauldronInfo;

    private bool shown;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || shown) return;
        shown = true;
        CauldronInfo?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player) return;
        shown = false;
        CauldronInfo?.SetActive(false);
    }

    public void piilotaOhje() => CauldronInfo?.SetActive(false);
}
