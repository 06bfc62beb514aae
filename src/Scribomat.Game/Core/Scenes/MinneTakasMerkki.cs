
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Scenes;

/// <summary>Marks the scene as the one to return to when the game is continued.</summary>
public sealed class MinneTakasMerkki : Component
{
    protected override void Start() => World.DeviceStore.SetString(TravelKeys.MinneTakasScene, World.Scenes.ActiveSceneName);
}
