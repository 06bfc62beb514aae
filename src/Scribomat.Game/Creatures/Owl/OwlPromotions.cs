using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// Every fifteenth arrival the owl brings the next of the maker's other games: a letter into an empty slot, or a
/// panel. One that cannot go now (the slot is taken) keeps its turn, and the ones after it wait.
/// </summary>
public static class OwlPromotions
{
    public const int Every = 15;
    public const float PanelDelay = 2f;
    public const string SproutvaultLetter = "Attention Sproutvault!";
    public const string HexfolkLetter = "Attention Hexfolk!";
    public const string SkydashLetter = "Attention Skydash!";

    /// <summary>Each promotion: its key, the letter it leaves (or null), the panel it opens (or null), and whether the panel opens at once.</summary>
    public static readonly IReadOnlyList<(string Key, string? Letter, string? Panel, bool AtOnce)> Table =
    [
        (OwlKeys.SPVLetter, SproutvaultLetter, null, false),
        (OwlKeys.HXFkysymys, null, PromoPopups.Hexfolk, false),
        (OwlKeys.StaffboutLetter, HexfolkLetter, null, false),
        (OwlKeys.FNBkysymys, null, PromoPopups.Fernbeasts, false),
        (OwlKeys.SkydashLetter, SkydashLetter, null, false),
        (OwlKeys.VALEkysymys, null, PromoPopups.Mirrorvale, true),
        (OwlKeys.SPECKkysymys, null, PromoPopups.Speckquest, false),
    ];

    /// <summary>The scenes that never count an arrival.</summary>
    public static bool Counts(string scene) => scene is not (CastleScenes.OutsidePiha or CastleScenes.TheScribomatLinnanAula or CastleScenes.TheScribomatCastle);

    /// <summary>
    /// Counts the arrival; on the fifteenth offers the first promotion not yet given. True when this arrival was a
    /// promotion turn (the owl stays where it is), false otherwise.
    /// </summary>
    public static bool Rotate(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var world = owner.World;
        if (!Counts(world.Scenes.ActiveSceneName)) return false;
        var s = world.DeviceStore;
        int turn = s.GetInt(OwlKeys.Vuoro) + 1;
        s.SetInt(OwlKeys.Vuoro, turn);
        if (turn < Every) return false;
        s.SetInt(OwlKeys.Vuoro, 0);
        foreach (var (key, letter, panel, atOnce) in Table)
        {
            if (s.GetInt(key) > 0) continue;
            bool free = StoryLetters.Empty(s);
            if (key == OwlKeys.VALEkysymys && s.GetInt(OnlineKeys.Platform) == 2)
            {
                s.SetInt(key, 1);
                return true;
            }
            if (!free) return true;
            s.SetInt(key, 1);
            if (letter != null) s.SetString(StoryKeys.ViestiPelaajalle, letter);
            if (panel != null) owner.StartRoutine(Open(world, panel, atOnce ? 0f : PanelDelay));
            return true;
        }
        return false;
    }

    private static System.Collections.IEnumerator Open(World world, string panel, float delay)
    {
        if (delay > 0f) yield return new Engine.Routines.WaitForSeconds(delay);
        GameTemplates.Instantiate(world, panel);
    }
}
