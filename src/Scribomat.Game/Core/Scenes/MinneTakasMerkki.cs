
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Scenes;

/// <summary>Marks the scene as the one to return to when the game is continued.</summary>
public sealed class MinneTakasMerkki : Component
{
    protected override void Start() => World.DeviceStore.SetString("MinneTakasScene", World.Scenes.ActiveSceneName);
}
