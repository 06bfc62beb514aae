/*
 * Gives a WayBackLoader its two canvases and its way-back button, storing each in the loader's
 * fields. The second canvas and the button start hidden, and the loader holds them so that they
 * can be shown later.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The parts both loader scenes give their loader: the spinner canvases and the hidden way-back button.</summary>
internal static class WayBackLoaderParts
{
    public static void AddCanvases(SceneBuilder b, WayBackLoader loader)
    {
        loader.Canvas = b.Object("Canvas").AddComponent<LoadingCanvas>();
        var back = b.Object("CanvasEkaHuone").With<LoadingCanvas>(c => c.Title = "Back to the Scribomat room...");
        back.SetActive(false);
        loader.CanvasEkaHuone = back;
    }

    public static void AddWayBackButton(SceneBuilder b, WayBackLoader loader)
    {
        // The click goes by name to the loader's own object, so the loader must already be
        // attached.
        var reset = b.Button("ResetNappi", "To the Scribomat room", new Rect(0.35f, 0.05f, 0.3f, 0.09f), loader.SceneObject, nameof(WayBackLoader.LataaEkaHuone));
        reset.SceneObject.SetActive(false);
        loader.ResetNappi = reset.SceneObject;
    }
}
