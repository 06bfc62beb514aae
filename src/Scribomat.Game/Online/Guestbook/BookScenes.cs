/*
 * Maps a BookChoice to the scene name for reading, writing or thanks, testing CAVE before PAINTING
 * and falling back to the room's questbook, so a choice with both flags set gets the cave's
 * scenes, in step with BookChoice.ReaderBook.
 */
using Scribomat.Game.Scenes.Online;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>Each book's three scenes: reading, writing, and the thanks after a message went in.</summary>
public static class BookScenes
{
    public static string ReadOf(BookChoice book) =>
        book.CAVE ? CaveQuestbookScene.SceneName : book.PAINTING ? PaintingQuestbookScene.SceneName : QuestbookScene.SceneName;

    public static string WriteOf(BookChoice book) =>
        book.CAVE ? CaveQuestbookWriteScene.SceneName : book.PAINTING ? PaintingQuestbookWriteScene.SceneName : QuestbookWriteScene.SceneName;

    public static string InfoOf(BookChoice book) =>
        book.CAVE ? CaveQuestbookInfoScene.SceneName : book.PAINTING ? PaintingQuestbookInfoScene.SceneName : QuestbookInfoScene.SceneName;
}
