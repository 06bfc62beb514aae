using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Emotes;

/// <summary>The emotes' pictures (drawn by assets/pictures/emoji/generate.py), and the little one that pops up over a figure that makes one.</summary>
public static class Emojis
{
    public const string Greet = "emoji-greet";
    public const string Point = "emoji-point";
    public const string Laugh = "emoji-laugh";
    public const string Cry = "emoji-cry";
    public const string Shrug = "emoji-shrug";

    public const string TemplateName = "Emoji";

    /// <summary>How high over a figure's feet it pops up, and how far it rises before it goes.</summary>
    public const float Height = 2.9f;
    public const float Rise = 0.5f;

    /// <summary>Pops the picture up over a figure, riding on its look (hidden with it); null when there is no template.</summary>
    public static SceneObject? PopUp(World world, Transform figure, string picture)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(figure);
        if (!world.Templates.Contains(TemplateName)) return null;
        var emoji = world.Instantiate(TemplateName, figure.Position, figure.Rotation, figure);
        emoji.Transform.LocalPosition = new System.Numerics.Vector3(0, Height, 0);
        if (emoji.GetComponent<Engine.Rendering.SpriteRenderer>() is { } sprite) sprite.Sprite = picture;
        return emoji;
    }
}
