namespace Scribomat.Engine;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
