using Scribomat.Engine.Core;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>The name tab over the perched owl turns with the camera, so that it always reads.</summary>
public sealed class OwlNameCanvas : Component
{
    public SceneObject? ActiveCamera;

    protected override void Update()
    {
        if (ActiveCamera != null) Transform.Rotation = ActiveCamera.Transform.Rotation;
    }
}
