using System.Collections;
using Scribomat.Engine;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>
/// The return loader (scene "LATARI"): loads the scene the player left the game in, or the Scribomat room,
/// with a spinner and a hint; after 90 s it offers a way back to the Scribomat room.
/// </summary>
public sealed class SceneLoader : Component
{
    public const float WayBackAfter = 90f;

    public SceneObject? ResetNappi;
    public LoadingCanvas? Canvas;
    public SceneObject? CanvasEkaHuone;
    public ScreenText? hintText;
    public bool spinning;
    public float angle;
    public string target = "";

    protected override void Start()
    {
        Invoke(nameof(ShowWayBack), WayBackAfter);
        var s = World.DeviceStore;
        target = s.GetString("MinneTakasScene");
        if (target is "" or "promotion")
        {
            s.SetInt("TSound", 2);
            s.SetInt("Room", 0);
            target = superlatari.FallbackScene;
            s.SetString("MinneTakasScene", target);
        }
        RoomFixUp.Apply(s, target);
        spinning = true;
        if (hintText != null) hintText.Text = LoadingHints.ForReturn(World.Random.Range(1, 4));
        if (!World.Scenes.CanLoad(target))
        {
            s.SetInt("Room", 0);
            target = superlatari.FallbackScene;
        }
        StartRoutine(Load());
    }

    public void ShowWayBack() => ResetNappi?.SetActive(true);

    private IEnumerator Load()
    {
        var load = World.Scenes.LoadSceneAsync(target);
        while (!load.IsDone) yield return null;
    }

    protected override void Update()
    {
        if (!spinning) return;
        angle = Time.Time * 44f % 360f;
        if (Canvas != null) Canvas.SpinAngle = angle;
    }

    /// <summary>The way-back button: straight to the Scribomat room.</summary>
    public void LataaEkaHuone()
    {
        StopAllRoutines();
        Canvas?.SceneObject.SetActive(false);
        CanvasEkaHuone?.SetActive(true);
        var s = World.DeviceStore;
        s.SetInt("TSound", 2);
        s.SetInt("Room", 0);
        s.SetString("RoomTarget", superlatari.FallbackScene);
        StartRoutine(LoadRoom());
    }

    private IEnumerator LoadRoom()
    {
        // The room is a built-in scene; the content store loads it as a plain one.
        var load = World.Scenes.LoadSceneAsync(superlatari.FallbackScene);
        load.Priority = 100;
        while (!load.IsDone) yield return null;
    }
}
