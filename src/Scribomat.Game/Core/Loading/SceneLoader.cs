using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>
/// The return loader (scene "LATARI"): loads the scene the player left the game in, or the Scribomat room,
/// with a spinner and a hint; after 90 s it offers a way back to the Scribomat room.
/// </summary>
public sealed class SceneLoader : WayBackLoader
{
    public ScreenText? hintText;

    protected override void Start()
    {
        Invoke(nameof(ShowWayBack), WayBackAfter);
        var s = World.DeviceStore;
        target = s.GetString(TravelKeys.MinneTakasScene);
        if (target is "" or Game.Scenes.Menus.PromotionScene.SceneName)
        {
            s.SetInt(SoundKeys.TSound, 2);
            s.SetInt(TravelKeys.Room, 0);
            target = superlatari.FallbackScene;
            s.SetString(TravelKeys.MinneTakasScene, target);
        }
        RoomFixUp.Apply(s, target);
        spinning = true;
        if (hintText != null) hintText.Text = LoadingHints.ForReturn(World.Random.Range(1, 4));
        KeepLoadableTarget();
        StartRoutine(Load(target));
    }

    protected override void LoadRoom() => StartRoutine(LoadRoomFirst());

    private IEnumerator LoadRoomFirst()
    {
        // The room is a built-in scene; the content store loads it as a plain one.
        var load = World.Scenes.LoadSceneAsync(superlatari.FallbackScene);
        load.Priority = 100;
        while (!load.IsDone) yield return null;
    }
}
