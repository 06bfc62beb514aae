using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// The run-long hub of online presence on "EPICGAMES": where the player is, the first connection after the
/// login routine, the leaderboards' day limit, who is online where and the place names of scenes.
/// </summary>
public sealed class EeppisetPelit : Component
{
    public const string ObjectName = "EPICGAMES";
    public const string LoginScene = LoginRutiiniScene.SceneName;
    public const int DefaultDayLimit = 30;

    private static readonly WorldSlot<EeppisetPelit> Slot = new();

    public int dayLimitIsNow = DefaultDayLimit;
    public string MissaOllaan = "";
    public LauncherPUN2? LauncherPUN2;
    public string[] HuoneetJoissaPelaajatNakyy = [];
    public string[] PlayerNames = [];
    public bool firstConnectDone;
    public string playersText = "";
    public List<string> myList = [];

    /// <summary>The filter that names and speech bubbles pass through, on the same object.</summary>
    public BadWordFilter? Suodatin;

    /// <summary>The running world's registry, or null.</summary>
    public static EeppisetPelit? instance => Slot.Current;

    public static EeppisetPelit? Of(Engine.Core.World world) => Slot.Of(world);

    protected override void Awake()
    {
        if (!Slot.Claim(this))
        {
            World.Destroy(SceneObject);
            return;
        }

        World.KeepAcrossLoads(SceneObject);
        OnlineTemplates.Register(World.Templates);
        LauncherPUN2 ??= GetComponent<LauncherPUN2>();
        Suodatin ??= GetComponent<BadWordFilter>();
    }

    protected override void OnEnable()
    {
        if (Slot.Of(World) == this) World.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        if (Slot.Of(World) != this) return;
        dayLimitIsNow = DefaultDayLimit;
        StartRoutine(FetchDayLimit());
    }

    private void OnSceneLoaded(string scene)
    {
        MissaOllaan = scene;
        if (firstConnectDone) return;
        if (World.DeviceStore.GetInt(OnlineKeys.LoginRutiini) < 1 && scene != LoginScene) return;
        if (scene == LoginScene) World.Log.Write("Käynnistetään " + SceneObject.Name);
        if (LauncherPUN2 is null) World.Log.Warning("EPICGAMES has no launcher");
        LauncherPUN2?.Connect();
        firstConnectDone = true;
    }

    private IEnumerator FetchDayLimit()
    {
        using var request = ServerVariable.Get("typedaylimit");
        yield return request;
        if (request.Error is not null)
        {
            dayLimitIsNow = DefaultDayLimit;
            yield break;
        }

        if (ServerVariable.ParseInt(request.Text) is { } days) dayLimitIsNow = days;
    }

    /// <summary>Who is online where: "name | place" of every avatar in the room, sorted, each line ending with a line feed.</summary>
    public string ShowPlayers()
    {
        myList.Clear();
        playersText = "";
        foreach (var o in World.FindAllWithTag(AlykasHahmo.AvatarTag))
        {
            if (o.GetComponent<AlykasHahmo>() is { } avatar) myList.Add(avatar.PlayerNameIs + " | " + PlaceConverter(avatar.WhereThePlayerIs));
            if (o.GetComponent<AIHahmo>() is { } ambient) myList.Add(ambient.AIName + " | " + PlaceConverter(ambient.MissaAIOn));
        }

        myList.Sort((a, b) => string.Compare(a, b, StringComparison.CurrentCulture));
        playersText = string.Concat(myList.Select(line => line + "\n"));
        return playersText;
    }

    public static string PlaceConverter([SceneName] string scene) => PlaceCatalogue.PlaceOf(scene);

    public void OtaUusiYhteys() => LauncherPUN2?.Connect();

    public void KatkaiseYhteys() => LauncherPUN2?.Disconnect();

    /// <summary>Whether other players' avatars may be seen in the scene.</summary>
    public bool AvatarsShownIn([SceneName] string scene) => Array.IndexOf(HuoneetJoissaPelaajatNakyy, scene) >= 0;

    /// <summary>The room service client of this world, if the program has one.</summary>
    internal IRealtimeClient? Client => World.FindSystem<RealtimeSystem>()?.Client;
}
