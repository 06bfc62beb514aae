using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;

namespace Scribomat.Service.Tests.Client;

/// <summary>A headless world whose web settings point at a given address, with one component to run routines on.</summary>
internal sealed class GameWorld : IDisposable
{
    private GameWorld(HeadlessHost host)
    {
        Host = host;
        Caller = host.World.CreateObject("Caller").AddComponent<RoutineOwner>();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public RoutineOwner Caller { get; }

    public static GameWorld Create(string baseAddress, params (string Key, string Value)[] more)
    {
        var settings = new Dictionary<string, string>
        {
            [WebSettings.BaseAddress] = baseAddress,
            [WebSalts.GrantKey] = TestService.GrantSalt,
            [WebSalts.SpendKey] = TestService.SpendSalt,
            [WebSalts.EventKey] = TestService.EventSalt,
            [WebSalts.ScoreKey] = TestService.ScoreSalt,
            [WebSalts.MessageKey] = TestService.MessageSalt,
        };
        foreach (var (key, value) in more)
        {
            settings[key] = value;
        }
        return new GameWorld(HeadlessHost.CreateTemporary(settings: Settings.InMemory(settings)));
    }

    /// <summary>Steps frames, giving replies time to arrive, until the condition holds (bounded).</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 15f) => Host.StepUntil(condition, seconds, sleepMsPerFrame: 2);

    public void Dispose() => Host.Dispose();
}

/// <summary>A plain component that test routines run on.</summary>
internal sealed class RoutineOwner : Component
{
}
