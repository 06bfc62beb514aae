using System.Globalization;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Platform;

/// <summary>The device's language by its English name ("English", "Finnish", ...); the setting overrides it.</summary>
public static class SystemLanguage
{
    /// <summary>Setting naming the language, for tests and players who want another.</summary>
    public const string Setting = "system.language";

    public static string Name(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Settings.Get(Setting) is { Length: > 0 } chosen) return chosen;
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture) culture = culture.Parent;
        return culture == CultureInfo.InvariantCulture ? "English" : culture.EnglishName;
    }
}
