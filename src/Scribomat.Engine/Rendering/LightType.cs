/*
 * Tells a Light whether its object's forward or position counts.
 */
namespace Scribomat.Engine.Rendering;

public enum LightType
{
    Directional,
    Point,
}
