/*
 * Holds a scene load back until the player asks for it. Awake covers the screen with BlackCamera
 * and hides the rest, Start readies the play button and a label at 0%, and Reveal swaps the black
 * for the canvas half a second later. AloitaPeli then hands the load to PercentLoad.Run, which
 * writes the label itself and reports the fraction through a callback.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Loading;

/// <summary>A loading scene with a play button: the load with its percent label starts when the player presses play.</summary>
public sealed class latariToiminto : Component
{
    [SceneName]
    public string levelToLoad = "";
    public ScreenText? label;
    public float progressSlider;
    public SceneObject? naytaLatari;
    public SceneObject? pelaaNappi;
    public SceneObject? BlackCamera;
    public SceneObject? LatariCANVAS;
    public int percent;

    protected override void Awake()
    {
        BlackCamera?.SetActive(true);
        pelaaNappi?.SetActive(false);
        naytaLatari?.SetActive(false);
        LatariCANVAS?.SetActive(false);
    }

    protected override void Start()
    {
        naytaLatari?.SetActive(false);
        pelaaNappi?.SetActive(true);
        progressSlider = 0;
        if (label != null) label.Text = PercentLoad.Label(0);
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return new WaitForSeconds(0.5f);
        BlackCamera?.SetActive(false);
        LatariCANVAS?.SetActive(true);
    }

    public void AloitaPeli()
    {
        naytaLatari?.SetActive(true);
        StartRoutine(PercentLoad.Run(World, levelToLoad, label, p =>
        {
            progressSlider = p;
            // Cut down, not rounded, the same way as PercentLoad does for the label, so 0.456
            // gives 45 in both.
            percent = (int)(p * 100);
        }));
    }

    public void LataaIntroduction() => World.Scenes.LoadScene(IntroductionScene.SceneName);
}
