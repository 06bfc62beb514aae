namespace Scribomat.Game.Online.Guestbook;

/// <summary>How a page sets its drop cap: the left page on its first line with text, the right page only on the line under the heading.</summary>
public enum PageForm
{
    Left,
    Right,
}
