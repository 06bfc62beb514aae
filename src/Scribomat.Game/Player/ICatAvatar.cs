namespace Scribomat.Game.Player;

/// <summary>What the cat form asks of the player's networked cat ("Catwoman"): its animation, its black stones and its removal.</summary>
public interface ICatAvatar
{
    void SiirraAnimaatio(int tila);

    void BlackStones();

    void PoistaCat();
}
