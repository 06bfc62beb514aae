using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>The turns the facing components share.</summary>
public static class FacingTurns
{
    public const string MainCameraName = "Main Camera";

    /// <summary>Points the object's forward at the target, with the world up as up; nothing without a target.</summary>
    public static void Face(Transform self, Transform? target)
    {
        if (target != null) self.LookAt(target.Position);
    }

    /// <summary>Makes the object parallel to the scene's "Main Camera", when there is one.</summary>
    public static void CopyMainCameraRotation(Component self)
    {
        var camera = self.Find(MainCameraName);
        if (camera != null) self.Transform.Rotation = camera.Transform.Rotation;
    }
}
