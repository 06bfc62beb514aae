using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Scenes.Story;

/// <summary>A talk's camera, off until the talk opens, that keeps the speaker's face in the middle of the picture wherever it is put.</summary>
public static class TalkCamera
{
    public const int Depth = 5;

    public static SceneObject Facing(SceneBuilder b, BlockoutContext c, string name, Transform face, float fieldOfView = 50f)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(face);
        var camera = b.Camera(name, c.Rig.Camera.Transform.Position, face.Position, c.Dressing.Light.Sky, fieldOfView);
        camera.GetComponent<Camera>()!.Depth = Depth;
        camera.With<LookAtRig>(l =>
        {
            l.head = camera.Transform;
            l.target = face;
            l.maxAngle = 180f;
        });
        camera.SetActive(false);
        return camera;
    }

    /// <summary>The head of a figure built by <see cref="StoryCast"/>.</summary>
    public static Transform Head(SceneObject figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        return figure.Transform.Find(CastAnimator.RigPath + "/" + StoryCast.HeadName)!;
    }
}
