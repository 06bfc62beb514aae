using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Names;

/// <summary>"The Wizard" becomes the wizard's stored name: the first name when <see cref="Etunimi"/> is set, else the full name.</summary>
public sealed class WizardNameReplacer : NameReplacerBase
{
    public const string Placeholder = "The Wizard";

    public bool Etunimi;

    protected override IEnumerable<(string From, string To, bool Typed)> Replacements()
    {
        var name = World.DeviceStore.GetString(Etunimi ? StoryKeys.WizardFirstName : StoryKeys.WizardFullName);
        yield return (Placeholder, name, true);
    }
}
