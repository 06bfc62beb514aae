using Scribomat.Engine.Core;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Effects.Diagnostics;

/// <summary>
/// The frame-rate labels and tag readers are for building scenes: players never see them unless the setting
/// turns them on.
/// </summary>
public static class DiagnosticsSwitch
{
    public const string Setting = "debug.diagnostics";

    public static bool On(World world) => world.Settings.GetBool(Setting, false);

    /// <summary>With the setting off, hides the component's label and switches the component off; true when it may run.</summary>
    public static bool Allow(Component diagnostic, ScreenText? label)
    {
        if (On(diagnostic.World)) return true;
        if (label != null) label.Enabled = false;
        diagnostic.Enabled = false;
        return false;
    }
}
