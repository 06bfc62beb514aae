using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The wizard's watch round him: the player coming in, standing in it or leaving sets him running.</summary>
public sealed class pelaajanTunnistin : Component
{
    public const string ObjectName = "PelaajanTunnistin";

    protected override void OnTriggerEnter(Collider other) => Seen(other);

    protected override void OnTriggerStay(Collider other) => Seen(other);

    protected override void OnTriggerExit(Collider other) => Seen(other);

    private void Seen(Collider other)
    {
        if (other.SceneObject.Name != PlayerRig.PlayerName) return;
        Find(valhoAgent.ObjectName)?.GetComponent<valhoAgent>()?.juoksuun();
    }
}
