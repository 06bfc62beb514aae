/*
 * Fetches a downloadable scene and then opens it, in two routines that run one after the other.
 * Each routine polls its operation once a frame and writes the fraction to targetProgress, while
 * Update moves shownProgress after it for LoadingProgressBar to draw. The scene name must be in
 * the device store before Start, as LataaAddressableTasta does before it creates the template.
 * Fail opens the box, and EkaanHuoneeseen and Poista are the ways out.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Core.Loading;

/// <summary>
/// The downloadable-scene loading screen (template "ALoad"): downloads the scene named by "ATanne", then
/// loads it, with a slider that creeps toward the real progress. A failure posts event 501 and shows the
/// failure box with its two ways out.
/// </summary>
public sealed class SceneLatari : Component
{
    /// <summary>
    /// The most the bar gains in a second, so filling it from empty takes at least about 14.5 s of
    /// creeping.
    /// </summary>
    public const float CreepPerSecond = 0.069f;

    public SceneObject? StartSoon;
    public SceneObject? EiToimiBoksi;
    public ScreenText? hintText;
    public bool progressRunning;
    public float shownProgress;
    public float targetProgress;
    public YieldInstruction? handle;

    /// <summary>The slider's value.</summary>
    public float Slideri => shownProgress;

    protected override void Awake() => StartSoon?.SetActive(true);

    protected override void Start()
    {
        EiToimiBoksi?.SetActive(false);
        if (hintText != null) hintText.Text = LoadingHints.ForAddressable(World.Random.Range(1, 4));
        StartRoutine(Download());
        Invoke(nameof(BeginProgress), 3f);
    }

    /// <summary>
    /// Runs 3 s after Start; until then targetProgress is already updated but the bar stays at 0.
    /// </summary>
    public void BeginProgress()
    {
        StartSoon?.SetActive(false);
        progressRunning = true;
    }

    private string Target => World.DeviceStore.GetString(TravelKeys.ATanne);

    private IEnumerator Download()
    {
        yield return null;
        var download = World.Content.DownloadDependencies(Target);
        handle = download;
        while (!download.IsDone)
        {
            targetProgress = download.PercentComplete;
            yield return null;
        }
        StartRoutine(Load());
        if (download.Failed) Fail();
    }

    private IEnumerator Load()
    {
        yield return null;
        var load = World.Content.LoadSceneAsync(Target, priority: 100);
        handle = load;
        while (!load.IsDone)
        {
            targetProgress = load.Progress;
            yield return null;
        }
        if (load.Failed) Fail();
    }

    private void Fail()
    {
        Gamevents.Find(World)?.postEventID(501);
        Debug.Log("Ei toimi");
        EiToimiBoksi?.SetActive(true);
    }

    protected override void Update()
    {
        // The bar only moves forward: when the load starts again from a low fraction, it waits
        // until the target passes it. With 0.5 shown, a target of 0.9 and a 0.1 s frame, it
        // becomes 0.5069.
        if (progressRunning && shownProgress < targetProgress)
            shownProgress = Math.Min(targetProgress, shownProgress + CreepPerSecond * Time.DeltaTime);
    }

    public void EkaanHuoneeseen()
    {
        StopAllRoutines();
        ToTheRoom();
    }

    /// <summary>
    /// Closes the loading screen and leaves the player in the current scene, except when RoomTarget
    /// is FlyingTheDragon, which leads to the fallback room instead.
    /// </summary>
    public void Poista()
    {
        StopAllRoutines();
        if (World.DeviceStore.GetString(TravelKeys.RoomTarget) == CastleScenes.FlyingTheDragon)
        {
            ToTheRoom();
            return;
        }
        Destroy(SceneObject);
    }

    private void ToTheRoom()
    {
        // Stored before the load because the next scene places the player by this spawn id.
        World.DeviceStore.SetInt(TravelKeys.Room, 0);
        World.Scenes.LoadScene(superlatari.FallbackScene);
    }
}
