namespace Scribomat.Game.Economy.Spells;

/// <summary>What a spell does to a monster ("Monsteri", tagged "Enemy"): a frost shot freezes it, others drain its energy.</summary>
public interface ISpellMonster
{
    void jaadyta();

    void energiaaPois(float amount, int kind);
}
