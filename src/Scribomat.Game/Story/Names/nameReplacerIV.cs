namespace Scribomat.Game.Story.Names;

/// <summary>"PELAAJA," becomes the player's name and a comma, or "You there,".</summary>
public sealed class nameReplacerIV : NameReplacerBase
{
    protected override IEnumerable<(string From, string To, bool Typed)> Replacements()
    {
        var name = PlayerNames.Chosen(World.DeviceStore);
        yield return ("PELAAJA,", name is null ? "You there," : name + ",", name is not null);
    }
}
