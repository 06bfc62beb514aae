/*
 * Decides by scene name what the jukebox does after a scene load. Jukeboxi.LadattuScene first asks
 * RowOf for a track and its volume, and only when there is no row does it ask Keeps whether to
 * leave the decks alone; a scene in neither fades both out. CastleMusic reads the same data the
 * other way round: castle rooms without a row get the streamed track, which plays on through the
 * Keep scenes. Giving a castle room a row therefore also takes it away from CastleMusic.
 */
using System.Collections.Frozen;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes;
using Scribomat.Game.Scenes.News;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Scenes.Shops;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// Which track the jukebox plays in which scene, and the scenes (overlays, shop screens) that leave the music
/// as it is. Scene names match ignoring case.
/// </summary>
public static class JukeboxTable
{
    /// <summary>
    /// Jukeboxi sets this before each lookup and a row's own volume then replaces it. The rows
    /// spell out 0.84 themselves, so a change here does not reach them.
    /// </summary>
    public const float DefaultVolume = 0.84f;

    /// <summary>
    /// A track name is both the file name in the download address and the label by which Jukeboxi
    /// knows what a deck holds. Moving between two scenes of one row, such as LandOfIce and
    /// LandOfIceAreaOne, asks for the track already playing, so it goes on without a restart.
    /// </summary>
    public static readonly JukeboxRow[] Rows =
    [
        new("alkumusiikki", 0.84f, [LataaTiedotScene.SceneName, LoginRutiiniScene.SceneName, CastleScenes.YourCharacter, Scenes.Wardrobe.CustomointiScene.SceneName, CastleScenes.FloodedGhostPortal]),
        new("veneretki", 0.84f, [CastleScenes.LongHallway, CastleScenes.FloodedMaze, CastleScenes.FloodedEnterance]),
        new("grimtheme", 0.84f, [CastleScenes.GrimLongCaveDown, CastleScenes.GrimJorneyBegins, CastleScenes.GrimPrisons]),
        new("taverna", 0.84f, [CastleScenes.TavernInTheSky]),
        new("pimeametsa", 0.84f, [CastleScenes.OutsideDeadwood, CastleScenes.TrollHut, CastleScenes.RumulsHouse, CastleScenes.RumulsHouseInside, CastleScenes.WalkWithTheTroll, PlannedScenes.OutsideDeadwoodTrollTalk]),
        new("kummitustalo1", 1f, [CastleScenes.OutsideHauntedHouse, CastleScenes.OutsideDeadwoodEnterance]),
        new("taikapuu", 0.84f, [CastleScenes.UusiKirjastoBake, CastleScenes.ArtRoom, CastleScenes.TheAuditoriumOfMagic, CastleScenes.TheArenaInside]),
        new("hunt", 0.84f, [CastleScenes.TheArena]),
        new("talvimyrsky", 0.84f, [CastleScenes.LandOfIce, CastleScenes.LandOfIceAreaOne]),
        new("outside", 0.84f, [CastleScenes.OutsideMageTower, CastleScenes.OutsideTalkToTheWizard, CastleScenes.OutsideForest, CastleScenes.OutsidePiha]),
        new("loputonluola", 0.44f, [CastleScenes.EndlessDungeon]),
        new("talometsassa", 0.84f, [CastleScenes.OutsideHouseOnTheForest, AarreLockScene.SceneName]),
        new("jannatunneli", 0.54f, [CastleScenes.OutsideHouseOnTheSwamp, CastleScenes.PathToDoda, CastleScenes.OutsideTunneli]),
        new("keittio", 0.54f, [CastleScenes.TheScribomatHugeKitchen, CastleScenes.CatCorridorOne, CastleScenes.TheScribomatCaretaker]),
        new("savewizard", 0.84f, [CastleScenes.EnterTheGrimMountains, CastleScenes.GrimWizardsSTONE, CastleScenes.GrimArmyOfSnakes, CastleScenes.GrimArmyOfSnakesRoomII, CastleScenes.GrimCorridor, CastleScenes.GrimBridge]),
        new("uni", 0.54f, [CastleScenes.TheScribomatHugeWizardCorner, CastleScenes.TheScribomatHugeVarastoShrink, CastleScenes.TheScribomatHugeVarastoBarrel]),
        new("avaruus", 0.69f, [CastleScenes.SecretPainting, CastleScenes.PAINTINGquestbook, PaintingQuestbookInfoScene.SceneName, PaintingQuestbookWriteScene.SceneName]),
        new("janeattacks", 0.69f, [DodaAttacksScene.SceneName]),
        new("parantuminen", 0.84f, [Scenes.Story.PuffHealsScene.SceneName]),
        new("darklord", 1f, [CastleScenes.DarkLord]),
    ];

    /// <summary>Scenes over which the music goes on unchanged.</summary>
    public static readonly FrozenSet<string> Keep = new[]
    {
        LetterScene.SceneName, ExamineScene.SceneName, CastleScenes.PelinKartta, WhatsNewScene.SpellPackName,
        MagicWandBoughtScene.SceneName, MagicWandOMaticScene.SceneName, VavorirariDErizeScene.SceneName,
        BroomstickBoughtScene.SceneName, MapBoughtScene.SceneName, MagicMapScene.SceneName, MasterLockScene.SceneName,
    }.ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Turns the rows inside out, one entry for each scene, so the three scenes of veneretki lead
    /// to the same row. Static fields are filled from top to bottom, so this must stay below Rows.
    /// A scene listed twice, even in different case, makes building the dictionary throw, and the
    /// class cannot be used after that.
    /// </summary>
    private static readonly FrozenDictionary<string, JukeboxRow> ByScene =
        Rows.SelectMany(r => r.Scenes.Select(s => (Scene: s, Row: r)))
            .ToFrozenDictionary(p => p.Scene, p => p.Row, StringComparer.OrdinalIgnoreCase);

    /// <summary>The row that plays in a scene, or null.</summary>
    public static JukeboxRow? RowOf(string scene) => ByScene.GetValueOrDefault(scene);

    /// <summary>
    /// Matters only for a scene without a row, since Jukeboxi looks for the row first.
    /// </summary>
    public static bool Keeps(string scene) => Keep.Contains(scene);

    /// <summary>Every track the table names, once each.</summary>
    public static IEnumerable<string> Tracks => Rows.Select(r => r.Track);
}
