using Scribomat.Engine.Core;
using Scribomat.Game.Core.Arrival;

namespace Scribomat.Game.Story.Talk;

/// <summary>
/// A scene that opens on a talk puts the player where the talk is seen best, facing the speaker, whatever arrival
/// brought it there.
/// </summary>
public sealed class TalkSpot : Component
{
    public Transform? spot;
    public Transform? faces;

    protected override void Start()
    {
        if (spot == null) return;
        Transform.Position = spot.Position;
        if (faces != null) startingPlace.Face(Transform, faces.Position);
    }
}
