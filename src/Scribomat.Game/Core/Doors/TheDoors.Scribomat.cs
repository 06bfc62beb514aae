namespace Scribomat.Game.Core.Doors;

/// <summary>The door from the Scribomat machine to the level chooser.</summary>
public sealed partial class TheDoors
{
    public void KirjoitaKynomattiella() => Go(nameof(KirjoitaKynomattiella));
}
