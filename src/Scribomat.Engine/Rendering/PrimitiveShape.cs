namespace Scribomat.Engine.Rendering;

/// <summary>Built-in mesh shapes, each of unit size before the transform's scale.</summary>
public enum PrimitiveShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Quad,
}
