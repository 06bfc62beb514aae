using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Emotes;

/// <summary>An emoji that grows in, rises a little and removes itself when its little animation ends.</summary>
public sealed class emojiInfo : Component
{
    public const float Seconds = 1.5f;

    /// <summary>How far it rises over its life, and how long it takes to grow to its size (none of either by default).</summary>
    public float Nousu;
    public float Kasvu;

    private float age;
    private Vector3 start;
    private Vector3 size;

    protected override void Start()
    {
        start = Transform.LocalPosition;
        size = Transform.LocalScale;
        Invoke(nameof(EmojiDone), Seconds);
        Animate();
    }

    protected override void Update()
    {
        age += World.Time.DeltaTime;
        Animate();
    }

    public void EmojiDone() => World.Destroy(SceneObject);

    private void Animate()
    {
        if (Nousu != 0) Transform.LocalPosition = start + Vector3.UnitY * (Nousu * Math.Min(1f, age / Seconds));
        if (Kasvu > 0) Transform.LocalScale = size * Math.Min(1f, 0.2f + (0.8f * age / Kasvu));
    }
}
