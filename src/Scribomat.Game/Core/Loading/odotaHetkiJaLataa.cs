using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Core.Loading;

/// <summary>A delayed start: posts the game start, waits 1.4 s and loads the scene set on it.</summary>
public sealed class odotaHetkiJaLataa : Component
{
    [SceneName]
    public string aloitaTasta = "";

    protected override void Start()
    {
        Gamevents.Find(World)?.GameStarted();
        StartRoutine(Later());
    }

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(1.4f);
        World.Scenes.LoadScene(aloitaTasta);
    }
}
