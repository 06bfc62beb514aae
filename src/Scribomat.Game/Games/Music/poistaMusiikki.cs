using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>Removes its music object a while after it starts.</summary>
public sealed class poistaMusiikki : Component
{
    public const float Seconds = 70f;

    protected override void Start() => Destroy(SceneObject, Seconds);
}
