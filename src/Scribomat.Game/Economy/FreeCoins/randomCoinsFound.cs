using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Economy.FreeCoins;

/// <summary>
/// Coins found: a few dozen coins granted the moment the find appears, told on its panel. Once the bank has added
/// them the seeds lying about ("Jyva") are swept away, and the find goes when it may close.
/// </summary>
public sealed class randomCoinsFound : Component
{
    public const string SeedTag = "Jyva";

    public UiText? AnnaRahaTxt;
    public int maara;
    public bool saaSulkea;
    public bool annettu;

    protected override void Start()
    {
        saaSulkea = false;
        annettu = false;
        maara = 4 * World.Random.Range(1, 64);
        Show();
        StartRoutine(CoinBankClient.GrantCoins(World, maara, () =>
        {
            Show();
            annettu = true;
            foreach (var seed in World.FindAllWithTag(SeedTag)) World.Destroy(seed);
        }));
    }

    private void Show()
    {
        if (AnnaRahaTxt != null) AnnaRahaTxt.Text = "<color=#ffc240>You found " + maara.ToString(CultureInfo.InvariantCulture) + " coins</color>";
    }

    /// <summary>The find may go once its coins are in the bank.</summary>
    public void voiSulkea() => saaSulkea = true;

    protected override void Update()
    {
        if (saaSulkea && annettu) World.Destroy(SceneObject);
    }
}
