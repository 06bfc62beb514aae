/*
 * Selects which WorldShape fields hold data and which geometry routine handles them.
 */
namespace Scribomat.Engine.Physics;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
