
using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Core.Startup;

/// <summary>A bridge scene's component: on to the Scribomat room at once.</summary>
public sealed class LataaEkaHuone : Component
{
    protected override void Start() => World.Scenes.LoadScene(TheScribomatRoom.SceneName);
}
