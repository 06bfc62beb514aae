using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>The percent loaders' load: "Loading N%" on the label and the progress on the slider until the scene is there.</summary>
public static class PercentLoad
{
    public static string Label(int percent) => "Loading " + percent + "%";

    public static IEnumerator Run(World world, [SceneName] string scene, ScreenText? label, Action<float> slider)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(slider);
        var load = world.Scenes.LoadSceneAsync(scene);
        while (!load.IsDone)
        {
            int percent = (int)(load.Progress * 100);
            if (label != null) label.Text = Label(percent);
            slider(load.Progress);
            yield return null;
        }
    }
}
