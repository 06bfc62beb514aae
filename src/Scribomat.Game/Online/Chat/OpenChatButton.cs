using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Online;

namespace Scribomat.Game.Online.Chat;

/// <summary>The chat icon of the walkable scenes ("ICONchat"): opens the chat scene through the loading screen.</summary>
public sealed class OpenChatButton : Component
{
    public const string ObjectName = "ICONchat";

    public void LataaChat() => Open(World);

    /// <summary>Opens the chat scene from here, as the icon does.</summary>
    public static void Open(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var store = world.DeviceStore;
        // The chat scene returns to the scene the icon was pressed in.
        var here = world.Scenes.ActiveSceneName;
        if (here != ChatScene.SceneName) store.SetString(TravelKeys.MinneTakasScene, here);
        store.SetString(TravelKeys.ATanne, ChatScene.SceneName);
        GameTemplates.Instantiate(world, GameTemplates.ALoad);
    }
}
