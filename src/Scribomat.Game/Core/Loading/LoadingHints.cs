/*
 * Picks one text for each of two loading screens from a number: SceneLatari asks ForAddressable
 * and SceneLoader asks ForReturn, and the two differ only in the teleport hint.
 */
namespace Scribomat.Game.Core.Loading;

/// <summary>The hints the loading screens pick from (numbered 1 to 3).</summary>
public static class LoadingHints
{
    public const string Run = "You can move faster when you move forward\nand hold the RUN button simultaneously.";
    public const string Objectives = "Complete all your objectives\nto evolve in the game story.";
    public const string TeleportSettings = "You can always teleport back to the castle!\nJust go to the settings and tap the\n<i>Teleport to the Magical Scribomat room</i> button.";
    public const string TeleportIcon = "You can always teleport back to the castle!\nJust tap the icon with scribomat image or go to the settings.";

    /// <summary>
    /// Every number other than 1 and 2 lands on the teleport hint, so 3 gives it and an
    /// out-of-range number still gets a text.
    /// </summary>
    public static string ForAddressable(int n) => n switch { 1 => Run, 2 => Objectives, _ => TeleportSettings };

    public static string ForReturn(int n) => n switch { 1 => Run, 2 => Objectives, _ => TeleportIcon };
}
