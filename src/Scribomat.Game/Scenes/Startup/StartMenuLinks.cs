
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu's small buttons: the language chooser, chat, music, the castle news and the cross-promotion link.</summary>
public sealed class StartMenuLinks : Component
{
    public SceneObject? ChatButton;
    public SceneObject? MusicButton;
    public SceneObject? Uutiset;

    public const string MusicOn = "Music: on";
    public const string MusicOff = "Music: off";

    /// <summary>The chat waits for its scene and the music button for the jukebox.</summary>
    protected override void Start()
    {
        ChatButton?.SetActive(World.Scenes.Catalogue.Contains(Online.ChatScene.SceneName));
        MusicButton?.SetActive(World.FindIncludingInactive(Games.Music.Jukeboxi.ObjectName) != null);
    }

    /// <summary>The music button shows the switch as it stands.</summary>
    protected override void Update()
    {
        if (MusicButton?.GetComponent<Core.Scenes.ScreenButton>() is { } button && Games.Music.Jukeboxi.instance is { } box)
            button.Label = box.ToggleMusic ? MusicOn : MusicOff;
    }

    /// <summary>Opens the castle news.</summary>
    public void AvaaUutiset() => Uutiset?.SetActive(true);

    public void AvaaRunefindPromo() => World.Scenes.LoadScene(RunefindPromoScene.SceneName);

    public void ChooseLanguage() => World.Scenes.LoadScene(SelectLanguageScene.SceneName);

    public void OpenMirrorvale() => UrlOpener.Open(World.DeviceStore.GetString(LinkKeys.Vale));
}
