/*
 * Holds the castle map as three tables joined by the names of the mark objects. A stored key value
 * goes through Mark.Shows to decide whether that row's objects appear, PlaceOf finds the place for
 * a scene, and a Spot gives a mark its label and position. The same string therefore has to appear
 * in Mark.Objects, Place.At and Spot.Object, and renaming it in one table alone breaks the link
 * without a compile error. The tables are fixed data; the store values come from the caller.
 */
using Scribomat.Game.Core.Keys;
using static Scribomat.Game.Castle.Data.CastleScenes;

namespace Scribomat.Game.Castle.Data;

/// <summary>
/// The castle map's facts: which key shows which marks, the places with their "Here" marker, the mark it stands at,
/// the key its discovery notice stores and the notice's words, and where each mark lies on the parchment.
/// </summary>
public static class MapTable
{
    /// <summary>A key's marks: shown when the key equals 1, or when above <see cref="Above"/> where that is set.</summary>
    public sealed record Mark(string Key, string[] Objects, int? Above = null)
    {
        /// <summary>
        /// Without a floor the value must be exactly 1, so 0 and 2 both hide the row. With a floor
        /// anything higher shows it: Above 1 hides at 1 and shows at 2, while Above 0 shows at 1, 2
        /// and beyond. A floor of 0 still counts as set, because the pattern tests for null and not
        /// for zero.
        /// </summary>
        public bool Shows(int value) => Above is { } floor ? value > floor : value == 1;
    }

    /// <summary>
    /// Marker and At are two different objects: Marker is the "Here" sign for this scene, and At
    /// names the discovery mark it stands at, so At must match the Object of a Spot for the marker
    /// to have a position.
    /// </summary>
    public sealed record Place(string Scene, string Marker, string At, string DiscoverKey, string Notice);

    /// <summary>
    /// X runs from the left edge and Y from the bottom edge, both as fractions of the parchment, so
    /// 0.16, 0.2 lies near the lower left corner whatever size the map is drawn at.
    /// </summary>
    public sealed record Spot(string Object, string Label, float X, float Y);

    /// <summary>
    /// An object may stand in several rows, and any one of them is enough to show it.
    /// DiscoveredTheHuge is listed with the kitchen, forge, storage, wizard's corner and lobby
    /// keys, so finding one of those rooms also reveals the great castle hall. Likewise the dining
    /// hall shows when its own key is 1 or when STORYWIZARD is above 0. A false result from one row
    /// therefore must not hide an object that another row shows.
    /// </summary>
    public static readonly IReadOnlyList<Mark> Marks =
    [
        new(MapKeys.DiscoverScribomatRoom, ["DiscoveredTheScribomatRoom"]),
        new(StoryKeys.DiscoverTheCastle, ["DiscoveredTheScribomatCastle"]),
        new(MapKeys.DiscoverTheDiningHall, ["DiscoverTheDiningHall"]),
        new(MapKeys.DiscoverThePortal, ["DiscoveredThePortal"]),
        new(MapKeys.DiscoverCastleKitchen, ["DiscoveredTheKitchen", "DiscoveredTheHuge"]),
        new(MapKeys.DiscoverCastleForge, ["DiscoveredTheForge", "DiscoveredTheHuge"]),
        new(MapKeys.DiscoverCastleStorage, ["DiscoveredTheStorage", "DiscoveredTheHuge"]),
        new(MapKeys.DiscoverWizardsCorner, ["DiscoveredTheWizardsCorner", "DiscoveredTheHuge"]),
        new(MapKeys.DiscoverCastleLobby, ["DiscoveredTheHuge"]),
        new(MapKeys.DiscoverTavern, ["DiscoveredTheTavernInTheSky"]),
        new(StoryKeys.DiscoverTheDragonPlace, ["DiscoveredTheReadingPlace"]),
        new(MapKeys.DiscoverCastleTower, ["DiscoveredTheCastleTower"]),
        new(QuestKeys.ObjectiveChallenge, ["DiscoveredTheChallenge", "DiscoveredTheCastleCorridors"], Above: 1),
        new(MapKeys.DiscoverCastleCorridors, ["DiscoveredTheCastleCorridors"]),
        new(StoryKeys.Bedroom, ["DiscoveredTheBedroom"]),
        new(ChapterKeys.STORYWIZARD, ["DiscoverTheDiningHall"], Above: 0),
        new(LockKeys.Rallilukko, ["DiscoveredTheSkydash"], Above: 0),
        new(MapKeys.DiscoverTheGreatHall, ["DiscoveredTheGreatHall"]),
        new(MapKeys.DiscoverTheArena2, ["DiscoveredTheArena"]),
        new(MapKeys.CatCorridor, ["DiscoveredTheCatCorridor"]),
        new(MapKeys.MagicalTree, ["DiscoveredReadingRoom"]),
        new(MapKeys.Gallery, ["DiscoveredGallery"]),
        new(MapKeys.DiscoverDormitories, ["DiscoveredDormitories"]),
    ];

    /// <summary>
    /// Each DiscoverKey here also has a row without a floor in Marks that lists the same mark as
    /// At, so a stored 1 is the value that reveals it. A new place needs that Marks row and a Spot
    /// as well. The Challenge and Skydash marks have spots but no place, so they get no "Here"
    /// marker or notice from this table.
    /// </summary>
    public static readonly IReadOnlyList<Place> Places =
    [
        new(Scenes.Castle.TheScribomatRoom.SceneName, "HereTheScribomatRoom", "DiscoveredTheScribomatRoom", MapKeys.DiscoverScribomatRoom, "The Scribomat room"),
        new(TheScribomatCastle, "HereTheScribomatCastle", "DiscoveredTheScribomatCastle", StoryKeys.DiscoverTheCastle, "The castle corridor"),
        new(TheScribomatLinnanAula, "HereTheDiningHall", "DiscoverTheDiningHall", MapKeys.DiscoverTheDiningHall, "The dining hall"),
        new(TheScribomatSH, "HereThePortal", "DiscoveredThePortal", MapKeys.DiscoverThePortal, "The portal"),
        new(TheScribomatHugeKitchen, "HereTheKitchen", "DiscoveredTheKitchen", MapKeys.DiscoverCastleKitchen, "The castle kitchen"),
        new(TheScribomatHugeForge, "HereTheForge", "DiscoveredTheForge", MapKeys.DiscoverCastleForge, "The forge"),
        new(TheScribomatHugeVarasto, "HereTheStrage", "DiscoveredTheStorage", MapKeys.DiscoverCastleStorage, "The storage"),
        new(TheScribomatHugeWizardCorner, "HereTheWizardsCorner", "DiscoveredTheWizardsCorner", MapKeys.DiscoverWizardsCorner, "The wizard's corner"),
        new(TheScribomatHuge, "HereTheHuge", "DiscoveredTheHuge", MapKeys.DiscoverCastleLobby, "The great castle hall"),
        new(TavernInTheSky, "HereTheTavernInTheSky", "DiscoveredTheTavernInTheSky", MapKeys.DiscoverTavern, "The tavern in the sky"),
        new(TheDragon, "HereTheReadingPlace", "DiscoveredTheReadingPlace", StoryKeys.DiscoverTheDragonPlace, "The dragon's place"),
        new(TheScribomatTower, "HereTheCastleTower", "DiscoveredTheCastleTower", MapKeys.DiscoverCastleTower, "The castle tower"),
        new(TheAuditoriumOfMagic, "HereTheCastleCorridors", "DiscoveredTheCastleCorridors", MapKeys.DiscoverCastleCorridors, "The auditorium of magic"),
        new(TheScribomatBedRoom, "HereTheBedroom", "DiscoveredTheBedroom", StoryKeys.Bedroom, "The bedroom"),
        new(TheGreatHall, "HereTheGreatHall", "DiscoveredTheGreatHall", MapKeys.DiscoverTheGreatHall, "The great hall"),
        new(TheArenaInside, "HereTheArena", "DiscoveredTheArena", MapKeys.DiscoverTheArena2, "The arena"),
        new(CatCorridorOne, "HereTheCatCorridor", "DiscoveredTheCatCorridor", MapKeys.CatCorridor, "The cat corridor"),
        new(UusiKirjastoBake, "HereReadingRoom", "DiscoveredReadingRoom", MapKeys.MagicalTree, "The reading room"),
        new(ArtRoom, "HereGallery", "DiscoveredGallery", MapKeys.Gallery, "The gallery"),
        new(Dormitories, "HereDormitories", "DiscoveredDormitories", MapKeys.DiscoverDormitories, "The dormitories"),
    ];

    /// <summary>Where the marks lie on the parchment (fractions from the bottom left) and what they are called.</summary>
    public static readonly IReadOnlyList<Spot> Spots =
    [
        new("DiscoveredTheScribomatRoom", "Scribomat room", 0.16f, 0.2f),
        new("DiscoveredTheBedroom", "Bedroom", 0.16f, 0.34f),
        new("DiscoveredTheCatCorridor", "Cat corridor", 0.3f, 0.2f),
        new("DiscoveredTheScribomatCastle", "Castle corridor", 0.3f, 0.34f),
        new("DiscoverTheDiningHall", "Dining hall", 0.44f, 0.34f),
        new("DiscoveredThePortal", "Portal", 0.44f, 0.2f),
        new("DiscoveredTheHuge", "Great castle hall", 0.58f, 0.48f),
        new("DiscoveredTheKitchen", "Kitchen", 0.72f, 0.58f),
        new("DiscoveredTheForge", "Forge", 0.72f, 0.44f),
        new("DiscoveredTheStorage", "Storage", 0.58f, 0.62f),
        new("DiscoveredTheWizardsCorner", "Wizard's corner", 0.44f, 0.6f),
        new("DiscoveredReadingRoom", "Reading room", 0.3f, 0.6f),
        new("DiscoveredGallery", "Gallery", 0.3f, 0.74f),
        new("DiscoveredTheCastleTower", "Castle tower", 0.58f, 0.78f),
        new("DiscoveredTheTavernInTheSky", "Tavern in the sky", 0.84f, 0.82f),
        new("DiscoveredTheReadingPlace", "Dragon's place", 0.84f, 0.68f),
        new("DiscoveredTheGreatHall", "Great hall", 0.58f, 0.2f),
        new("DiscoveredTheCastleCorridors", "Auditorium", 0.72f, 0.2f),
        new("DiscoveredTheChallenge", "Challenge", 0.86f, 0.2f),
        new("DiscoveredTheArena", "Arena", 0.72f, 0.32f),
        new("DiscoveredTheSkydash", "Skydash", 0.86f, 0.44f),
        new("DiscoveredDormitories", "Dormitories", 0.16f, 0.5f),
    ];

    /// <summary>
    /// Gives null for a scene without a place of its own, such as the forest, so callers need a
    /// branch for having no marker and no notice. The names are compared case-sensitively.
    /// </summary>
    public static Place? PlaceOf(string scene) => Places.FirstOrDefault(p => p.Scene == scene);
}
