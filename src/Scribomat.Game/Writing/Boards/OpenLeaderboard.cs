using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing.Boards;

/// <summary>Opens the leaderboard book from a walkable scene (its button, or L), remembering the scene to come back to.</summary>
public sealed class OpenLeaderboard : Component
{
    public const Key BookKey = Key.L;

    protected override void Update()
    {
        if (!Input.GetKeyDown(BookKey) || World.GetSystem<CanvasSystem>().FocusedInput != null) return;
        if (IsLeaderboardVisible.instance is { } visible && !visible.Visible) return;
        LeaderboardOn();
    }

    public void LeaderboardOn()
    {
        World.DeviceStore.SetString(TravelKeys.MinneTakasScene, World.Scenes.ActiveSceneName);
        GameTemplates.Instantiate(World, GameTemplates.CanvasLoading);
        World.Scenes.LoadScene(LegendaryIIScene.SceneName);
    }

    /// <summary>Back to the scene the book was opened from (the Scribomat room when none is known).</summary>
    public static void Return(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var back = world.DeviceStore.GetString(TravelKeys.MinneTakasScene);
        if (back.Length == 0 || world.Scenes.Catalogue.Get(back) == null) back = TheScribomatRoom.SceneName;
        // A built scene opens at once; a downloaded one comes through the loader.
        if (world.Scenes.CanLoad(back) || superlatari.instance is not { } loader) world.Scenes.LoadScene(back);
        else loader.LataaSuperTaso(back);
    }
}
