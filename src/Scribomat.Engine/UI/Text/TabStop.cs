namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Where a column of a line goes: <see cref="Position"/> is a fraction of the box's width; a left stop starts the
/// text there, a right stop ends it there (numbers line up on their last digit).
/// </summary>
public readonly record struct TabStop(float Position, bool AlignRight = false)
{
    public static TabStop Left(float position) => new(position);

    public static TabStop Right(float position) => new(position, AlignRight: true);
}
