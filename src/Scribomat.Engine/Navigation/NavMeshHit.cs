using System.Numerics;

namespace Scribomat.Engine.Navigation;

/// <summary>The result of a nearest-point query.</summary>
public readonly record struct NavMeshHit(bool Hit, Vector3 Position, float Distance);
