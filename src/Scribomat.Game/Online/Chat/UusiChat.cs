/*
 * Keeps the scene and room the player came from and leads back there. Start copies the shared
 * travel keys into the chat's own keys, and palaaTakas reads that copy, writes the target and
 * loads it through superlatari. The two methods pass the origin only through the device store.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;

namespace Scribomat.Game.Online.Chat;

/// <summary>The chat scene's way back: where the player came from is kept once per visit, and Back goes there.</summary>
public sealed class UusiChat : Component
{
    public const string DefaultName = "Name";

    public SceneObject? BlackCanvas;
    public SceneObject? pelaajanNimiText;

    private Engine.Storage.KeyValueStore Store => World.DeviceStore;

    protected override void Start()
    {
        var scene = Store.GetString(TravelKeys.MinneTakasScene);
        int room = Store.GetInt(TravelKeys.Room);
        // Start leaves the chat's own name under MinneTakasScene, so a reload, such as the ban
        // re-check makes, skips the copy; without this test the chat would record itself as the
        // way back.
        if (scene != ChatScene.SceneName)
        {
            Store.SetString(ChatKeys.MinneTakasSceneChat, scene);
            Store.SetInt(ChatKeys.MinneTakasRoomChat, room);
            Store.SetString(TravelKeys.MinneTakasScene, ChatScene.SceneName);
        }
        var name = Store.GetString(PlayerKeys.ChatName);
        if (pelaajanNimiText?.GetComponent<UiInputField>() is { } field) field.Text = name.Length > 0 ? name : DefaultName;
    }

    public void palaaTakas()
    {
        BlackCanvas?.SetActive(true);
        var scene = Store.GetString(ChatKeys.MinneTakasSceneChat);
        int room = Store.GetInt(ChatKeys.MinneTakasRoomChat);
        // With no origin, the promotion scene or the chat itself, the way back becomes
        // TheScribomatRoom with room 0, whatever room was stored.
        if (scene.Length == 0 || scene == Game.Scenes.Menus.PromotionScene.SceneName || scene == ChatScene.SceneName)
        {
            scene = TheScribomatRoom.SceneName;
            room = 0;
            Store.SetInt(TravelKeys.Room, 0);
            Store.SetString(TravelKeys.MinneTakasScene, TheScribomatRoom.SceneName);
            Debug.Log("Muutettu TheScribomatRoom");
        }
        Store.SetString(TravelKeys.RoomTarget, scene);
        Store.SetInt(TravelKeys.Room, room);
        superlatari.instance?.LataaSuperTaso(scene);
    }
}
