/*
 * Takes a scene name through LataaSuperTaso, which settles network, music, canvas and room number
 * and then starts a routine. Built-in scenes go straight to LoadPlainScene; downloadable ones pass
 * through DownloadAndLoad and then LoadAddressableScene, and a failure in either ends in
 * FallBackToScribomatRoom. For a hidden preload the caller sets PreLoad before the call and
 * PreAnimationDone when its animation ends. The routines and Update share these public flags, and
 * whichever of download and animation finishes last makes the switch.
 */
using System.Collections;
using System.Collections.Frozen;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;

namespace Scribomat.Game.Core.Scenes;

/// <summary>
/// The master scene loader, one for the whole run: checks the network, switches the area music, shows the
/// loading canvas, fixes the spawn id of three scenes, downloads and loads downloadable scenes or loads
/// built-in ones, and falls back to the Scribomat room when that fails. It can also download a scene
/// hidden while an animation plays and switch when the caller says so.
/// </summary>
public sealed class superlatari : Component
{
    public const string FallbackScene = TheScribomatRoom.SceneName;
    public const string ProgressSuffix = "%\nLoading.. please wait!";

    /// <summary>
    /// The copy that claimed the run in Awake. The static constructor has it cleared for a new
    /// world, so an instance of an earlier world does not block the claim.
    /// </summary>
    public static superlatari? instance;

    /// <summary>The downloadable scenes; every other scene is built in. The test is exact.</summary>
    public static readonly FrozenSet<string> Addressable = new[]
    {
        CastleScenes.SwiittiUlkotila, CastleScenes.GrimArmyOfSnakes, CastleScenes.GrimArmyOfSnakesRoomII,
        CastleScenes.GrimCorridor, CastleScenes.GrimBridge, CastleScenes.GrimWizardsSTONE,
        CastleScenes.EnterTheGrimMountains, CastleScenes.GrimPrisons, CastleScenes.GrimLongCaveDown,
        CastleScenes.GrimJorneyBegins, CastleScenes.GrimLab, CastleScenes.DarkLord, CastleScenes.OutsideTheDock,
        CastleScenes.OutsideTunneli, CastleScenes.OutsideHouseOnTheSwamp, CastleScenes.OutsideHouseOnTheForest,
        CastleScenes.OutsideDeadwoodEnterance, CastleScenes.AarreLock, CastleScenes.TheDragon,
        CastleScenes.FlyingTheDragon, Game.Scenes.Story.PuffHealsScene.SceneName, CastleScenes.OutsideForest, CastleScenes.TavernInTheSky,
        CastleScenes.GrimMountainsOutside, CastleScenes.WolfGameOver, CastleScenes.LandOfIce,
        CastleScenes.LandOfIceAreaOne, CastleScenes.GolemGameOver, CastleScenes.RumulsHouse,
        CastleScenes.RumulsHouseInside, CastleScenes.WalkWithTheTroll, CastleScenes.TrollHut,
        CastleScenes.OutsideDeadwood, PlannedScenes.OutsideDeadwoodTrollTalk, CastleScenes.SecretPainting,
        CastleScenes.PAINTINGquestbook, PaintingQuestbookInfoScene.SceneName, PaintingQuestbookWriteScene.SceneName,
    }.ToFrozenSet(StringComparer.Ordinal);

    public string LoginMusiikki = GameTemplates.LoginMusiikki;
    public string Synkmetsa = GameTemplates.DarkForestMusa;
    public string Janna = GameTemplates.JannaMusa;
    public string LinnanTaustamusa = GameTemplates.LinnanTaustamusa;
    public LoadingCanvas? Canvas;
    public bool spinning;
    public float spinAngle;
    public int musicState;
    public int lastMusicState;
    /// <summary>
    /// While true, the canvas stays hidden and a finished download waits instead of switching.
    /// Update clears it once the animation is done or the preload is stopped.
    /// </summary>
    public bool PreLoad;
    /// <summary>
    /// Set when the download has ended, also when it failed, so it does not by itself mean that the
    /// scene can be loaded.
    /// </summary>
    public bool PreLoadDone;
    public bool PreAnimationDone;
    [SceneName]
    public string PreLoadSceneName = "";
    /// <summary>
    /// Set by the caller to give up a preload. Update acts on it only while PreLoad is also true.
    /// </summary>
    public bool PreLoadStop;
    public YieldInstruction? loadHandle;

    static superlatari() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>The progress text shown under the spinner.</summary>
    public string LatausProsentti => Canvas?.ProgressText ?? "";

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        // A second copy, built when a scene calls RunServices again, destroys its object and
        // returns before it can create another canvas.
        if (!ClaimInstance(ref instance))
        {
            Destroy(SceneObject);
            return;
        }
        World.KeepAcrossLoads(SceneObject);
        Reachability.Of(World);
        if (Canvas == null)
        {
            var canvas = World.CreateObject("LoaderCanvas", Transform);
            Canvas = canvas.AddComponent<LoadingCanvas>();
            // The canvas is a child of this kept object and stays inactive until ShowCanvas.
            canvas.SetActive(false);
        }
    }

    public static bool OnkoAdressable([SceneName] string scene) => Addressable.Contains(scene);

    /// <summary>Loads a castle, outdoor or dungeon scene.</summary>
    public void LataaSuperTaso([SceneName] string scene)
    {
        // This test comes first, so an offline call leaves music, room number and canvas as they
        // were.
        if (!NetworkCheck.IsOnline(World))
        {
            GameTemplates.Instantiate(World, GameTemplates.NoInternet);
            return;
        }
        SetProgress("");
        SwitchAreaMusic();
        if (!PreLoad) ShowCanvas();
        // The room number is written before a routine starts, so that it is in the store when the
        // new scene opens.
        RoomFixUp.Apply(Store, scene);
        spinning = true;
        if (OnkoAdressable(scene))
        {
            StartRoutine(DownloadAndLoad(scene, PreLoad));
            return;
        }
        if (!World.Scenes.CanLoad(scene))
        {
            // Must follow RoomFixUp: the number chosen for the wanted scene would be wrong in the
            // fallback room.
            Store.SetInt(TravelKeys.Room, 0);
            scene = FallbackScene;
        }
        StartRoutine(LoadPlainScene(scene));
    }

    /// <summary>
    /// Acts only when TSound differs from TSoundLast, so moving between scenes with the same state
    /// lets the music play on. A change from 1 to 3 fades the login music and starts Synkmetsa; a
    /// state without a template, such as 2, only fades.
    /// </summary>
    private void SwitchAreaMusic()
    {
        musicState = Store.GetInt(SoundKeys.TSound);
        lastMusicState = Store.GetInt(SoundKeys.TSoundLast);
        if (musicState == lastMusicState) return;
        Store.SetInt(SoundKeys.TSoundLast, musicState);
        foreach (var name in (string[])["LoginMusiikki(Clone)", "DarkForestMusa(Clone)", "JannaMusa(Clone)"])
        {
            World.Find(name)?.GetComponent<FeidaaMusaJapoista>()?.Fade();
        }
        string? template = musicState switch
        {
            1 => LoginMusiikki,
            3 => Synkmetsa,
            4 => Janna,
            _ => null,
        };
        if (template == null) return;
        var music = GameTemplates.Instantiate(World, template);
        // The music starts before the scene switch and would end with the old scene if it were not
        // kept.
        World.KeepAcrossLoads(music);
    }

    /// <summary>
    /// The asPreload argument holds PreLoad as it was at the call, because Update can clear the
    /// field during the download. It tells at the end whether PreLoadStop concerns this load.
    /// </summary>
    private IEnumerator DownloadAndLoad([SceneName] string scene, bool asPreload)
    {
        yield return null;
        var download = World.Content.DownloadDependencies(scene);
        loadHandle = download;
        while (!download.IsDone)
        {
            SetProgress(ProgressText(download.PercentComplete));
            yield return null;
        }
        HideCanvas();
        PreLoadDone = true;
        if (download.Failed)
        {
            Debug.Log("Lataus epäonnistui: " + download.Error);
            FallBackToScribomatRoom();
            yield break;
        }
        // Reads the field, not asPreload. Still true means that the animation is running, so only
        // the name is left for Update to use; cleared meanwhile means that the animation ended
        // first, and the routine goes on to the switch itself.
        if (PreLoad)
        {
            PreLoadSceneName = scene;
            yield break;
        }
        // Only a preload's own caller can stop its switch; a stop left over from an earlier preload must not.
        if (!(asPreload && PreLoadStop)) StartRoutine(LoadAddressableScene(scene));
    }

    /// <summary>The percent text of a download's completion: 0 to 100 while the completion runs from 0.93 to 1.</summary>
    public static string ProgressText(float completion)
    {
        if (completion <= 0f) return "";
        // A completion of 0.95 gives 0.02 / 0.07 * 100, cut to 28. Up to 0.93 the result is zero
        // or negative and the text stays empty.
        int percent = (int)((completion - 0.93f) / 0.07f * 100f);
        return percent >= 1 ? percent + ProgressSuffix : "";
    }

    private IEnumerator LoadAddressableScene([SceneName] string scene)
    {
        yield return null;
        var load = World.Content.LoadSceneAsync(scene, priority: 100);
        loadHandle = load;
        // Each waiting frame hides the canvas and clears the preload flags, so the next load
        // starts as an ordinary one.
        while (!load.IsDone)
        {
            SetProgress("100%");
            HideCanvas();
            PreLoad = false;
            PreLoadDone = false;
            PreAnimationDone = false;
            yield return null;
        }
        if (load.Failed) FallBackToScribomatRoom();
    }

    private IEnumerator LoadPlainScene([SceneName] string scene)
    {
        var load = World.Scenes.LoadSceneAsync(scene);
        loadHandle = load;
        while (!load.IsDone) yield return null;
        HideCanvas();
    }

    /// <summary>
    /// The three values are stored before LataaSuperTaso because that call reads the music state at
    /// once. State 2 has no template, so a changed state fades the area music and starts none.
    /// </summary>
    private void FallBackToScribomatRoom()
    {
        Store.SetInt(SoundKeys.TSound, 2);
        Store.SetInt(TravelKeys.Room, 0);
        Store.SetString(TravelKeys.MinneTakasScene, FallbackScene);
        LataaSuperTaso(FallbackScene);
    }

    protected override void Update()
    {
        if (spinning)
        {
            // Once a load has begun, the ring follows this clock and not the canvas's own time
            // since Restart, except at an angle of exactly 0.
            spinAngle = Time.Time * 44f % 360f;
            if (Canvas != null) Canvas.SpinAngle = spinAngle;
        }
        // Checked before the switch below, so a stop wins even when download and animation are
        // both done.
        if (PreLoad && PreLoadStop)
        {
            // A cancelled preload is over: later loads must show their canvas and switch again.
            Debug.Log("Esilataus peruttiin");
            PreLoad = false;
            PreLoadDone = false;
            PreAnimationDone = false;
            PreLoadSceneName = "";
            HideCanvas();
            World.GetSystem<Castle.Triggers.DoorLatch>().Stay();
            return;
        }
        if (!PreLoad || !PreAnimationDone) return;
        // Cleared first because DownloadAndLoad reads it again: a download still running then
        // switches by itself, with the canvas shown meanwhile. A download already done is switched
        // from here.
        PreLoad = false;
        if (!PreLoadDone) ShowCanvas();
        else if (!PreLoadStop) StartRoutine(LoadAddressableScene(PreLoadSceneName));
    }

    private void ShowCanvas()
    {
        if (Canvas == null) return;
        Canvas.SceneObject.SetActive(true);
        Canvas.Restart();
    }

    private void HideCanvas() => Canvas?.SceneObject.SetActive(false);

    private void SetProgress(string text)
    {
        if (Canvas != null) Canvas.ProgressText = text;
    }
}
