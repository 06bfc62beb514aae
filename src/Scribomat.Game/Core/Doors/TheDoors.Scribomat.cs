namespace Scribomat.Game.Core.Doors;

/// <summary>The Scribomat room's ways to the writing: the machine to the level chooser, its lectern to the languages, the shelf to the book of quotes.</summary>
public sealed partial class TheDoors
{
    public void KirjoitaKynomattiella() => Go(nameof(KirjoitaKynomattiella));

    public void KirjoitusKieli() => Go(nameof(KirjoitusKieli));

    public void LainausKirjat() => Go(nameof(LainausKirjat));
}
