/*
 * Drives the wand, broom and map machines and the two coin locks through ShopRun, one table row at
 * a time. The purchase test gives a fresh player a chosen number of coins, opens the item's scene,
 * presses twice and then compares the screen, the bank, the device store, the loaded scenes and
 * the events with the row. The exit test does the same for the way out and the spawn id. Both
 * collect mismatches in a list and assert once at the end, so one failing combination does not
 * hide the rest. The helpers branch between machine and lock because machines use canvas buttons
 * and locks use immediate-mode panels.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Game.Economy.Locks;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Economy;

/// <summary>
/// The wand, broom and map machines and the two coin locks against the real bank: one coin short refuses on the
/// device; the exact price buys, writes the item's keys, posts its event and leaves through its scene, and a second
/// press while the bank decides charges nothing; the ways out go where the player came from.
/// </summary>
public sealed class MachineAndLockTests
{
    /// <summary>
    /// Price4 applies on platform 4 and Price1 otherwise. Keys holds the values the store must have
    /// after the purchase, and a null Event skips the event check.
    /// </summary>
    private sealed record Item(string Scene, int Price1, int Price4, string BuyText, (string Key, int Value)[] Keys, int? Event, string LeavesTo);

    /// <summary>
    /// The dictionary keys are the names the theory passes in, and they also pick the wording
    /// expected on the screen. Each key in Keys is set to 0 before a purchase, so an expected 0, as
    /// for lock two, means the purchase must leave it there.
    /// </summary>
    private static readonly Dictionary<string, Item> Items = new()
    {
        ["wand"] = new("MagicWandOMatic", 800, 4, "Buy the magic wand", [("MagicWand", 1), ("ObjectiveValueSpells", 2)], 2, "MagicWandBought"),
        ["broom"] = new("VavorirariDErize", 1600, 10, "Buy the broomstick", [("Luuta", 1), ("BroomstickTutorial", 1), ("ObjectiveBroom", 2)], 81, "BroomstickBought"),
        ["map"] = new("MagicMap", 800, 800, "Buy the map", [("onkKartta", 1), ("ObjectiveKartta", 2)], 271, "MapBought"),
        ["lock one"] = new("CoinLockOne", 100, 100, "Open the lock",
            [("Player All Highscores", 1), ("Player All HighscoresII", 4), ("Player All HighscoresIII", 4), ("Room", 7)], 3, "TheScribomatCastle"),
        ["lock two"] = new("CoinLockTwo", 250, 250, "Open the lock",
            [("Player All Highscores", 1), ("Player All HighscoresII", 0), ("Player All HighscoresIII", 0), ("Room", 7)], null, "TheScribomatCastle"),
    };

    /// <summary>
    /// Goes by the scene name, so a new lock has to have a scene starting with "CoinLock" to be
    /// pressed and read as a lock.
    /// </summary>
    private static bool IsLock(Item item) => item.Scene.StartsWith("CoinLock", StringComparison.Ordinal);

    [Theory]
    [InlineData("wand")]
    [InlineData("broom")]
    [InlineData("map")]
    [InlineData("lock one")]
    [InlineData("lock two")]
    public async Task One_coin_short_refuses_and_the_price_buys_once(string name)
    {
        var item = Items[name];
        // One run serves every platform and coin amount of the item, so scene loads and events
        // pile up and each pass has to count from its own starting mark.
        await using var shop = await ShopRun.StartAsync();
        var faults = new List<string>();
        // Locks are tried on platform 1 alone, the machines on 1 and 4, where the wand for example
        // costs 800 and 4.
        foreach (int platform in IsLock(item) ? [1] : new[] { 1, 4 })
        {
            int price = platform == 4 ? item.Price4 : item.Price1;
            // For the wand on platform 1 this gives 799, 800 and 1600 coins. The last matters for
            // the double press: a single charge leaves 800, while two charges would both be
            // affordable and leave 0.
            foreach (int coins in new[] { price - 1, price, 2 * price })
            {
                string label = name + " on platform " + platform + " with " + coins + ": ";
                await shop.NewPlayer(coins, platform);
                // The device store outlives the pass, so without this reset the keys written by
                // the previous purchase would satisfy the checks below.
                foreach (var (key, _) in item.Keys) shop.Store.SetInt(key, 0);
                int loads = shop.Loaded.Count;
                int events = shop.Run.StoredEvents().Count;
                shop.Open(item.Scene, () => Ready(shop));
                string balance = IsLock(item) ? Info(shop) : shop.TextOf("CanvasInfo");
                string have = "You have " + coins + (IsLock(item) ? " magica coins" : name == "wand" ? " coins" : " Coins");
                if (balance != have) faults.Add(label + "the balance reads \"" + balance + "\"");
                string shown = IsLock(item) ? shop.Run.Host.FindGui("Open the lock")!.PlainText : shop.TextOf("BuyButton Text");
                // The currency wording differs by item, down to the capital in "Coins", and the
                // comparison is exact.
                string expected = item.BuyText + "\nCost: " + price + (IsLock(item) ? " Vazuzi Ravud" : name == "wand" ? " coins" : " Coins");
                if (shown != expected) faults.Add(label + "the button says \"" + shown + "\"");

                Press(shop, item);
                // The second press comes before the bank's answer can.
                PressAgain(shop);
                // The refusal path ends in the continue below, so none of the leaving, key or
                // event checks run for a player who is one coin short.
                if (coins < price)
                {
                    shop.Run.Host.Step(10);
                    string said = IsLock(item) ? Info(shop) : shop.TextOf("CanvasInfo");
                    string why = IsLock(item)
                        ? "Not enough Vazuzi Ravud!\nOpening the lock costs " + price + " and you have " + coins
                        : "Not enough coins!\nThe " + (name == "wand" ? "magic wand" : name == "broom" ? "broomstick" : "map") + " costs " + price
                            + "\nand you have " + coins + " coins";
                    if (said != why) faults.Add(label + "it says \"" + said + "\"");
                    if (await shop.Balance() != coins) faults.Add(label + "the bank took coins");
                    // Reads as (hint found) != (platform is not 4): the OutOfMagica hint must be
                    // there on platform 1 and absent on platform 4.
                    if (!IsLock(item) && shop.World.Find("OutOfMagica") != null != (platform != 4)) faults.Add(label + "the hint shows wrongly");
                    continue;
                }
                // The lock leads on a while after it opens; that while passes without waiting for replies.
                if (IsLock(item) && shop.StepUntil(() => shop.Store.GetInt("Player All Highscores") == 1, 5f)) shop.Run.Host.StepSeconds(CoinLock.LeaveDelay - 0.1f);
                if (!shop.StepUntil(() => shop.Run.Scene == item.LeavesTo, 8f))
                {
                    faults.Add(label + "stayed in " + shop.Run.Scene);
                    continue;
                }
                // For twice the price of the broom on platform 1, 3200 - 1600 must leave 1600,
                // which is where a second charge would show.
                if (await shop.Balance() != coins - price) faults.Add(label + "the bank holds " + await shop.Balance());
                foreach (var (key, value) in item.Keys)
                    if (shop.Store.GetInt(key) != value) faults.Add(label + key + " is " + shop.Store.GetInt(key));
                // The scene opened for this pass sits at index loads, so loads + 1 skips it and
                // leaves what the purchase loaded. That must be exactly one scene, with no stop on
                // the way.
                var left = shop.Loaded.Skip(loads + 1).ToList();
                if (left.Count != 1) faults.Add(label + "it loaded " + string.Join(", ", left));
                // A null from FacingRoom means nothing solid was hit and passes; only a hit nearer
                // than 5 m is a fault.
                if (IsLock(item) && FacingRoom(shop) is { } facing && facing < 5f) faults.Add(label + "it arrived facing a wall " + facing + " m away");
                // Events are stored some time after the scene has changed, hence the wait.
                // Skipping the earlier ones keeps the same event id from a previous pass from
                // counting.
                if (item.Event is { } id && !shop.StepUntil(() => shop.Run.StoredEvents().Skip(events).Any(e => e.EventId == id), 5f))
                    faults.Add(label + "no event " + id);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The machine or lock, the spawn id the player came in with, the scenes its way out loads and the spawn id it arrives at.
    private static readonly (string Scene, int Room, string Loads, int Arrival)[] WaysOut =
    [
        ("MagicWandOMatic", 4, "TheScribomatRoom", 11),
        ("VavorirariDErize", 163, "UusiKirjastoBake", 163),
        ("VavorirariDErize", 50, "TheScribomatRoom", 50),
        ("VavorirariDErize", 4, "OutsidePiha", 4),
        ("MagicMap", 50, "LatariII TheScribomatRoom", 50),
        ("MagicMap", 27, "LatariII OutsidePiha", 27),
        ("CoinLockOne", 9, "TheScribomatRoom", 2),
        ("CoinLockTwo", 9, "TheScribomatRoom", 2),
    ];

    [Fact]
    public async Task The_way_out_goes_back_where_the_player_came_from_in_one_load()
    {
        await using var shop = await ShopRun.StartAsync();
        // With 0 coins NewPlayer makes no grant, so the exits are tried by a player who can afford
        // nothing.
        await shop.NewPlayer(0);
        var faults = new List<string>();
        foreach (var (scene, room, loads, arrival) in WaysOut)
        {
            // Room is the spawn id the player came in with, and it has to be stored before the
            // scene opens and the exit is pressed.
            shop.Store.SetInt("Room", room);
            // A machine that already shows some info text is accepted too, even when its valmis is
            // not set.
            shop.Open(scene, () => Ready(shop) || shop.World.FindObjectOfType<CoinMachine>() is { info.Length: > 0 });
            // Taken after Open, so unlike in the purchase test the shop's own scene is already
            // counted and needs no extra skip.
            int before = shop.Loaded.Count;
            // The lock's exit is found by the text it draws, read from jatkaTeksti, while the
            // machines have a canvas object named ExitButton.
            if (scene.StartsWith("CoinLock", StringComparison.Ordinal)) shop.PressGui(shop.World.FindObjectOfType<CoinLock>()!.jatkaTeksti!);
            else shop.PressUi("ExitButton");
            // Loads lists the scenes in order, separated by spaces, and the last is where the
            // player ends: "LatariII OutsidePiha" waits for OutsidePiha.
            string last = loads.Split(' ')[^1];
            if (!shop.StepUntil(() => shop.Run.Scene == last, 8f)) faults.Add(scene + " from " + room + ": stayed in " + shop.Run.Scene);
            // A few more frames give a surplus load the chance to appear before the list is
            // compared.
            shop.Run.Host.Step(5);
            string loaded = string.Join(" ", shop.Loaded.Skip(before));
            if (loaded != loads || shop.Store.GetInt("Room") != arrival)
                faults.Add(scene + " from " + room + ": loaded " + loaded + " and arrived at " + shop.Store.GetInt("Room"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>How far the arrived player can see ahead before something solid stands in the way.</summary>
    private static float? FacingRoom(ShopRun shop)
    {
        // Frames for the arrival to settle before the player's position and direction are read.
        shop.Run.Host.Step(3);
        var player = shop.World.Find(PlayerRig.PlayerName)!.Transform;
        var physics = shop.World.GetSystem<PhysicsWorld>();
        // The ray starts 0.6 m above the player's position and ignores trigger volumes, which do
        // not block the view. With no hit within 50 m the result is null.
        return physics.Raycast(player.Position + new Vector3(0, 0.6f, 0), player.Forward, out var hit, 50f, queryTriggers: QueryTriggerInteraction.Ignore) ? hit.Distance : null;
    }

    /// <summary>
    /// True once whichever component the scene holds reports valmis; a missing component simply
    /// fails its half of the test.
    /// </summary>
    private static bool Ready(ShopRun shop) =>
        shop.World.FindObjectOfType<CoinMachine>() is { valmis: true } || shop.World.FindObjectOfType<CoinLock>() is { valmis: true };

    /// <summary>
    /// Needs a CoinLock in the scene. The markup is stripped so that the text compares as the
    /// player reads it.
    /// </summary>
    private static string Info(ShopRun shop) => Engine.UI.Text.RichText.Strip(shop.World.FindObjectOfType<CoinLock>()!.info);

    /// <summary>
    /// The first press goes through the button as drawn, so it also proves that the button can be
    /// clicked.
    /// </summary>
    private static void Press(ShopRun shop, Item item)
    {
        if (IsLock(item)) shop.PressGui("Open the lock");
        else shop.PressUi("BuyButton");
    }

    /// <summary>
    /// Calls the handler directly, because PressGui steps a frame before it clicks and could let
    /// the bank's answer in between the two presses.
    /// </summary>
    private static void PressAgain(ShopRun shop)
    {
        if (shop.World.FindObjectOfType<CoinMachine>() is { } machine) shop.Call(machine.PainaBuyButton);
        else shop.Call(shop.World.FindObjectOfType<CoinLock>()!.AvaaLukkoRahalla);
    }
}
