using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Economy;

/// <summary>
/// The one client of the coin bank ("Vazuzi Ravud"), which the web service holds per player uid. Each operation is
/// a routine step of the calling component (<c>yield return CoinBankClient.ReadBalance(...)</c>) and answers
/// through the caller's handlers in the frame the reply arrives; balance and busy state stay with the caller.
/// </summary>
public static class CoinBankClient
{
    public const string UidPath = "QVR/giveUid.php";
    public const string BankPath = "QVR/bank.php";
    public const string SpendPath = "QVR/useCoins.php";
    public const string GrantPath = "QVR/addCoins.php";

    /// <summary>What the machines, locks and shops say when the bank cannot be reached.</summary>
    public const string InternetRequired = "Internet access is required";

    public const string Ok = "OK";
    public const string Error = "ERROR";

    public static string StoredUid(World world) => Required(world).DeviceStore.GetString(OnlineKeys.Uid);

    /// <summary>Makes sure the device has a uid, fetching one when it has none, then runs the continuation.</summary>
    public static IEnumerator EnsureUid(World world, Action continuation, Action? noNetwork = null)
    {
        var store = Required(world).DeviceStore;
        var uid = store.GetString(OnlineKeys.Uid);
        if (uid.Length > 0)
        {
            world.Log.Write("Ei tarvitse ladata netistä");
            world.Log.Write("UID on " + uid);
            continuation();
            yield break;
        }
        world.Log.Write("Pitää hakea uusi uid netistä!");
        string? error = null;
        yield return WebUid.Request(store, stored: u => world.Log.Write("Uusi uid on asetettu " + u), failed: e => error = e);
        if (error != null)
        {
            world.Log.Write("Uid ei löytynyt: " + error);
            noNetwork?.Invoke();
            yield break;
        }
        continuation();
    }

    /// <summary>Reads the balance: on success it is stored under <see cref="EconomyKeys.VazuziRavud"/> and handed to the caller.</summary>
    public static IEnumerator ReadBalance(World world, Action<int> read, Action<string>? failed = null, string? uid = null)
    {
        Required(world);
        uid ??= StoredUid(world);
        using var request = new WebQuery(BankPath).Add("uid", uid).Send();
        yield return request;
        if (request.Error is { } error)
        {
            world.Log.Write("Rahamäärää ei löytynyt: " + error);
            failed?.Invoke(error);
            yield break;
        }
        world.Log.Write("Rahaa löytyi " + request.Text);
        if (!TryParseBalance(request.Text, out int balance)) yield break;
        world.DeviceStore.SetInt(EconomyKeys.VazuziRavud, balance);
        read(balance);
    }

    /// <summary>
    /// Asks the bank to take coins. "OK" runs <paramref name="purchased"/>; a refusal, any other body or a transport
    /// error runs <paramref name="ended"/> so the caller can end its busy state. The caller has compared its price
    /// with its last balance already; the bank takes the final decision.
    /// </summary>
    public static IEnumerator SpendCoins(World world, int amount, Action purchased, Action? ended = null, string? uid = null)
    {
        Required(world);
        uid ??= StoredUid(world);
        using var request = new WebQuery(SpendPath).Add("uid", uid).Add("amount", amount)
            .Hash(WebSalts.Of(world).Spend, "uid", "amount").Send();
        yield return request;
        if (request.Error != null)
        {
            world.Log.Write("Virhe rahaa käyttäessä: " + request.Text);
            ended?.Invoke();
            yield break;
        }
        if (IsOk(request.Text))
        {
            purchased();
            yield break;
        }
        if (request.Text == Error) world.Log.Write("Virhe tallentaessa rahan käyttöä!");
        ended?.Invoke();
    }

    /// <summary>
    /// Asks the bank to add coins. Only an "OK" reply counts as granted: a refused grant is never announced to the
    /// player as coins received, but <paramref name="refused"/> runs so the caller can read the bank's balance.
    /// A transport error runs <paramref name="failed"/> alone.
    /// </summary>
    public static IEnumerator GrantCoins(World world, int amount, Action granted, Action? refused = null, Action<string>? failed = null, string? uid = null)
    {
        Required(world);
        uid ??= StoredUid(world);
        using var request = new WebQuery(GrantPath).Add("uid", uid).Add("amount", amount)
            .Hash(WebSalts.Of(world).Grant, "uid", "amount").Send();
        world.Log.Write(request.Url);
        yield return request;
        if (request.Error is { } error)
        {
            failed?.Invoke(error);
            yield break;
        }
        if (!IsOk(request.Text))
        {
            world.Log.Write("Rahaa ei lisätty: " + request.Text);
            refused?.Invoke();
            yield break;
        }
        granted();
    }

    /// <summary>The bank's yes to a spend or a grant: exactly "OK".</summary>
    public static bool IsOk(string? body) => string.Equals(body, Ok, StringComparison.Ordinal);

    /// <summary>A balance reply: a 32-bit integer, white space round it and a leading sign allowed.</summary>
    public static bool TryParseBalance(string? body, out int balance) =>
        int.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out balance);

    private static World Required(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world;
    }
}
