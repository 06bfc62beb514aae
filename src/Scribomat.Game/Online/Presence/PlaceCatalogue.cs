/*
 * Turns a scene name into the place name shown to players, starting from one table that groups
 * scenes by place. The table is flattened once, when the class is initialized, into a frozen
 * lookup from scene to place. PlaceOf and SceneNames read that lookup, while Places walks the
 * table itself. A null or unlisted name does not fail but yields the fallback place. To give a
 * scene a place, add it to a row; the lookup follows from that.
 */
using System.Collections.Frozen;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Online.Presence;

/// <summary>Scene names to the places players see in the online list; exact, case-sensitive matches.</summary>
public static class PlaceCatalogue
{
    /// <summary>
    /// Doubles as the place name of a table row and as the answer for null or unlisted scenes, so a
    /// caller of PlaceOf can't tell a listed outdoor scene from an unknown one; SceneNames tells
    /// whether a scene is listed. Sharing the constant keeps the two spellings the same.
    /// </summary>
    public const string Outside = "Outside";

    /// <summary>
    /// Each row pairs one place with the scenes shown under it: TheArena, TheArenaInside and
    /// TheArenaSDScore all give "The Arena". Row order matters to Places, which yields it
    /// unchanged, but not to PlaceOf as long as no scene stands in two rows. Keep a place to a
    /// single row, since Places doesn't remove repeats. The field must stay above ByScene, because
    /// static initializers run in textual order and the lookup would otherwise be built from a null
    /// table.
    /// </summary>
    private static readonly (string Place, string[] Scenes)[] Table =
    [
        ("Loading",
        [
            PlannedScenes.LataaTiedot, CastleScenes.WhatsNew, CastleScenes.OwlTutorial, Scenes.Wardrobe.CustomointiScene.SceneName,
            CastleScenes.YourCharacter, LoginRutiiniScene.SceneName, Scenes.Menus.EiNettiaScene.SceneName, MasterLockScene.SceneName,
        ]),
        ("The House on the Swamp", [ShakkiScene.SceneName, CastleScenes.OutsideHouseOnTheSwamp]),
        ("Reading a letter", [LetterScene.SceneName]),
        ("Inventory", [ExamineScene.SceneName]),
        ("Dormitories", [CastleScenes.Dormitories]),
        ("The Magical Scribomat",
        [
            TheScribomatRoom.SceneName, PlayerNameScene.SceneName, GameScene.SceneName, CastleScenes.WritingGameSpanish,
            Scenes.Writing.BookOfQuotesScene.SceneName, ScoreGameOverScene.SceneName, SelectSentenceScene.SceneName,
            ScoreWithAdScene.SceneName, TutorialScene.SceneName,
        ]),
        ("Living Books", [CastleScenes.TheScribomatCastle, CastleScenes.MagicMap, CastleScenes.MapBought]),
        ("Castle Tower", [CastleScenes.TheScribomatTower]),
        ("Bedroom", [CastleScenes.TheScribomatBedRoom]),
        ("Lobby", [CastleScenes.TheScribomatHuge]),
        ("Storage",
        [
            CastleScenes.TheScribomatHugeVarastoShrink, CastleScenes.TheScribomatHugeVarasto,
            CastleScenes.TheScribomatHugeVarastoBarrel,
        ]),
        ("Kitchen", [CastleScenes.TheScribomatHugeKitchen]),
        ("Forge", [CastleScenes.TheScribomatHugeForge]),
        ("Caretakers Hideout", [CastleScenes.TheScribomatCaretaker]),
        ("Portal", [CastleScenes.TheScribomatSH]),
        ("Magic Wardrobe", [CastleScenes.MagicWardrobe]),
        ("Cat Corridor", [CastleScenes.CatCorridorOne]),
        ("Movement Training", [CastleScenes.TheArenaChallenge]),
        ("Castle Corridors", [CastleScenes.TheAuditoriumOfMagic]),
        ("Sealed Dungeon", [CastleScenes.EndlessDungeon]),
        ("The Great Hall", [CastleScenes.TheGreatHall]),
        ("Magic Tree", [CastleScenes.UusiKirjastoBake]),
        ("The Arena", [CastleScenes.TheArena, CastleScenes.TheArenaInside, CastleScenes.TheArenaSDScore]),
        ("Secret Corridor", [CastleScenes.PathToDoda]),
        ("Gallery", [CastleScenes.ArtRoom]),
        ("Flooded Floors",
        [
            CastleScenes.FloodedEnterance, CastleScenes.LongHallway, CastleScenes.FloodedMaze,
            CastleScenes.FloodedGhostPortal,
        ]),
        ("Map", [CastleScenes.PelinKartta]),
        ("Magic Spell Shop", [CastleScenes.MagicSpellShop]),
        ("Dining Hall", [CastleScenes.TheScribomatLinnanAula, DodaAttacksScene.SceneName, DinnerScene.SceneName]),
        ("Wizards Corner", [CastleScenes.TheScribomatHugeWizardCorner]),
        ("Cauldron", [CastleScenes.NoidanPata]),
        (Outside, [CastleScenes.OutsidePiha, CastleScenes.OutsideForest, Scenes.Story.PuffHealsScene.SceneName]),
        ("Wizards Tower", [CastleScenes.OutsideMageTower, CastleScenes.OutsideTalkToTheWizard]),
        ("Haunted House", [CastleScenes.OutsideHauntedHouse]),
        ("Land of Frost",
        [
            CastleScenes.WolfGameOver, CastleScenes.LandOfIce, CastleScenes.LandOfIceAreaOne,
            CastleScenes.GolemGameOver,
        ]),
        ("Battlement", [CastleScenes.DarkLord, CastleScenes.TheDragon]),
        ("The Grim Mountains",
        [
            CastleScenes.GrimArmyOfSnakes, CastleScenes.GrimArmyOfSnakesRoomII, CastleScenes.GrimCorridor,
            CastleScenes.GrimBridge, CastleScenes.GrimWizardsSTONE, CastleScenes.EnterTheGrimMountains,
            CastleScenes.GrimPrisons, CastleScenes.GrimLongCaveDown, CastleScenes.GrimJorneyBegins,
            CastleScenes.GrimMountainsOutside, CastleScenes.FlyingTheDragon,
        ]),
        ("Secret Meeting Place",
        [
            CastleScenes.SecretPainting, PaintingQuestbookInfoScene.SceneName, CastleScenes.PAINTINGquestbook,
            PaintingQuestbookWriteScene.SceneName,
        ]),
        ("Tavern in the Sky", [CastleScenes.TavernInTheSky]),
        ("The Dark Forest",
        [
            CastleScenes.OutsideDeadwood, CastleScenes.RumulsHouseInside, CastleScenes.RumulsHouse,
            CastleScenes.WalkWithTheTroll, CastleScenes.TrollHut, CastleScenes.OutsideDeadwoodEnterance,
            PlannedScenes.OutsideDeadwoodTrollTalk,
        ]),
        ("The Dock", [CastleScenes.OutsideTheDock]),
        ("The House in the Forest", [CastleScenes.OutsideHouseOnTheForest]),
        ("The Cave", [CastleScenes.OutsideTunneli]),
        ("Leaderboards", [LegendaryIIScene.SceneName]),
    ];

    /// <summary>
    /// SelectMany turns a row into one pair per scene, so a row of three scenes adds three keys
    /// with the same place. A scene listed twice doesn't throw here as it would with ToDictionary:
    /// the later pair wins, so the scene silently takes the place of the lower row. The ordinal
    /// comparer makes a name that differs just in case miss the lookup and fall back to Outside.
    /// </summary>
    private static readonly FrozenDictionary<string, string> ByScene =
        Table.SelectMany(row => row.Scenes.Select(scene => KeyValuePair.Create(scene, row.Place))).ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Every listed scene name, once each.</summary>
    public static IEnumerable<string> SceneNames => ByScene.Keys;

    /// <summary>Every place name, once each, in table order.</summary>
    public static IEnumerable<string> Places => Table.Select(row => row.Place);

    /// <summary>The place of a scene; an empty or unlisted name is "Outside".</summary>
    public static string PlaceOf([SceneName] string? scene) => scene is not null && ByScene.TryGetValue(scene, out var place) ? place : Outside;
}
