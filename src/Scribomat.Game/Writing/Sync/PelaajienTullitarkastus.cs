using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Writing.Sync;

/// <summary>
/// Uploads the device's three leaderboard counts before a board is fetched, and once a run reads the
/// moderation list: a listed uid sets <see cref="NoGold"/>, which zeroes the player's counts after board
/// views and keeps the player's name and bubbles from others. A maintainer device also asks for every
/// listed uid's counts to be zeroed (the service decides).
/// </summary>
public sealed class PelaajienTullitarkastus : Component
{
    public const string ObjectName = "Tullitarkastus";
    public const string UpdatePath = "QVR/updateCurrency.php";
    public const string ListPath = "TheMagicalScribomat/TYPEUIDLIST.php";

    private static readonly WorldSlot<PelaajienTullitarkastus> Slot = new();

    public bool Tarkistettu;
    public bool NoGold;
    public bool PoikkeusTaalla;
    public bool PoikkeusTaallaOK;
    public bool PaivitusOK;

    /// <summary>The most recently started sync chain ended on a failed update: the boards waiting for it give up.</summary>
    public bool PaivitusFailed;

    public static PelaajienTullitarkastus? instance => Slot.Current;

    public static PelaajienTullitarkastus? Of(Engine.Core.World world) => Slot.Of(world);

    protected override void Awake()
    {
        if (!Slot.Claim(this))
        {
            World.Destroy(SceneObject);
            return;
        }

        World.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        if (Slot.Of(World) == this) Tarkasta();
    }

    public string Md5Sum(string text) => md5functions.Md5Sum(text);

    public void PaivitaPelaajanLeaderboardData() => StartRoutine(SyncChain());

    public void NollaaPelaajanLeaderboardData() => StartRoutine(ZeroChain(World.DeviceStore.GetString(OnlineKeys.Uid), own: true));

    public void NollaaPelaajanLeaderboardDataUIDIS(string uid) => StartRoutine(ZeroChain(uid ?? "", own: false));

    public void Tarkasta() => StartRoutine(CheckList());

    private IEnumerator SyncChain()
    {
        PaivitusOK = false;
        PaivitusFailed = false;
        var uid = World.DeviceStore.GetString(OnlineKeys.Uid);
        for (var currency = 0; currency < SecondStoreKeys.Counts.Count; currency++)
        {
            var value = World.SecondStore.GetInt(SecondStoreKeys.Counts[currency]);
            if (value < 1) continue;
            string? error = null;
            yield return Update(uid, currency, value, reply => World.Log.Write("Tietokanta: " + reply), e => error = e);
            if (error is not null)
            {
                World.Log.Write("Virhe scoren tallentamisessa " + error);
                PaivitusFailed = true;
                yield break;
            }
        }

        PoikkeusTaallaOK = true;
        PaivitusOK = true;
    }

    private IEnumerator ZeroChain(string uid, bool own)
    {
        if (own) World.Log.Write("TÄMÄ PELAAJA PITÄÄ NOLLATA");
        for (var currency = 0; currency < SecondStoreKeys.Counts.Count; currency++)
        {
            string? error = null;
            var last = currency == SecondStoreKeys.Counts.Count - 1;
            yield return Update(uid, currency, 0, reply =>
            {
                if (own) World.Log.Write("Tietokanta: " + reply);
                else if (last) World.Log.Write("Nollattu: " + uid);
            }, e => error = e);
            if (error is not null)
            {
                World.Log.Write("Virhe scoren tallentamisessa " + error);
                yield break;
            }
        }
    }

    private IEnumerator Update(string uid, int currency, int value, Action<string> done, Action<string> failed)
    {
        var salt = WebSalts.Of(World).Spend;
        using var request = new WebQuery(UpdatePath).Add("uid", uid).Add("currency", currency).Add("value", value)
            .HashOver(salt, uid, WebText.Int(currency), WebText.Int(value))
            .Add("name", World.DeviceStore.GetString(PlayerKeys.PlayerName))
            .Send(alt: true);
        yield return request;
        if (request.Error is { } error) failed(error);
        else done(request.Text);
    }

    private IEnumerator CheckList()
    {
        using var request = new WebQuery(ListPath).Send(alt: true);
        yield return request;
        if (request.Error is { } error)
        {
            World.Log.Write("Listaa ei löytynyt: " + error);
            yield break;
        }

        var uid = World.DeviceStore.GetString(OnlineKeys.Uid);
        var maintainer = World.DeviceStore.GetInt(OnlineKeys.Varmistin) == 1;
        foreach (var row in request.Text.Split('\n'))
        {
            foreach (var cell in row.Split('\t'))
            {
                // A device that has no uid yet is not the empty cell of a list's last line.
                if (uid.Length > 0 && cell == uid) NoGold = true;
                if (maintainer) NollaaPelaajanLeaderboardDataUIDIS(cell);
            }
        }

        Tarkistettu = true;
    }
}
