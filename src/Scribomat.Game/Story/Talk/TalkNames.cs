using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Names;

namespace Scribomat.Game.Story.Talk;

/// <summary>
/// The names in a talk's lines: the wizard's stored name for "The Wizard", the player's for "PELAAJA" ("You there," or "You"
/// without one). Labels that show the lines take no markup, so a typed name shows as typed.
/// </summary>
public static class TalkNames
{
    public static string Fill(KeyValueStore store, string line)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(line);
        var wizard = store.GetString(StoryKeys.WizardFullName);
        if (wizard.Length > 0) line = line.Replace(WizardNameReplacer.Placeholder, wizard, StringComparison.Ordinal);
        var player = PlayerNames.Chosen(store);
        line = line.Replace(nameReplacerII.Placeholder + ",", player == null ? "You there," : player + ",", StringComparison.Ordinal);
        return line.Replace(nameReplacerII.Placeholder, player ?? "You", StringComparison.Ordinal);
    }
}
