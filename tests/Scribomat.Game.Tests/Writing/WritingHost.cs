using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>
/// A headless world with every game scene, optionally pointed at a real web service on loopback, and the
/// steps the writing tests share: open the Scribomat on a level, tap keys by ray or by typing.
/// </summary>
internal sealed class WritingHost : IDisposable
{
    private readonly UnansweredPort? noService;

    private WritingHost(HeadlessHost host, UnansweredPort? noService)
    {
        Host = host;
        this.noService = noService;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public KeyValueStore Store => World.DeviceStore;

    /// <summary>A world whose web client talks to the given address (a port where nothing answers when none).</summary>
    public static WritingHost Create(string? webBase = null, params string[] extraSceneNames)
    {
        globalVariables.EnsureRegistered();
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        foreach (var name in extraSceneNames.Append("playerName"))
        {
            // Scenes of other parts of the game that these tests only need to reach by name.
            if (!scenes.Contains(name)) scenes.Add(name, _ => { });
        }
        var noService = webBase is null ? new UnansweredPort() : null;
        var settings = new Dictionary<string, string>
        {
            [WebSettings.BaseAddress] = webBase ?? noService!.BaseAddress,
            [WebSettings.Timeout] = "5",
        };
        ServiceSalts.AddTo(settings);
        return new WritingHost(HeadlessHost.CreateTemporary(scenes, Settings.InMemory(settings), seed: 7), noService);
    }

    public OS Machine => World.FindObjectOfType<OS>() ?? throw new InvalidOperationException("No Scribomat in the scene.");

    /// <summary>The machine of the scene, either rule set.</summary>
    public TypingMachine Typist => World.FindObjectOfType<TypingMachine>() ?? throw new InvalidOperationException("No Scribomat in the scene.");

    /// <summary>Puts a level text in place of the resource of that id.</summary>
    public void SetLevel(int levelId, int mode, params string[] words) =>
        World.Resources.AddText(LevelIds.ResourceName(levelId),
            string.Join(" ", words).Trim() + "\nAuthor\nSource\n" + mode + "\n" + string.Join("", words.Select(w => w + "\n")));

    /// <summary>Opens the game on a level and steps through the camera approach until the clock runs.</summary>
    public OS OpenLevel(int levelId) => (OS)OpenMachine(levelId, "game");

    /// <summary>Opens a writing scene on a level and steps until its clock runs.</summary>
    public TypingMachine OpenMachine(int levelId, string scene)
    {
        globalVariables.gameLevel = levelId;
        Host.LoadScene(scene);
        var os = Typist;
        Assert.True(Host.StepUntil(() => os.naytaAika, 10f), "the clock never started");
        return os;
    }

    /// <summary>Types one character on the physical keyboard and steps a frame.</summary>
    public void Type(char c)
    {
        Host.Type(c.ToString());
        Host.Step();
    }

    /// <summary>Clicks the key of a letter where the camera sees it (a ray through that pixel).</summary>
    public void ClickKey(char letter)
    {
        var os = Typist;
        var key = os.nappaimet[os.Rules.IndexOf(letter)];
        var camera = os.kamera!.GetComponent<Camera>()!;
        var p = camera.WorldToScreenPoint(key.Transform.Position + new Vector3(0, 0.3f, 0));
        Host.Click(p.X, p.Y);
    }

    public void Tap(char letter, bool byRay)
    {
        if (byRay) ClickKey(letter);
        else Type(letter);
    }

    /// <summary>Steps until no key is moving any more (bounded).</summary>
    public void WaitForKeysToRest()
    {
        var os = Typist;
        Assert.True(Host.StepUntil(() => KeysAtRest(os), 5f), "the keys kept moving");
    }

    public static bool KeysAtRest(TypingMachine os)
    {
        for (int i = 0; i < os.nappaimet.Length; i++)
        {
            if (Vector3.DistanceSquared(os.nappaimet[i].Transform.Position, os.nappaintenPaikatKohde[i].Position) > 1e-10f) return false;
            if (os.nappaintenPaikatKohde[i].Position != os.nappaintenPaikat[os.arr[i]].Position
                && os.nappaintenPaikatKohde[i].Position != os.nappaintenPaikat[i].Position)
            {
                return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        Host.Dispose();
        noService?.Dispose();
    }
}
