using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>A volume that stops a tap walk where the player enters it (at the machine, so the walk ends in front of it).</summary>
public sealed class triggerPysaytaPelaaja : Component
{
    public TapWalker? Navigointi;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name != PlayerRig.PlayerName) return;
        World.Log.Write("OK");
        (Navigointi ?? other.SceneObject.GetComponent<TapWalker>())?.pysahdy();
    }
}
