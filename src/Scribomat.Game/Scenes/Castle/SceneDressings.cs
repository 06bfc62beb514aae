/*
 * Maps a scene's name to the extra content that is built into it. For gathers the dressings of
 * many sources into one delegate, using Both to chain them and Own for the table in this class.
 * Nothing is built during the lookup; the caller runs the returned delegate with its builder and
 * context. The other lookups give a scene's fixtures, door sides and origin, and return null where
 * a scene has no entry.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The scenes of the table that have detail of their own.</summary>
public static class SceneDressings
{
    /// <summary>
    /// The nesting runs from left to right: the scene's own dressing, score rooms, story, walkers,
    /// music, hall figures, books, plaques, quests, game-over rooms and dormitories, with
    /// AmbientOnline.Dress last. A source that returns null drops out, so a scene that matches none
    /// of the others still gets AmbientOnline.Dress alone.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) =>
        Both(Both(Both(Both(Own(scene), ScoreRooms.For(scene)), Both(Both(Story.StoryDressings.For(scene), Creatures.StoryWalkers.After(scene)), MusicRig.For(scene))),
            Both(AmbientFigures.Halls.Contains(scene) ? AmbientFigures.Dress : null, Both(LibraryBooks.For(scene), Both(QuotePlaques.For(scene), Both(QuestSpots.For(scene), Both(GameOverRooms.For(scene), DormitoryRooms.For(scene))))))),
            AmbientOnline.Dress);

    /// <summary>
    /// Treats null as nothing to do: with one null it returns the other delegate unwrapped, and
    /// with two it returns null. That lets sources be chained without checks at the call site.
    /// </summary>
    private static Action<SceneBuilder, BlockoutContext>? Both(Action<SceneBuilder, BlockoutContext>? first, Action<SceneBuilder, BlockoutContext>? second) =>
        first == null ? second : second == null ? first : (b, c) =>
        {
            // The order matters: the second dressing gets the same builder and context after the
            // first has finished, so it can rely on what the first has placed. If the first
            // throws, the second doesn't run.
            first(b, c);
            second(b, c);
        };

    /// <summary>
    /// A scene can have only one arm, so several dressings for it are joined with Both inside that
    /// arm. TheArenaInside, for example, runs ArenaHall.Inside, then DuelCorner.Dress, then
    /// DuelStage.Dress. Scenes without an arm give null, which For skips.
    /// </summary>
    private static Action<SceneBuilder, BlockoutContext>? Own(string scene) => scene switch
    {
        CastleScenes.TheScribomatHuge => GreatCastleHall.Dress,
        CastleScenes.CatCorridorOne => CatCorridor.Dress,
        CastleScenes.TheArenaChallenge => ArenaChallenge.Dress,
        CastleScenes.TheScribomatCastle => Both(CastleCorridor.Dress, PromoPosters.Corridor),
        CastleScenes.OutsideHouseOnTheForest => TreasureChests.HouseOnTheForest,
        CastleScenes.OutsideWitchWood => TreasureChests.WitchWood,
        CastleScenes.OutsideTunneli => Both(CaveBookStand.Trigger, CastlePuzzles.WeightOnTheBack),
        CastleScenes.TheScribomatLinnanAula => CastlePuzzles.IceWall,
        CastleScenes.UusiKirjastoBake => Both(CastlePuzzles.LeverBook, LibraryBroom.Dress),
        CastleScenes.ArtRoom => CastlePuzzles.LeverBehindThePainting,
        CastleScenes.SecretPainting => PaintingBookTable.Dress,
        CastleScenes.TheScribomatTower => Both(TowerTapWalk.Dress, TowerRoom.Dress),
        CastleScenes.TheScribomatHugeVarastoShrink => StorageGoblin.UnderTheBarrels,
        CastleScenes.TheScribomatTheCave => StorageGoblin.CaveVolume,
        CastleScenes.LongHallway => BoatHall.Dress,
        CastleScenes.OwlTutorial => Creatures.Owlery.Dress,
        CastleScenes.PianoScene => PianoCorner.MusicRoom,
        CastleScenes.TheScribomatSH => Both(SealedDungeon.SealedHallwayPortal.Dress, ArenaHall.Portal),
        CastleScenes.TheArena => ArenaRound.Dress,
        CastleScenes.LandOfIceAreaOne => FrozenLake.Golem,
        CastleScenes.LandOfIce => WolfPack.Dress,
        CastleScenes.GrimMountainsHall => GrimHallTraps.Dress,
        CastleScenes.GrimMountainsOutside => GrimMountainsYard.Dress,
        CastleScenes.TheArenaInside => Both(ArenaHall.Inside, Both(DuelCorner.Dress, DuelStage.Dress)),
        CastleScenes.TheAuditoriumOfMagic => ArenaHall.AuditoriumDoor,
        CastleScenes.OutsideHouseOnTheSwamp => SwampPorch.Dress,
        CastleScenes.GrimArmyOfSnakes => (b, _) => b.Object(Jukebox.ObjectName).With<Jukebox>(),
        CastleScenes.GrimBridge => Both((b, _) => b.Object(Jukebox.ObjectName).With<Jukebox>(), GrimBridgeFall.Dress),
        CastleScenes.TheArenaSDScore => SealedDungeon.DungeonScoreRoom.Dress,
        CastleScenes.OutsideTalkToTheWizard => CastlePuzzles.WizardMet,
        CastleScenes.OutsidePiha => Both(CourtyardLift.Dress, RaceCourse.Dress),
        CastleScenes.TheGreatHall => HallCurtain.Dress,
        _ => null,
    };

    /// <summary>Scenes with fixed parts of their own that arrivals stand at or face.</summary>
    public static Action<SceneBuilder, BlockoutLayout>? FixturesOf([SceneName] string scene) => scene switch
    {
        CastleScenes.OutsideTunneli => CaveBookStand.Build,
        CastleScenes.OutsideHouseOnTheForest => ForestCottage.Build,
        CastleScenes.TheScribomatHugeVarastoShrink => StorageGoblin.ShrunkArrival,
        _ => null,
    };

    /// <summary>Scenes whose ways out stand in walls of their own choosing, by exit.</summary>
    public static int[]? DoorSidesOf([SceneName] string scene) => scene switch
    {
        CastleScenes.LongHallway => BoatHall.DoorSides,
        _ => null,
    };

    /// <summary>Scenes whose fixed places set where the plan stands.</summary>
    public static System.Numerics.Vector3? OriginOf([SceneName] string scene) => scene switch
    {
        CastleScenes.CatCorridorOne => CatCorridor.Origin,
        _ => null,
    };
}
