namespace Scribomat.Engine.Core;

/// <summary>Axes that a move or turn is given in.</summary>
public enum Space
{
    World,
    Self,
}
