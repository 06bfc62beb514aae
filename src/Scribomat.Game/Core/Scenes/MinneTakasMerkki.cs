using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Scenes;

/// <summary>
/// Marks the scene as the place to return to: Continue, the map's way back and "you are here", the no-connection
/// screen's Try again and the story's checks of where the player is all read it. Only places carry it: screens
/// shown as a lectern room (the map, game-overs, news, books) and the dungeon's score list keep the place before them.
/// </summary>
public sealed class MinneTakasMerkki : Component
{
    protected override void Start() => World.DeviceStore.SetString(TravelKeys.MinneTakasScene, World.Scenes.ActiveSceneName);

    /// <summary>True for a castle scene the player walks in as a place of its own.</summary>
    public static bool MarksPlace([SceneName] string scene, bool lecternScreen) => !lecternScreen && scene != CastleScenes.TheArenaSDScore;
}
