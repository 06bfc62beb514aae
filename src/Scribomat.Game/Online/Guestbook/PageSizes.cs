namespace Scribomat.Game.Online.Guestbook;

/// <summary>The markup sizes of a page's heading and drop cap: the guestbook's large set and the questbooks' small one.</summary>
public readonly record struct PageSizes(int Heading, int DropCap)
{
    public static readonly PageSizes Guestbook = new(52, 45);
    public static readonly PageSizes Questbook = new(12, 18);
}
