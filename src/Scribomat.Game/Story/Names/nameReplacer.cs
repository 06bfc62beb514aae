namespace Scribomat.Game.Story.Names;

/// <summary>"You:" in dialogue lines becomes the player's name; a player without a name keeps "You:".</summary>
public sealed class nameReplacer : NameReplacerBase
{
    protected override IEnumerable<(string From, string To, bool Typed)> Replacements()
    {
        if (PlayerNames.Chosen(World.DeviceStore) is { } name) yield return ("You:", name + ":", true);
    }
}
