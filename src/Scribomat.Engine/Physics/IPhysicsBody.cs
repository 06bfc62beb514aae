namespace Scribomat.Engine.Physics;

/// <summary>Marks the components that carry colliders as one moving body (rigid bodies, character controllers).</summary>
internal interface IPhysicsBody
{
}
