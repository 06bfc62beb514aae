/*
 * Fills in the found-book notice when it starts, moves the reading objective from 0 to 1, and
 * schedules its own hiding by method name.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Books;

/// <summary>The found-book notice: names the book, opens the reading task the first time, and goes after a while.</summary>
public sealed class CanvasLoydettyKirja : Component
{
    public const float ShownSeconds = 4f;

    public UiText? CanvasText;

    protected override void Start()
    {
        var s = World.DeviceStore;
        if (s.GetInt(QuestKeys.ObjectiveReadABook) == 0)
        {
            // Stored at once, so a later notice finds a value other than 0 and does not announce
            // the objective again.
            s.SetInt(QuestKeys.ObjectiveReadABook, 1);
            objectives.Find(World)?.ONCE("New objective!\n<color='#F9EED2FF'>READ A BOOK</color>");
        }
        if (CanvasText is not null)
        {
            CanvasText.Text = "Book found";
            // An id that names no book leaves the plain text set above.
            if (BookTable.Of(s.GetString(BookKeys.LoydettyKirjaOn)) is { } book) CanvasText.Text = "Book found: " + book.Title;
        }
        Invoke(nameof(foundDone), ShownSeconds);
    }

    public void foundDone() => SceneObject.SetActive(false);

    public void DiscoverDone() => foundDone();
}
