namespace Scribomat.Engine;

public enum LightType
{
    Directional,
    Point,
}
