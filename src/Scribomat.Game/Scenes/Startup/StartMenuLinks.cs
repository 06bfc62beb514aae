
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu's small buttons: the language chooser and the cross-promotion link.</summary>
public sealed class StartMenuLinks : Component
{
    public void ChooseLanguage() => World.Scenes.LoadScene(SelectLanguageScene.SceneName);

    public void OpenMirrorvale() => UrlOpener.Open(World.DeviceStore.GetString(LinkKeys.Vale));
}
