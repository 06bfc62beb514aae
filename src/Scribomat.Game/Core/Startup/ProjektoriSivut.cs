using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Startup;

/// <summary>
/// The introduction slide show: one page at a time; the last page leads on, and the skip buttons (shown
/// once the show has been watched to its end) end it at once and count the skip.
/// </summary>
public sealed class ProjektoriSivut : Component
{
    public SceneObject[] kalvot = [];
    public SceneObject[] skipButton = [];
    public SceneObject? BlackCamera;
    [SceneName]
    public string lataaLeveli = LataaTiedotScene.SceneName;
    public int sivuNumero;
    public int introShowTimes;
    [SceneName]
    public string pendingTarget = "";

    protected override void Start()
    {
        BlackCamera?.SetActive(false);
        introShowTimes = World.DeviceStore.GetInt(StartupKeys.IntroShow);
        Gamevents.Find(World)?.IntroductionStarted();
        sivuNumero = 0;
        for (int i = 0; i < kalvot.Length; i++) kalvot[i].SetActive(i == 0);
        foreach (var b in skipButton) b.SetActive(introShowTimes >= 1);
    }

    public void SeuraavaSivu()
    {
        if (pendingTarget.Length > 0 || kalvot.Length == 0) return;
        kalvot[sivuNumero].SetActive(false);
        sivuNumero += 1;
        if (sivuNumero == kalvot.Length)
        {
            World.DeviceStore.SetInt(StartupKeys.IntroShow, introShowTimes + 1);
            Gamevents.Find(World)?.IntroductionFinished();
            BlackCamera?.SetActive(true);
            pendingTarget = lataaLeveli;
            World.Scenes.LoadScene(pendingTarget);
            return;
        }
        GetComponent<AudioSource>()?.Play();
        kalvot[sivuNumero].SetActive(true);
    }

    public void Skip()
    {
        if (pendingTarget.Length > 0) return;
        Debug.Log("SkipTimes!");
        int skips = World.DeviceStore.GetInt(StartupKeys.SkipTimesIs) + 1;
        World.DeviceStore.SetInt(StartupKeys.SkipTimesIs, skips);
        Debug.Log("SkipTimes on nyt " + skips);
        Gamevents.Find(World)?.IntroductionSkipped();
        BlackCamera?.SetActive(true);
        foreach (var page in kalvot) page.SetActive(false);
        pendingTarget = lataaLeveli;
        World.Scenes.LoadScene(pendingTarget);
    }

    /// <summary>After the launch advert: the advert telemetry, then the scene the show leads to.</summary>
    public void MainosNaytetty()
    {
        Gamevents.Find(World)?.AloitusMainos();
        if (pendingTarget.Length > 0) World.Scenes.LoadScene(pendingTarget);
    }
}
