namespace Scribomat.Engine;

/// <summary>Axes that a move or turn is given in.</summary>
public enum Space
{
    World,
    Self,
}
