using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>
/// Level ids: the thousands band tells the text language (0 English, 1000 Spanish, 2000 Italian, 3000 Magica,
/// 4000 hidden quotes), the rest is the level's position in that language. A level's text is the resource
/// "lause" followed by its id.
/// </summary>
public static class LevelIds
{
    public const int English = 0;
    public const int Spanish = 1;
    public const int Italian = 3;
    public const int Magica = 4;
    public const int Hidden = 5;

    public const int SpanishBase = 1000;
    public const int ItalianBase = 2000;
    public const int MagicaBase = 3000;
    public const int HiddenBase = 4000;

    /// <summary>Levels of English, Spanish and Italian, and of Magica.</summary>
    public const int LevelsPerLanguage = 22;

    /// <summary>Hidden quotes counted at start-up.</summary>
    public const int HiddenAtStart = 4;

    /// <summary>Levels shown on one page of the chooser.</summary>
    public const int RowsPerPage = 5;

    public static string ResourceName(int levelId) => "lause" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Band base of a text language (the language number of <c>valittuKieli</c>).</summary>
    public static int BaseOf(int language) => language switch
    {
        Spanish => SpanishBase,
        Italian => ItalianBase,
        Magica => MagicaBase,
        Hidden => HiddenBase,
        _ => 0,
    };

    /// <summary>Text language of a level id by its band.</summary>
    public static int LanguageOf(int levelId) => levelId switch
    {
        >= HiddenBase => Hidden,
        >= MagicaBase => Magica,
        >= ItalianBase => Italian,
        >= SpanishBase => Spanish,
        _ => English,
    };

    /// <summary>The scene a level is written in: Spanish has a keyboard of its own.</summary>
    public static string GameSceneOf(int language) => language == Spanish ? CastleScenes.WritingGameSpanish : GameScene.SceneName;
}
