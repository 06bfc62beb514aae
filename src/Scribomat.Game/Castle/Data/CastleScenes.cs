/*
 * Gives each scene name one compile-time constant, so that a misspelt reference fails to build
 * instead of naming a scene that does not exist. Some constants hold the text themselves; the
 * others copy a constant from a class under Scenes, which keeps that class the one place where the
 * name is spelled. Nothing here runs or checks that a scene exists: for names used in door rows,
 * CastleTableCheck.MissingScenes does that against the catalogue. Because the values are
 * constants, another assembly that uses them keeps the old text until it is rebuilt.
 */
namespace Scribomat.Game.Castle.Data;

/// <summary>The names of the castle world's scenes: the table's rooms and the scenes its doors lead to.</summary>
public static class CastleScenes
{
    public const string TheScribomatCastle = "TheScribomatCastle";

    public const string TheScribomatLinnanAula = "TheScribomatLinnanAula";

    public const string TheScribomatKristallipallo = "TheScribomatKristallipallo";

    public const string TheScribomatHallOfFame = "TheScribomatHallOfFame";

    public const string TheScribomatTower = "TheScribomatTower";

    /// <summary>
    /// The text starts with a small letter although the constant does not. Scene rows are told
    /// apart by ordinal comparison, so "ShowHiddenQuote" would count as a different scene.
    /// </summary>
    public const string ShowHiddenQuote = "showHiddenQuote";

    /// <summary>
    /// This name is also the beginning of others, such as TheScribomatHugeForge and
    /// TheScribomatHugeVarastoBarrel. Compare whole names: a prefix test for "TheScribomatHuge"
    /// would match those rooms too.
    /// </summary>
    public const string TheScribomatHuge = "TheScribomatHuge";

    public const string TheScribomatTheCave = "TheScribomatTheCave";

    public const string TheScribomatHugeVarasto = "TheScribomatHugeVarasto";

    public const string TheScribomatHugeVarastoBarrel = "TheScribomatHugeVarastoBarrel";

    public const string TheScribomatHugeVarastoShrink = "TheScribomatHugeVarastoShrink";

    public const string TheScribomatHugeForge = "TheScribomatHugeForge";

    public const string TheScribomatHugeKitchen = "TheScribomatHugeKitchen";

    public const string TheScribomatHugeWizardCorner = "TheScribomatHugeWizardCorner";

    public const string TheScribomatCaretaker = "TheScribomatCaretaker";

    public const string ArtRoom = "ArtRoom";

    public const string UusiKirjastoBake = "UusiKirjastoBake";

    public const string Dormitories = "Dormitories";

    public const string TheScribomatBedRoom = "TheScribomatBedRoom";

    public const string MagicWardrobe = "MagicWardrobe";

    public const string Swiitti = "Swiitti";

    public const string SwiittiPortaalit = "SwiittiPortaalit";

    public const string SwiittiUlkotila = "SwiittiUlkotila";

    public const string TavernInTheSky = "TavernInTheSky";

    public const string TavernInTheSkyDwarfBrothers = "TavernInTheSkyDwarfBrothers";

    public const string TheDragon = "TheDragon";

    public const string FlyingTheDragon = "FlyingTheDragon";

    public const string OutsidePiha = "OutsidePiha";

    public const string OutsideMageTower = "OutsideMageTower";

    public const string OutsideTalkToTheWizard = "OutsideTalkToTheWizard";

    public const string OutsideHauntedHouse = "OutsideHauntedHouse";

    public const string SecretPainting = "SecretPainting";

    /// <summary>
    /// Here the constant and its text share the mixed capitals; this is a different name from
    /// Questbook, whose text is "questbook".
    /// </summary>
    public const string PAINTINGquestbook = "PAINTINGquestbook";

    public const string OutsideForest = "OutsideForest";

    public const string OutsideTheDock = "OutsideTheDock";

    public const string LongHallway = "LongHallway";

    public const string TheGreatHall = "TheGreatHall";

    public const string TheAuditoriumOfMagic = "TheAuditoriumOfMagic";

    public const string TheArenaInside = "TheArenaInside";

    /// <summary>
    /// TheArenaInside, TheArenaChallenge and TheArenaSDScore all begin with this text, so only an
    /// exact match picks out this scene.
    /// </summary>
    public const string TheArena = "TheArena";

    public const string TheArenaChallenge = "TheArenaChallenge";

    public const string TheScribomatSH = "TheScribomatSH";

    public const string EndlessDungeon = "EndlessDungeon";

    public const string TheArenaSDScore = "TheArenaSDScore";

    public const string OutsideTunneli = "OutsideTunneli";

    public const string OutsideHouseOnTheForest = "OutsideHouseOnTheForest";

    /// <summary>
    /// The spelling "Enterance" is part of the name, here and in FloodedEnterance. Changing the
    /// text alone would leave doors that use the constant pointing at a name the catalogue must
    /// also know.
    /// </summary>
    public const string OutsideDeadwoodEnterance = "OutsideDeadwoodEnterance";

    public const string OutsideDeadwood = "OutsideDeadwood";

    public const string OutsideWitchWood = "OutsideWitchWood";

    public const string OutsideHouseOnTheSwamp = "OutsideHouseOnTheSwamp";

    public const string PathToDoda = "PathToDoda";

    public const string FloodedEnterance = "FloodedEnterance";

    public const string FloodedMaze = "FloodedMaze";

    public const string FloodedGhostPortal = "FloodedGhostPortal";

    public const string TrollHut = "TrollHut";

    public const string WalkWithTheTroll = "WalkWithTheTroll";

    public const string RumulsHouse = "RumulsHouse";

    public const string RumulsHouseInside = "RumulsHouseInside";

    public const string LandOfIce = "LandOfIce";

    public const string LandOfIceAreaOne = "LandOfIceAreaOne";

    public const string GolemGameOver = "GolemGameOver";

    public const string WolfGameOver = "WolfGameOver";

    public const string TheSeer = "TheSeer";

    public const string DarkLord = "DarkLord";

    public const string EnterTheGrimMountains = "EnterTheGrimMountains";

    public const string GrimMountainsOutside = "GrimMountainsOutside";

    public const string GrimMountainsHall = "GrimMountainsHall";

    public const string GrimBridge = "GrimBridge";

    public const string GrimArmyOfSnakes = "GrimArmyOfSnakes";

    public const string GrimArmyOfSnakesRoomII = "GrimArmyOfSnakesRoomII";

    public const string GrimWizardsSTONE = "GrimWizardsSTONE";

    public const string GrimCorridor = "GrimCorridor";

    public const string GrimLab = "GrimLab";

    public const string GrimLongCaveDown = "GrimLongCaveDown";

    public const string GrimPrisons = "GrimPrisons";

    /// <summary>
    /// "Jorney" is likewise the name as it stands; the text has to stay equal to the one the scene
    /// is registered under.
    /// </summary>
    public const string GrimJorneyBegins = "GrimJorneyBegins";

    public const string CatCorridorOne = "CatCorridorOne";

    /// <summary>
    /// Taken from the scene's own class, so a rename there carries through to the users of this
    /// constant at the next build. The source must itself be a const, since a const can't be set
    /// from a static readonly field or a property.
    /// </summary>
    public const string NoidanPata = Scenes.Magic.NoidanPataScene.SceneName;

    public const string PelinKartta = "PelinKartta";

    /// <summary>
    /// The text is all small letters, unlike the constant, so nameof(Questbook) would not give the
    /// scene's name.
    /// </summary>
    public const string Questbook = "questbook";

    public const string PianoScene = "PianoScene";

    public const string YourCharacter = "YourCharacter";

    public const string OwlTutorial = "OwlTutorial";

    /// <summary>
    /// Scenes is found by searching outwards from this namespace to Scribomat.Game.Scenes. A
    /// namespace or type called Scenes declared nearer, for instance in Scribomat.Game.Castle,
    /// would be found first and break these references.
    /// </summary>
    public const string MainMenu = Scenes.Menus.MainMenuScene.SceneName;

    /// <summary>
    /// MainMenuScene supplies three names: SceneName, SkydashName and LoginName. Each must stay a
    /// separate constant there, as one class stands behind several scene names.
    /// </summary>
    public const string SkydashMenu = Scenes.Menus.MainMenuScene.SkydashName;

    public const string LoginMainMenu = Scenes.Menus.MainMenuScene.LoginName;

    /// <summary>
    /// WhatsNewScene has no plain SceneName used here; its two names are told apart as
    /// SpellPackName and SuiteName.
    /// </summary>
    public const string WhatsNew = Scenes.News.WhatsNewScene.SpellPackName;

    public const string WhatsNewDormitorySweet = Scenes.News.WhatsNewScene.SuiteName;

    public const string Shakki = Scenes.Chess.ShakkiScene.SceneName;

    /// <summary>
    /// The class has the same name as this constant. The full path through Scenes.Castle is what
    /// reaches the class; the bare name would mean this string.
    /// </summary>
    public const string TheScribomatRoom = Scenes.Castle.TheScribomatRoom.SceneName;

    public const string WritingGame = Scenes.Writing.GameScene.SceneName;

    public const string WritingGameSpanish = Scenes.Writing.GameSpanishScene.SceneName;

    public const string MasterLock = Scenes.Startup.MasterLockScene.SceneName;

    public const string SelectSentence = Scenes.Writing.SelectSentenceScene.SceneName;

    public const string SelectLanguage = Scenes.Writing.TextLanguageScene.SceneName;

    public const string TheBookOfQuotes = Scenes.Writing.BookOfQuotesScene.SceneName;

    /// <summary>
    /// From here to the end the names belong to classes under Scenes.Shops, so a change of text is
    /// made in those classes and not here.
    /// </summary>
    public const string CoinLockOne = Scenes.Shops.CoinLockOneScene.SceneName;

    public const string CoinLockTwo = Scenes.Shops.CoinLockTwoScene.SceneName;

    public const string MagicWandOMatic = Scenes.Shops.MagicWandOMaticScene.SceneName;

    public const string VavorirariDErize = Scenes.Shops.VavorirariDErizeScene.SceneName;

    public const string MagicMap = Scenes.Shops.MagicMapScene.SceneName;

    public const string MagicWandBought = Scenes.Shops.MagicWandBoughtScene.SceneName;

    public const string BroomstickBought = Scenes.Shops.BroomstickBoughtScene.SceneName;

    public const string MapBought = Scenes.Shops.MapBoughtScene.SceneName;

    public const string MagicSpellShop = Scenes.Shops.MagicSpellShopScene.SceneName;

    public const string AarreLock = Scenes.Shops.AarreLockScene.SceneName;
}
