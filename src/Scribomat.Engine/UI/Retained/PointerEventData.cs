using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A pointer (finger or mouse) event delivered to retained UI handlers. Screen pixels, origin top left.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object the press went to.</summary>
    public SceneObject? PressTarget { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Set by a handler to keep the event from going further up the hierarchy.</summary>
    public bool Used { get; set; }

    public void Use() => Used = true;
}
