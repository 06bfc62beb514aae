using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>A beam of light that starts at a set slant and then wheels slowly.</summary>
public sealed class pyoritaValoa : Component
{
    protected override void Start() => Transform.Rotate(new Vector3(323.7908f, 146.9868f, 357.366f));

    protected override void Update() => Transform.Rotate(new Vector3(-1.4f, -4f, -1.4f) * Time.DeltaTime);
}
