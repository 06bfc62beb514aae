/*
 * Holds a position and size and derives edges, centre and a point test from them.
 */
namespace Scribomat.Engine.UI;

/// <summary>A rectangle in screen pixels, origin top left.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public System.Numerics.Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>
    /// Right and bottom edges are excluded, so a zero-sized rectangle contains nothing.
    /// </summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}
