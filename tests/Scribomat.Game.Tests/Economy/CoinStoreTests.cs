/*
 * Checks that falling coins match the numbers behind them, in the store's fountain and in the
 * score shower. The fountain tests use a ShopRun with the real bank, wait for the balance reply
 * and then count coin objects. The shower test needs no bank and builds a small scene of its own,
 * with a floor and one machine.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Game.Economy.Display;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Economy;

/// <summary>The coin machines: the coin store's fountain pours the bank's balance, the score screen's shower keeps only the newest coins.</summary>
public sealed class CoinStoreTests
{
    /// <summary>
    /// Leaves out destroyed objects, which may still be listed, and knows a coin by its coinName
    /// component.
    /// </summary>
    private static int Coins(ShopRun shop) => shop.World.Objects.Count(o => !o.IsDestroyed && o.GetComponent<coinName>() != null);

    [Fact]
    public async Task The_fountain_pours_exactly_the_balance_and_says_the_store_opened()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(3);
        // Names the scene that the Back button returns to, checked at the end.
        shop.Store.SetString("shotTakas", "selectSentence");
        int events = shop.Run.StoredEvents().Count;
        shop.Open("shop");
        var machine = shop.World.FindObjectOfType<MoneyMACHINE>()!;
        Assert.True(shop.StepUntil(() => machine.rahaaOn == 3), "the balance was not read");
        // teeRahaa is the number still to pour, so 0 means that the last coin has been let go.
        Assert.True(shop.StepUntil(() => machine.teeRahaa == 0, 3f), "the coins did not all fall");
        Assert.Equal(3, Coins(shop));
        Assert.Equal(["Coin1", "Coin2", "Coin3"], shop.World.Objects.Where(o => o.GetComponent<coinName>() != null).Select(o => o.Name).Order());
        Assert.Equal(3, shop.Store.GetInt("Vazuzi Ravud"));
        Assert.True(shop.StepUntil(() => shop.Run.StoredEvents().Skip(events).Any(e => e.EventId == 82), 5f), "no store event");
        // The coins land in the basin and lie still there.
        shop.Run.Host.StepSeconds(2f);
        // A coin at rest no longer has a Rigidbody, so its absence is the sign of having settled;
        // the height range places it in the basin.
        Assert.All(shop.World.Objects.Where(o => o.GetComponent<coinName>() != null), o =>
        {
            Assert.InRange(o.Transform.Position.Y, 0.2f, 1.5f);
            Assert.True(o.GetComponent<Rigidbody>() == null, o.Name + " never came to rest");
        });
        shop.PressGui("Back");
        Assert.True(shop.StepUntil(() => shop.Run.Scene == "selectSentence"));
    }

    [Fact]
    public async Task A_balance_the_bank_does_not_give_as_a_number_drops_and_stores_nothing()
    {
        await using var shop = await ShopRun.StartAsync();
        // A malformed uid makes the bank answer ERROR instead of a number.
        shop.Store.SetString("uid", "not a uid!");
        // An older stored balance that must survive the failed reading; a change to 0 would show
        // that the error was taken for a balance.
        shop.Store.SetInt("Vazuzi Ravud", 12);
        shop.Open("shop");
        Assert.True(shop.StepUntil(() => shop.World.Log.Contains("Rahaa löytyi ERROR")), "the balance was not asked for");
        shop.Run.Host.StepSeconds(1f);
        Assert.Equal(0, Coins(shop));
        Assert.Equal(12, shop.Store.GetInt("Vazuzi Ravud"));
    }

    [Fact]
    public void The_score_shower_never_holds_more_than_its_limit_and_one()
    {
        using var host = Walking.GameHost.Create();
        // This counter is static and outlives a single test, so it is reset before the machine
        // starts.
        globalVariables.coinNumber = 0;
        host.World.Scenes.Catalogue.Add("ShowerBench", b =>
        {
            b.Floor("Floor", Vector3.Zero, 20f, 20f, new Engine.Rendering.Color(0.3f, 0.3f, 0.3f));
            b.Object("MoneyMACHINEscore").At(0, 4f, 0).With<MoneyMACHINEscore>(m => m.rahalimitti = 50);
        });
        host.LoadScene("ShowerBench");
        var machine = host.World.FindObjectOfType<MoneyMACHINEscore>()!;
        int most = 0;
        while (machine.naytaRahaa < 80)
        {
            host.Step();
            // Counted after each step, so the peak is caught even if it lasts one step.
            most = Math.Max(most, host.World.Objects.Count(o => !o.IsDestroyed && o.GetComponent<coinName>() != null));
        }
        // Eighty coins shown is well past the limit of 50, so old ones must have gone. The peak is
        // exactly 51: the limit and one more.
        Assert.Equal(51, most);
        // What is left to pour has gone down by one for each coin shown.
        Assert.Equal(MoneyMACHINEscore.Shower - 80, machine.teeRahaa);
    }
}
