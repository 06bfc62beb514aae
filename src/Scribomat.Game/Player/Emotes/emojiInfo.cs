using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Emotes;

/// <summary>An emoji that removes itself when its little animation ends.</summary>
public sealed class emojiInfo : Component
{
    public const float Seconds = 1.5f;

    protected override void Start() => Invoke(nameof(EmojiDone), Seconds);

    public void EmojiDone() => World.Destroy(SceneObject);
}
