using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Tests.Startup;
using Scribomat.Game.Tests.Writing;

namespace Scribomat.Game.Tests.Economy;

/// <summary>
/// The game against the real web service, with the player's coins set up at the bank first, and the presses the
/// shop tests make: buttons of the scene's canvases and of the immediate-mode panels.
/// </summary>
internal sealed class ShopRun : IAsyncDisposable
{
    private readonly HttpClient http;

    private ShopRun(GameRun run)
    {
        Run = run;
        http = new HttpClient { BaseAddress = run.Service!.BaseAddress, Timeout = TimeSpan.FromSeconds(20) };
        run.World.Scenes.SceneLoaded += Loaded.Add;
    }

    public GameRun Run { get; }

    public World World => Run.World;

    public Engine.Storage.KeyValueStore Store => Run.Store;

    /// <summary>Every scene loaded since the run started, in order.</summary>
    public List<string> Loaded { get; } = new();

    public static async Task<ShopRun> StartAsync(Action<GameRun.Options>? configure = null)
    {
        var options = new GameRun.Options();
        configure?.Invoke(options);
        return new ShopRun(await GameRun.StartAsync(options));
    }

    public async Task<string> Get(string pathAndQuery)
    {
        using var response = await http.GetAsync(new Uri(pathAndQuery, UriKind.Relative));
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>A new player with this many coins at the bank, stored on the device with the platform.</summary>
    public async Task<string> NewPlayer(int coins, int platform = 1)
    {
        var uid = await Get("QVR/giveUid.php");
        if (coins > 0) Assert.Equal("OK", await Grant(uid, coins));
        Store.SetString("uid", uid);
        Store.SetInt("platform", platform);
        return uid;
    }

    public Task<string> Grant(string uid, int amount) =>
        Get($"QVR/addCoins.php?uid={WebService.E(uid)}&amount={amount}&hash={WebService.Md5(uid + amount + ServiceSalts.Grant)}");

    /// <summary>The bank's balance of the stored player.</summary>
    public async Task<int> Balance() =>
        int.Parse(await Get("QVR/bank.php?uid=" + WebService.E(Store.GetString("uid"))), CultureInfo.InvariantCulture);

    public bool StepUntil(Func<bool> condition, float seconds = 10f) => Run.StepUntil(condition, seconds);

    /// <summary>Loads a scene once the web service is verified, and steps until the condition holds.</summary>
    public void Open(string scene, Func<bool>? ready = null)
    {
        Run.LoadOnline(scene);
        Assert.Equal(scene, Run.Scene);
        if (ready != null) Assert.True(StepUntil(ready), scene + " never got ready");
    }

    /// <summary>Calls a handler from the test as the frame would: in this run's world (an await may have moved the test to another thread).</summary>
    public void Call(Action handler)
    {
        World.MakeCurrent();
        handler();
    }

    /// <summary>Clicks a button of a canvas where it is drawn.</summary>
    public void PressUi(string objectName)
    {
        var o = World.Find(objectName) ?? throw new InvalidOperationException("No " + objectName + " shown");
        var rect = o.GetComponent<RectTransform>()!;
        if (rect.ScreenRect.Width <= 0) Run.Host.Step();
        Run.Host.Click(rect.ScreenRect);
    }

    /// <summary>Clicks the immediate-mode button drawn with this text in the last frame.</summary>
    public void PressGui(string text)
    {
        Run.Host.Step();
        var button = Run.Host.FindGui(text) ?? throw new InvalidOperationException("No button \"" + text + "\" drawn");
        Run.Host.Click(button.Rect);
    }

    /// <summary>The text a canvas object shows, as the player reads it.</summary>
    public string TextOf(string objectName) =>
        (World.Find(objectName) ?? World.FindIncludingInactive(objectName))?.GetComponent<UiText>()?.PlainText ?? "";

    public List<long> Events() => Run.StoredEvents().Where(e => e.Uid == Store.GetString("uid")).Select(e => e.EventId).ToList();

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await Run.DisposeAsync();
    }
}
