using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Startup;

/// <summary>The logo screen: posts the game start, waits 1.4 s, then the introduction or (after four skips) the start menu.</summary>
public sealed class odotaHetkiJaLataaLOGO : Component
{
    public const float Wait = 1.4f;

    public static odotaHetkiJaLataaLOGO? instance;

    static odotaHetkiJaLataaLOGO() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start() => StartRoutine(Logo());

    private IEnumerator Logo()
    {
        float started = Time.Time;
        // The telemetry object takes its session id when it starts, in this same first frame.
        yield return null;
        Gamevents.Find(World)?.GameStarted();
        yield return new WaitUntil(() => Time.Time - started >= Wait - 1e-4f);
        int skips = World.DeviceStore.GetInt(StartupKeys.SkipTimesIs);
        Debug.Log("skipTimes on " + skips);
        World.Scenes.LoadScene(skips >= 4 ? LataaTiedotScene.SceneName : IntroductionScene.SceneName);
    }

    /// <summary>The launch advert of the logo was watched.</summary>
    public void MainosNaytetty()
    {
        Gamevents.Find(World)?.AloitusMainos();
        World.Scenes.LoadScene(LataaTiedotScene.SceneName);
    }
}
