namespace Scribomat.Game.Economy.Spells;

/// <summary>Ice that a fire shot melts: the melting ice and the key frozen in it.</summary>
public interface ISpellMeltable
{
    void StartMelting();
}
