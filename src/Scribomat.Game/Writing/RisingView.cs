using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Writing;

/// <summary>A camera that rises slowly over the course while it is shown, looking down at a point.</summary>
public sealed class RisingView : Component
{
    public float speed = 0.8f;
    public float top = 18f;
    public Vector3 lookAt;

    protected override void Update()
    {
        var p = Transform.Position;
        if (p.Y < top) Transform.Position = p + new Vector3(0, Math.Min(speed * Time.DeltaTime, top - p.Y), 0);
        Transform.LookAt(lookAt);
    }
}
