using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Writing.Boards;

/// <summary>A gold band behind the player's own row of a board standing in a room, following its line of text.</summary>
public sealed class WorldRowBand : Component
{
    public WorldText? Board;
    public SceneObject? Band;
    public string PlayerName = "";

    public int Row { get; private set; } = -1;

    protected override void LateUpdate()
    {
        if (Board == null || Band == null) return;
        Row = OwnRowBand.RowOf(Board.Text, PlayerName);
        bool show = Row >= 0;
        if (Band.ActiveSelf != show) Band.SetActive(show);
        if (!show) return;
        var top = Board.Transform.LocalPosition;
        var p = Band.Transform.LocalPosition;
        Band.Transform.LocalPosition = new Vector3(p.X, top.Y - (Row + 0.5f) * Board.CharacterSize, p.Z);
    }
}
