using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cutscenes;

namespace Scribomat.Game.Scenes.Story;

/// <summary>A black screen over the scene, off until the story shows it: held, or clearing over some seconds each time it is shown.</summary>
public static class BlackScreen
{
    public static SceneObject Build(SceneBuilder b, string name, float clearsIn = 0f)
    {
        ArgumentNullException.ThrowIfNull(b);
        var canvas = b.ScreenCanvas(name, TalkPanel.SortOrder + 5);
        b.Panel("Black", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize * 1.5f, new Color(0, 0, 0));
        if (clearsIn > 0f)
        {
            canvas.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            canvas.With<FadeFromBlack>(f => f.Duration = clearsIn);
        }
        canvas.SetActive(false);
        return canvas;
    }
}
