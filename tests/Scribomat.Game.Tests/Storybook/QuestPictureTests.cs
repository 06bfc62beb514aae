using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The quest rows' pictures: every image id the quest table can name has its picture, and so has the empty row.</summary>
public sealed class QuestPictureTests
{
    [Fact]
    public void Every_picture_id_has_its_file()
    {
        using var host = Walking.GameHost.Create();
        var missing = Enumerable.Range(0, QuestCellView.LastImage + 1)
            .Select(id => QuestCellView.ImageOf(id, QuestCellView.ImageFolder + QuestCellView.EmptyImage)!)
            .Where(name => host.World.Resources.FilePath(name) is null).ToList();
        Assert.Empty(missing);
        Assert.Null(QuestCellView.ImageOf(QuestCellView.LastImage + 1, ""));
    }
}
