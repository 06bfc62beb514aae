/*
 * Chooses the caption for a game-over scene and hangs it as a sign ahead of the player's start.
 * For returns a dressing step to run later with the builder and context.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The rooms a hazard sends the player to: what happened, over the lectern, and the door to try again.</summary>
public static class GameOverRooms
{
    /// <summary>
    /// Returns null for any other scene, so callers must allow for having no step to run.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.WolfGameOver => (b, c) => Caption(b, c, "The wolves caught you!"),
        CastleScenes.GolemGameOver => (b, c) => Caption(b, c, "The ice golem struck you down!"),
        _ => null,
    };

    private static void Caption(SceneBuilder b, BlockoutContext c, string what)
    {
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        // The offset is turned with the start heading, keeping the sign 5 ahead; the half turn
        // below faces it back at the player.
        var at = c.Layout.Start + Vector3.Transform(new Vector3(0, 2.6f, 5f), turn);
        b.Sign("Game Over Caption", at, c.Layout.StartHeading + 180f, what + "\nWalk through the door to try again.", new Color(1f, 0.82f, 0.5f));
    }
}
