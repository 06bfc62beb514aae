using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Books;

/// <summary>The four novels hidden in the castle: id (its found key), title, author as printed, the event the reader reports, its page key.</summary>
public static class BookTable
{
    public sealed record Book(string Id, string Title, string Author, int OpenedEvent, string PageKey);

    public static readonly IReadOnlyList<Book> All =
    [
        new(BookKeys.Frankenstein, "Frankenstein", "Mary Wollstonecraft (Godwin) Shelley", 107, BookKeys.FrankensteinPage),
        new(BookKeys.Sherlock, "The Adventures of Sherlock Holmes", "Arthur Conan Doyle", 108, BookKeys.SherlockPage),
        new(BookKeys.Alice, "Alice's Adventures in Wonderland", "Lewis Carroll", 109, BookKeys.AlicePage),
        new(BookKeys.Dracula, "Dracula", "Bram Stoker", 111, BookKeys.DraculaPage),
    ];

    /// <summary>The book of an id, or null for an id that names none (a damaged key).</summary>
    public static Book? Of(string? id) => All.FirstOrDefault(b => b.Id == id);
}
