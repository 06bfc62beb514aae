using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>On an effect made from another player's cast: who cast it, so that the caster's own avatar is not its target.</summary>
public sealed class CastBy : Component
{
    public int SenderId;

    /// <summary>The player who cast the effect that a collider belongs to, or 0 for a cast of this game.</summary>
    public static int Of(SceneObject part) => part.Transform.Root.SceneObject.GetComponent<CastBy>()?.SenderId ?? 0;
}
