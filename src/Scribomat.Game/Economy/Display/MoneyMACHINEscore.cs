using System.Collections;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Display;

/// <summary>The score screen's coin shower: ten thousand coins, keeping only the newest few alive.</summary>
public sealed class MoneyMACHINEscore : Component
{
    public const int Shower = 10000;

    public int rahalimitti = 50;
    public int teeRahaa;
    public int naytaRahaa;
    public string coin = CoinTemplates.Coin;

    protected override void Start() => StartRoutine(Drop());

    private IEnumerator Drop()
    {
        teeRahaa = Shower;
        naytaRahaa = 0;
        yield return CoinShower.Drop(this, coin, Shower, rahalimitti, () =>
        {
            teeRahaa--;
            naytaRahaa++;
        });
    }
}
