using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Quests;

/// <summary>One row of the quest list: the row's text and its picture ("QuestImages/" + name), or the empty one.</summary>
public sealed class QuestCellView : Component
{
    public const string ImageFolder = "QuestImages/";
    public const int LastImage = 48;

    /// <summary>The picture of a row without one of its own.</summary>
    public const string EmptyImage = "Tyhja";

    /// <summary>The pictures by image id (1 to 48).</summary>
    public static readonly IReadOnlyList<string> Images =
    [
        "", "FindQuestbook", "FindBroomstick", "MAGICTREE", "ExporeCastle", "CollectOwlFood", "ExploreForest", "MagicWand", "PlayPiano", "fireSpell",
        "FlyBroomstick", "MapIcon", "FindTheWizard", "WallOfIce", "SealedDungeon", "BrewPotion", "TalkToWizard", "TypeWithScribomat", "BackToPuff", "LockedDoor",
        "WizardsCorner", "StairsOnFire", "CatPotion", "JyvaIcon", "HappyNewYear", "HauntedHouse", "FlyDragon", "RescueWizard", "EdwardInTrouble", "Training",
        "Puzzle", "DinnerAtCastle", "FindBoat", "TalkToDoda", "LandOfIce", "RescuePuff", "MeetPuff", "MeetDodaAndWizard", "GoToDarkForest", "Waterfall",
        "BlackStones", "iceSpell", "impactWaveSpell", "queueSpell", "lightningSpell", "LeaderboardIcon", "DormitoryHuone", "WorkshopHuone", "KotiIcon",
    ];

    public UiText? animalNameText;
    public UiImage? tehtavanaKuva;
    public string Tyhja = "";
    public int questImageID;

    /// <summary>The picture's resource name for an image id; null for an id past the table, which leaves the picture as it was.</summary>
    public static string? ImageOf(int id, string empty) => id <= 0 ? empty : id <= LastImage ? ImageFolder + Images[id] : null;

    public void SetData(QuestRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (animalNameText is not null) animalNameText.Text = row.text;
        questImageID = row.imageId;
        if (tehtavanaKuva is not null && ImageOf(row.imageId, Tyhja) is { } image) tehtavanaKuva.Sprite = image;
    }
}
