namespace Scribomat.Game.Online.Guestbook;

/// <summary>The books of the web service's message store.</summary>
public static class MessageBook
{
    public const int Guestbook = 1;
    public const int Cave = 2;
    public const int Letters = 3;
    public const int Painting = 4;
}
