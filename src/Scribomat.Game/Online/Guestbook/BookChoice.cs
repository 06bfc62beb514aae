namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// Which book a questbook scene reads and writes, by its two flags: the cave's (2), the painting's (4), or the
/// Scribomat room's, which is read as book 1 and written without a book, to the service's default book.
/// </summary>
public readonly record struct BookChoice(bool CAVE, bool PAINTING)
{
    public static readonly BookChoice Room = new(false, false);
    public static readonly BookChoice Cave = new(true, false);
    public static readonly BookChoice Painting = new(false, true);

    public int ReaderBook => CAVE ? MessageBook.Cave : PAINTING ? MessageBook.Painting : MessageBook.Guestbook;

    public int? WriterBook => CAVE ? MessageBook.Cave : PAINTING ? MessageBook.Painting : null;

    /// <summary>The left page of a book with no message at that place.</summary>
    public string EmptyTitle => CAVE ? "The Book in the Cave" : PAINTING ? "The Book in the Painting" : "The Scribomat's Room Questbook";
}
