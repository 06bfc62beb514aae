using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Sets how fast one clip of the object's animation plays.</summary>
public sealed class animSpeed : Component
{
    public float s = 0.2f;
    public string clipName = "";

    protected override void Start() => GetComponent<ClipPlayer>()?.SetClipSpeed(clipName, s);
}
