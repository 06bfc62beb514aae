using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Economy.Locks;

/// <summary>
/// A paid gate: a locked door with the player's balance and an "Open the lock" button. Paying opens the lock, shows
/// the open door and, four seconds later, leads on into the castle corridor; "Continue" goes back to the Scribomat
/// room unpaid. Each start closes the lock again, so every passage is paid anew.
/// </summary>
public abstract class CoinLock : BalanceReader
{
    public const float LeaveDelay = 4f;

    /// <summary>Spawn ids: while the lock scene runs (back in the room), and once the lock is open (the corridor).</summary>
    public const int RoomWhileLocked = 2;
    public const int RoomWhenOpen = 7;

    public int lukkoMaksaa;
    public SceneObject? theDoorIsOpen;
    public SceneObject? unlockTheDoor;
    public SceneObject? lukkoNr1;
    public bool naytaGUI;
    public string? jatkaTeksti;
    public string info = "";
    public GuiSkin GUIanna = new();
    public GuiSkin QVRSkin = new();

    /// <summary>A spend is waiting for the bank: further presses change nothing.</summary>
    public bool maksuKesken;

    private KeyValueStore Store => World.DeviceStore;

    /// <summary>The lock's own step when it opens.</summary>
    protected virtual void Opened() { }

    /// <summary>The lock's own step before it leads on.</summary>
    protected virtual void Leaving() { }

    protected override void Start()
    {
        Store.SetInt(LockKeys.PlayerAllHighscores, 0);
        Store.SetInt(TravelKeys.Room, RoomWhileLocked);
        theDoorIsOpen?.SetActive(false);
        unlockTheDoor?.SetActive(true);

        int language = Store.GetInt(LanguageKeys.LanguageInTheMenus);
        Debug.Log("kieliMenuissa = " + language);
        jatkaTeksti = ContinueLabel.Read(World, language);

        PaivitaLukkojenTilanne();
        naytaGUI = true;
        valmis = false;
        HaeUID();
    }

    protected override void Shown(int balance) =>
        info = "You have <color=#ffc240>" + balance.ToString(CultureInfo.InvariantCulture) + "</color> magica coins";

    protected override void NoNetwork() => info = CoinBankClient.InternetRequired;

    /// <summary>Pays the lock's price; the bank's "OK" opens it.</summary>
    public void AvaaLukkoRahalla()
    {
        if (maksuKesken) return;
        maksuKesken = true;
        StartRoutine(CoinBankClient.SpendCoins(World, lukkoMaksaa, avaaLukko, () => maksuKesken = false));
    }

    /// <summary>The bank took the coins: one more opening in this visit.</summary>
    public void avaaLukko()
    {
        maksuKesken = false;
        Debug.Log("Avaa lukko");
        Store.SetInt(LockKeys.PlayerAllHighscores, Store.GetInt(LockKeys.PlayerAllHighscores) + 1);
        PaivitaLukkojenTilanne();
    }

    /// <summary>Applies the lock's state from this visit's openings.</summary>
    public void PaivitaLukkojenTilanne()
    {
        info = "";
        int open = Store.GetInt(LockKeys.PlayerAllHighscores);
        Debug.Log("lukkojaAuki = " + open);
        if (open < 1) return;
        lukkoNr1?.GetComponent<lukkoState>()?.AvaaLukko();
        Debug.Log("Joo");
        naytaGUI = false;
        unlockTheDoor?.SetActive(false);
        theDoorIsOpen?.SetActive(true);
        Store.SetInt(TravelKeys.Room, RoomWhenOpen);
        Opened();
        StartRoutine(LeaveForTheCastle());
    }

    private IEnumerator LeaveForTheCastle()
    {
        Debug.Log("Okei");
        Leaving();
        yield return new WaitForSeconds(LeaveDelay);
        World.Scenes.LoadScene(CastleScenes.TheScribomatCastle);
    }

    /// <summary>Back to the Scribomat room unpaid, arriving at the spawn id the lock wrote when it started.</summary>
    public void Jatka() => World.Scenes.LoadScene(TheScribomatRoom.SceneName);

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        if (Store.GetInt(LockKeys.PlayerAllHighscores) != 1)
        {
            var skin = GUIanna.Clone();
            skin.Button.FontSize = w / 27;
            Gui.Skin = skin;
            if (Gui.Button(new Rect((float)(w - w / 40 - w / 2.9), h - h / 10, (float)(w / 2.7), h / 14), jatkaTeksti ?? "")) Jatka();
        }

        var qvr = QVRSkin.Clone();
        qvr.Button.FontSize = w / 39;
        qvr.Label.FontSize = w / 39;
        Gui.Skin = qvr;
        Gui.Label(new Rect(0, (float)(h / 2 - h / 3.4), w, h / 9), info);
        if (!naytaGUI) return;
        string label = valmis
            ? "Open the lock\nCost: <color=#ffc240>" + lukkoMaksaa.ToString(CultureInfo.InvariantCulture) + "</color> Vazuzi Ravud"
            : "Loading...";
        if (Gui.Button(new Rect((float)(w / 2 - w / 1.64 * 0.5), h / 2 - h / 20, (float)(w / 1.64), h / 8), label)) PainaLukkoa();
    }

    private void PainaLukkoa()
    {
        if (rahaaOn >= lukkoMaksaa)
        {
            AvaaLukkoRahalla();
            return;
        }
        string price = lukkoMaksaa.ToString(CultureInfo.InvariantCulture);
        info = rahaaOn < 1
            ? "<color=red>Not enough Vazuzi Ravud!</color>\nOpening the lock costs <color=#ffc240>" + price + "</color> and you have none"
            : "<color=red>Not enough Vazuzi Ravud!</color>\nOpening the lock costs <color=#ffc240>" + price + "</color> and you have <color=#ffc240>"
                + rahaaOn.ToString(CultureInfo.InvariantCulture) + "</color>";
    }
}
