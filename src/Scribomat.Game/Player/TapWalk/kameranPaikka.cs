using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>Keeps its object (the dust motes round the view) where the player's camera is.</summary>
public sealed class kameranPaikka : Component
{
    public Transform? PelaajanKamera;

    protected override void Update()
    {
        if (PelaajanKamera is not null) Transform.Position = PelaajanKamera.Position;
    }
}
