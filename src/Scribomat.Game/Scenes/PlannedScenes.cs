namespace Scribomat.Game.Scenes;

/// <summary>
/// Scenes the game names that no builder of this build makes yet: loading one logs that it is missing. When a
/// scene is built, its name moves into its builder class.
/// </summary>
public static class PlannedScenes
{
    public const string LataaTiedot = "LataaTiedot";
    public const string OutsideDeadwoodTrollTalk = "OutsideDeadwoodTrollTalk";
}
