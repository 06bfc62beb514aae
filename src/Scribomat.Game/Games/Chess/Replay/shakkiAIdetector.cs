using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>A square of the replay board: names the piece that stands in it, and no piece once it has left.</summary>
public sealed class shakkiAIdetector : Component
{
    public string kohdilla = "";

    protected override void OnTriggerEnter(Collider other) => Take(other);

    protected override void OnTriggerStay(Collider other) => Take(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name == kohdilla) kohdilla = "";
    }

    private void Take(Collider other)
    {
        if (other.GetComponentInParent<ReplayPiece>() != null) kohdilla = other.SceneObject.Name;
    }
}
