using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>What the books' two buttons share: their label and the door hub they load through.</summary>
internal static class BookButtons
{
    public static TheDoors? Hub(World world, TheDoors? doors) => doors ?? TheDoors.instance ?? world.FindObjectOfType<TheDoors>();

    /// <summary>Loads through the door hub: the network check, the loading canvas, then the scene.</summary>
    public static void Go(World world, TheDoors? doors, [SceneName] string scene) => Hub(world, doors)?.LataaRoom(scene);

    public static void Label(SceneObject? label, string text)
    {
        if (label == null) return;
        if (label.GetComponent<UiText>() is { } ui) ui.Text = text;
        else if (label.GetComponent<ScreenButton>() is { } button) button.Label = text;
    }
}
