/*
 * Gives the base class one pair to apply at start.
 */
namespace Scribomat.Game.Story.Names;

/// <summary>"PELAAJA" becomes the player's name, or "You".</summary>
public sealed class nameReplacerII : NameReplacerBase
{
    public const string Placeholder = "PELAAJA";

    protected override IEnumerable<(string From, string To, bool Typed)> Replacements()
    {
        var name = PlayerNames.Chosen(World.DeviceStore);
        // Only a stored name is flagged typed; "You" goes through Apply.
        yield return (Placeholder, name ?? "You", name is not null);
    }
}
