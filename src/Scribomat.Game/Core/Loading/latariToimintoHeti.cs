/*
 * Shows its canvas and starts loading levelToLoad in the same Start, with no button to wait for.
 * PercentLoad.Run writes the label and passes each frame's fraction to the callback, which keeps
 * it in progressSlider and percent.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>A loading scene that starts its load with the percent label at once.</summary>
public sealed class latariToimintoHeti : Component
{
    public SceneObject? Canvas;
    [SceneName]
    public string levelToLoad = "";
    public ScreenText? label;
    public float progressSlider;
    public int percent;

    protected override void Awake() => Canvas?.SetActive(false);

    protected override void Start()
    {
        Canvas?.SetActive(true);
        progressSlider = 0;
        if (label != null) label.Text = PercentLoad.Label(0);
        StartRoutine(PercentLoad.Run(World, levelToLoad, label, p =>
        {
            progressSlider = p;
            percent = (int)(p * 100);
        }));
    }
}
