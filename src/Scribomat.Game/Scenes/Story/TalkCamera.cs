using System.Numerics;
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

    /// <summary>
    /// A talk's camera a couple of steps before the speaker standing <paramref name="at"/>, on the side of
    /// <paramref name="from"/>, on while the talk is (it hangs under the talk): it keeps his face in the middle.
    /// </summary>
    public static SceneObject Before(SceneBuilder b, BlockoutContext c, string name, SceneObject speaker, Vector3 at, Vector3 from, SceneObject talk)
    {
        ArgumentNullException.ThrowIfNull(speaker);
        ArgumentNullException.ThrowIfNull(talk);
        var toward = Vector3.Normalize((from - at) with { Y = 0 });
        var camera = Facing(b, c, name, Head(speaker), 45f);
        camera.Transform.Position = at + toward * 2.4f + new Vector3(toward.Z, 0, -toward.X) * 0.6f + new Vector3(0, 1.5f, 0);
        camera.Transform.SetParent(talk.Transform, keepWorld: true);
        camera.SetActive(true);
        return camera;
    }

    /// <summary>The head of a figure built by <see cref="StoryCast"/>.</summary>
    public static Transform Head(SceneObject figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        return figure.Transform.Find(CastAnimator.RigPath + "/" + StoryCast.HeadName)!;
    }
}
