using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>An object the player turns by dragging on it: sideways drags turn it about the vertical, up and down about the world's right.</summary>
public sealed class rotObj : Component
{
    private const float DragSensitivity = 4f;

    private bool dragging;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) dragging = PointerIsOnMe();
        if (!Input.GetMouseButton(0)) dragging = false;
        if (!dragging) return;
        float h = Input.GetAxis("Mouse X"), v = Input.GetAxis("Mouse Y");
        Transform.RotateAround(Transform.Position, Vector3.UnitY, -(h * DragSensitivity));
        Transform.RotateAround(Transform.Position, Vector3.UnitX, v * DragSensitivity);
    }

    private bool PointerIsOnMe()
    {
        var camera = Camera.Main;
        if (camera == null) return false;
        return Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit) && hit.SceneObject == SceneObject;
    }
}
