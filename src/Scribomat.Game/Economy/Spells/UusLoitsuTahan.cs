using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Makes a spell effect here when its animation or button says so.</summary>
public sealed class UusLoitsuTahan : Component
{
    public string? UusiLoitsu;

    public void TeeUusiLoitsu()
    {
        if (UusiLoitsu is not null && World.Templates.Contains(UusiLoitsu)) World.Instantiate(UusiLoitsu, Transform.Position, Transform.Rotation);
    }
}
