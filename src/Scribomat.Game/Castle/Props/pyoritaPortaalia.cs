using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>A portal ring turning about its up axis, slowly or fast.</summary>
public sealed class pyoritaPortaalia : Component
{
    public bool nopsaan;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, (nopsaan ? 44f : 4f) * Time.DeltaTime);
}
