/*
 * Turns calls from the game into telemetry along two paths: postEventID sends a number with the
 * session id and uid to the web service, and Record hands a named event with parameters to the
 * analytics. Start creates the session id and, when no uid is stored, requests one; the game-start
 * event is held back until that request is answered. Callers normally reach the component through
 * Find, which may return null, and call one method for each game event.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>
/// The telemetry object on "GAMEevents": posts numbered game events with the session id and the uid to
/// the web service, and records some milestones as analytics events. It survives scene loads, so its
/// session id holds for the whole run and its requests finish across scene changes.
/// </summary>
public sealed class Gamevents : Component
{
    public const string ObjectName = "GAMEevents";

    public static Gamevents? instance;

    /// <summary>
    /// Empty until Start has run, so an event posted earlier would carry no session id; the logo
    /// screen waits one frame before reporting the game start for this reason.
    /// </summary>
    public string sid = "";
    /// <summary>
    /// Stays empty while a first uid is being requested. Only the game-start event waits for it;
    /// the others go out with whatever it holds.
    /// </summary>
    public string uidOn = "";
    public string platformString = "";

    /// <summary>
    /// These three flags order the start event: waitingForUid holds it back, startWanted remembers
    /// that it was asked for meanwhile, and startPosted stops a second post.
    /// </summary>
    private bool waitingForUid;
    private bool startWanted;
    private bool startPosted;

    /// <summary>
    /// Static fields outlive a world, so the instance is cleared for each new one; otherwise it
    /// would still point at a component of the previous world.
    /// </summary>
    static Gamevents() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>The telemetry component on the scene object "GAMEevents", or null when there is none.</summary>
    public static Gamevents? Find(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Find(ObjectName)?.GetComponent<Gamevents>();
    }

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start()
    {
        World.KeepAcrossLoads(SceneObject);
        var store = World.DeviceStore;
        sid = SessionId.From(DateTime.Now);
        store.SetString(OnlineKeys.Sid, sid);
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            // Raised before the routine starts, so that the answer, however soon it comes, finds
            // the flag set and clears it.
            waitingForUid = true;
            StartRoutine(UidRequest.Ensure(store, null,
                uid => { uidOn = uid; UidAnswered(true); },
                error => { Debug.Log("Uid ei löytynyt: " + error); UidAnswered(false); }));
        }
        else
        {
            uidOn = store.GetString(OnlineKeys.Uid);
        }
    }

    /// <summary>Posts event <paramref name="id"/> to the web service; a failure is dropped.</summary>
    public void postEventID(int id) => StartRoutine(Post(id));

    private IEnumerator Post(int id)
    {
        // The session id and uid are read when the request is built, so a uid that arrives later
        // does not change a request already sent. The using keeps the request alive across the
        // yield and disposes of it when the routine ends.
        using var request = EventRequest.Send(sid, uidOn, id);
        yield return request;
        if (request.Error == null) Debug.Log("!!!! Eventti tallennettu: " + request.Text);
    }

    /// <summary>
    /// Builds the parameter list for one analytics event. With withIds set, the user, session and
    /// platform are added after the caller's own parameters.
    /// </summary>
    private void Record(string name, bool withIds, params (string Key, object Value)[] parameters)
    {
        var list = new List<KeyValuePair<string, object>>();
        foreach (var (k, v) in parameters) list.Add(new(k, v));
        if (withIds)
        {
            // A platform number without a name keeps the previous platformString, which is empty
            // until a known number has been read.
            platformString = PlatformName(World.DeviceStore.GetInt(OnlineKeys.Platform)) ?? platformString;
            list.Add(new("userID", uidOn));
            list.Add(new("sessionID", sid));
            list.Add(new("platform", platformString));
        }
        Analytics.Of(World).Record(name, list);
    }

    /// <summary>The store platform's name for analytics; null for a number without one.</summary>
    public static string? PlatformName(int platform) => platform switch
    {
        1 => "Google Play (Android)",
        2 => "Apple Store (iOS)",
        3 => "Amazon Store (Android)",
        4 => "Windows Phone Store (Windows Phone)",
        _ => null,
    };

    private string Key([StoreKey] string key) => World.DeviceStore.GetString(key);

    // The start of a run is posted once, with the uid when a new one is on its way.
    private void UidAnswered(bool issued)
    {
        // Cleared first, since GameStarted would otherwise only note the wish again and return. An
        // issued uid posts the start even if nobody has asked yet; after a failure it is posted
        // here only if it was asked for, and otherwise by the next call to GameStarted.
        waitingForUid = false;
        if (issued || startWanted) GameStarted();
    }

    /// <summary>The run has started: posted once per run, after the uid of a first run has arrived (or failed).</summary>
    public void GameStarted()
    {
        // On a first run, a call made before the uid arrives only sets startWanted, and the answer
        // then calls this method again to post. On a later run the uid is already stored and the
        // first call posts directly. Further calls in the same run end here.
        if (startPosted) return;
        if (waitingForUid)
        {
            startWanted = true;
            return;
        }
        startPosted = true;
        postEventID(1);
        // The count lives in the device store and so grows from run to run: a stored 4 becomes 5,
        // and 5 is sent as startCount.
        int count = World.DeviceStore.GetInt(TelemetryKeys.GameStarted) + 1;
        World.DeviceStore.SetInt(TelemetryKeys.GameStarted, count);
        Record("gameStarted", true, ("startCount", count));
    }

    public void MagicWandPurchased()
    {
        postEventID(2);
        Record("itemsPurchased", false, ("magicWand", "MagicaSpend800Coins"));
    }

    public void DoorOneOpened() => postEventID(3);
    public void TowerDoorUnlocked() => postEventID(4);
    public void SecretDoorUnlocked() => postEventID(5);
    public void WizardOnTheCorridor() => postEventID(6);
    public void HiddenQuoteFound() => postEventID(7);

    /// <summary>
    /// Here, as in the other methods that use both paths, the number goes to the web service and
    /// the name to the analytics; neither waits for the other.
    /// </summary>
    public void QuestbookOpened()
    {
        Record("questbookOpened", true);
        postEventID(8);
    }

    public void Mainoskatsottu() => postEventID(10);
    public void MainoskatsottuWand() => postEventID(11);
    public void MainoskatsottuShop() => postEventID(12);
    public void TalkToTheWizard() => postEventID(20);

    public void VornellQuoteFound()
    {
        Record("hiddenQuoteFound", true, ("quote", "Aldous Vornell"));
        postEventID(21);
    }

    public void NimiNaytetty()
    {
        // The value sent as nameRevealed is the text stored under LatestScoreTime, so that key
        // must be written before this call.
        Record("scribomatRevealsName", true, ("nameRevealed", Key(WritingKeys.LatestScoreTime)));
        postEventID(22);
    }

    public void ToBeContinued() => postEventID(23);

    public void MarrowbyQUOTEFOUND()
    {
        Record("hiddenQuoteFound", true, ("quote", "Edith Marrowby"));
        postEventID(25);
    }

    public void ICEPUZZLE()
    {
        Record("puzzleSolved", true, ("puzzle", "icePuzzle"));
        postEventID(26);
    }

    public void EnteredTheScribomatRoom() => postEventID(27);

    public void MasterLock()
    {
        postEventID(30);
        // Both texts are read from the device store at the moment of the call, so the advert state
        // and the lock id must be stored beforehand.
        Record("partnerAdShown", true, ("adState", Key(AdvertKeys.MasterLockInfo)), ("lukkoID", Key(LockKeys.LUKKOID)));
    }

    public void IntroductionStarted()
    {
        Record("introduction", true, ("introductionState", "Started"));
        postEventID(31);
    }

    public void IntroductionFinished()
    {
        Record("introduction", true, ("introductionState", "Finished"));
        postEventID(32);
    }

    public void GiveFourHundredCoins()
    {
        Record("giveFourhundredCoins", true);
        postEventID(33);
    }

    public void PurchasedIceSpell() => Purchased("Ice Spell", 34);
    public void PurchasedImpactSpell() => Purchased("Impact Spell", 35);
    public void PurchasedLightningSpell() => Purchased("Lightning Spell", 36);
    public void PurchasedKarmesSpell() => Purchased("Karmes Spell", 37);

    /// <summary>
    /// The four spells share one analytics event and differ there only in the Spell parameter,
    /// while each has its own number for the web service: the Ice Spell sends 34 and the Karmes
    /// Spell 37.
    /// </summary>
    private void Purchased(string spell, int id)
    {
        Record("PurchasedSpell", true, ("Spell", spell));
        postEventID(id);
    }

    public void NEWSFLASHHOUSE() => postEventID(38);

    public void KlikattuPROMOOTIO()
    {
        // The clicked counterpart of NaytetaanPROMOOTIO: both record the same analytics event and
        // are told apart by adClicked, but only the click posts a number and includes the link.
        postEventID(40);
        Record("ToveloStudiosPromotion", false, ("game", "Runefind"), ("timesShown", World.DeviceStore.GetInt(AdvertKeys.LPmainos42)),
            ("adClicked", "Yes"), ("url", Key(LinkKeys.PRO_url)));
    }

    public void IntroductionSkipped() => postEventID(41);

    public void AloitusMainos()
    {
        postEventID(43);
        Record("partnerAdShown", true, ("adState", Key(AdvertKeys.GameLaunch)));
    }

    public void selectSentenceMainos()
    {
        postEventID(44);
        Record("partnerAdShown", true, ("adState", Key(AdvertKeys.SelectSentence)));
    }

    public void FOUNDTheBookOfSpells() => postEventID(56);

    public void NewUIDMade()
    {
        // Reads the uid again from the device store, so the caller must have saved the new one
        // first. Event 57 and those after it then carry it.
        uidOn = Key(OnlineKeys.Uid);
        postEventID(57);
    }

    public void ChatVieraskirjaMainos() => postEventID(60);
    public void ChatAchieveMainos() => postEventID(61);
    public void ChatStarted() => postEventID(62);
    public void PlayingPiano() => postEventID(63);
    public void NEWSFLASHCAVE() => postEventID(68);
    public void TalkingToTheGoblinNow() => postEventID(69);
    public void SittingOnTheCouch() => postEventID(70);
    public void FireStairsSolved() => postEventID(71);
    public void TipExploreTheWorld() => postEventID(72);
    public void HolliskQUOTEFOUND() => postEventID(73);
    public void CreditsStarted() => postEventID(74);
    public void MoreGamesEvent() => postEventID(75);
    public void iHearPiano() => postEventID(76);
    public void AdSkipped() => postEventID(77);
    public void AdFailed() => postEventID(78);
    public void AdTimeOut() => postEventID(79);
    public void InventoryStarted() => postEventID(80);
    public void BroomstickPurchased() => postEventID(81);
    public void ShopStarted() => postEventID(82);
    public void NEWSFLASHBROOMSTICK() => postEventID(84);
    public void orangePotionFound() => postEventID(85);
    public void bluePotionFound() => postEventID(86);
    public void flyingOnBroomstick() => postEventID(87);
    public void GoblinOnTheCastle() => postEventID(88);
    public void DragonInTheAir() => postEventID(89);
    public void AloitusMainosEiLadannut() => postEventID(104);

    /// <summary>
    /// A showing is recorded in the analytics only, with the stored display count; no number goes
    /// to the web service.
    /// </summary>
    public void NaytetaanPROMOOTIO() =>
        Record("ToveloStudiosPromotion", false, ("game", "Runefind"), ("timesShown", World.DeviceStore.GetInt(AdvertKeys.LPmainos42)), ("adClicked", "No"));

    public void ScribomatOpened()
    {
    }

    /// <summary>Posts the event of the place held in "placeIsNow" (when it has one) and records the arrival.</summary>
    public void nytSaavuttiinMinne()
    {
        // The caller must store the new place before calling, because the place is read from the
        // device store and not passed in.
        var place = Key(TelemetryKeys.PlaceIsNow);
        if (PlaceEvents.Ids.TryGetValue(place, out var id))
        {
            if (place == "GrimLongCaveDown") Debug.Log("JOOOOOOO");
            postEventID(id);
        }
        // Recorded for a place without a number too, so the analytics also receive arrivals that
        // the web service is not told of.
        Record("playerArrived", true, ("placeIs", place));
    }
}
