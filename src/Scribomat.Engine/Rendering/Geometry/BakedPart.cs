using System.Numerics;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>A static piece of a scene that has no object of its own: a mesh, where it lies in the world and what it is made of.</summary>
public readonly record struct BakedPart(Mesh Mesh, Matrix4x4 Transform, Material Material);
