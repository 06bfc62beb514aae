/*
 * Turns the time since the last stored harvest into owl food, using a clock fetched from the web
 * service. AvaaTreeCanvas arms the check, and Update then starts one request as soon as the
 * network is verified. FetchTime leaves its answer in serverTime and raises aikaKohdilleen, which
 * makes a later step of Update call Evaluate once. Evaluate pays out the seeds, fills the panel
 * and stores the new harvest time, and SuljeTreeCanvas closes the panel and refreshes the stock
 * counter. The three flags carry the state between frames, so they must be reset together.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.OwlFood;

/// <summary>
/// The tree that grows owl food while the player is away: one seed for every full five minutes since the last
/// harvest, by the web service's clock. The panel asks for the time once per opening and tells how long the player was away.
/// </summary>
public sealed class IdleTree : Component
{
    public const string TimePath = "Sproutvault/ToveloTime2.php";
    public const string TimeForm = "MM-dd-yyyy/HH:mm:ss";
    public const double Period = 300;
    public const string Wait = "Please wait...";
    public const string Later = "Come back later";
    public const string FirstVisit = "New owl food every 5 min.";
    public const string CollectObjective = "New objective!\n<color='#F9EED2FF'>COLLECT OWL FOOD</color>";
    public const string FeedObjective = "New objective!\n<color='#F9EED2FF'>FEED YOUR OWL</color>";

    public SceneObject? TreeTrigger;
    public SceneObject? TreeCanvas;
    public SceneObject? PleaseWait;
    public SceneObject? YouAreOffLine;
    public UiText? Klo;
    public UiText? SatoaTxt;
    public UiText? NappiTeksti;
    public SceneObject? CanvasKontrollit;
    public SceneObject? CanvasSpells;

    public DateTime serverTime;
    public bool KatsoAika;
    public bool tilanneKatsottu;
    public bool aikaKohdilleen;
    public double aikaSekunneissa;
    public float AloitusAika;

    /// <summary>Evaluations done since the scene started.</summary>
    public int Harvests { get; private set; }

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        YouAreOffLine?.SetActive(true);
        Text(SatoaTxt, Wait);
        Text(Klo, "");
    }

    protected override void Start()
    {
        TreeTrigger?.SetActive(true);
        // The collecting quest goes from 0 to 1 here, so its announcement and event come once; a
        // later visit finds 1 or 2 and stops.
        if (Store.GetInt(QuestKeys.ObjectiveJyvat) != 0) return;
        Store.SetInt(QuestKeys.ObjectiveJyvat, 1);
        objectives.Find(World)?.ONCE(CollectObjective);
        Gamevents.Find(World)?.postEventID(352);
    }

    public void AvaaTreeCanvas()
    {
        CanvasKontrollit?.SetActive(false);
        CanvasSpells?.SetActive(false);
        Rearm();
        PleaseWait?.SetActive(true);
        TreeCanvas?.SetActive(true);
    }

    private void Rearm()
    {
        // Clearing aikaKohdilleen keeps the serverTime of an earlier check from being evaluated
        // again before a new answer arrives.
        tilanneKatsottu = false;
        aikaKohdilleen = false;
        KatsoAika = true;
    }

    protected override void Update()
    {
        // M repeats the check without opening the panel.
        if (Input.GetKeyDown(Key.M)) Rearm();
        bool online = Reachability.Of(World).IsVerified;
        if (online && YouAreOffLine is { ActiveSelf: true }) YouAreOffLine.SetActive(false);
        if (!KatsoAika) return;
        if (online && !tilanneKatsottu)
        {
            // Set before the request starts, so the frames that pass while it is pending do not
            // start more. A failed request is not repeated until Rearm runs.
            tilanneKatsottu = true;
            HaeAika();
        }

        if (aikaKohdilleen && serverTime != default)
        {
            // Lowered first, so one answer gives one evaluation although Update runs each frame.
            aikaKohdilleen = false;
            Evaluate();
        }
    }

    public void HaeAika() => StartRoutine(FetchTime());

    private IEnumerator FetchTime()
    {
        using var request = WebRequest.Get(World, WebSystem.Of(World).Address(TimePath, alt: true));
        yield return request;
        if (request.Error is not null)
        {
            World.Log.Write("Aikaa ei saatu: " + request.Error);
            yield break;
        }

        // TryParseExact accepts only text that fits TimeForm exactly, so a line break at the end
        // of the answer would make it fail.
        var text = request.Text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        if (!DateTime.TryParseExact(text, TimeForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) yield break;
        serverTime = time;
        aikaKohdilleen = true;
    }

    private void Evaluate()
    {
        AloitusAika = Time.Time;
        Harvests++;
        var stored = Store.GetString(OwlFoodKeys.StartTime2);
        DateTime last = default;
        // The harvest time is kept in the invariant form; one this device cannot read counts as a first visit.
        bool known = stored.Length > 0 && DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out last);
        if (stored.Length > 0 && !known) World.Log.Write("Unreadable harvest time \"" + stored + "\": counted as a first visit");
        if (!known)
        {
            Text(SatoaTxt, Later);
            Text(Klo, FirstVisit);
            Text(NappiTeksti, "Close");
            // A first visit earns nothing; it only sets the moment from which the next one is
            // counted.
            Keep(serverTime);
        }
        else
        {
            var away = serverTime - last;
            aikaSekunneissa = away.TotalSeconds;
            // Exactly 300 seconds is not enough, and neither is a negative span, which arises when
            // the stored time lies ahead of the server's.
            if (aikaSekunneissa > Period)
            {
                // 1000 seconds away gives 1000 / 300 = 3.33, floored to 3 seeds.
                int seeds = (int)Math.Floor(aikaSekunneissa / Period);
                Store.SetFloat(OwlFoodKeys.JyviaJaljellaOn, Store.GetFloat(OwlFoodKeys.JyviaJaljellaOn) + seeds);
                Text(SatoaTxt, "+" + seeds + " owl food");
                Text(Klo, "New owl food every 5 min\n<size=22>Time away " + string.Format(CultureInfo.InvariantCulture, "{0:D1} days {1:D1} hours {2:D1} min",
                    away.Days, away.Hours, away.Minutes) + "</size>");
                // The count restarts at the present time, so the 100 seconds left over from 1000
                // are not carried into the next harvest.
                Keep(serverTime);
                Text(NappiTeksti, "Collect");
                // Only the first harvest moves the quest from 1 to 2 and announces the feeding
                // objective.
                if (Store.GetInt(QuestKeys.ObjectiveJyvat) == 1)
                {
                    Store.SetInt(QuestKeys.ObjectiveJyvat, 2);
                    objectives.Find(World)?.ONCE(FeedObjective);
                }

                Gamevents.Find(World)?.postEventID(353);
            }
            else
            {
                // The stored time is left alone here, so short visits do not reset the wait:
                // looking in after 200 seconds and again 150 later makes 350, which is one seed.
                Text(SatoaTxt, Later);
                Text(Klo, "New owl food every 5 min\n<size=22>Time away " + string.Format(CultureInfo.InvariantCulture, "{0:D1} min {1:D1} sec",
                    away.Minutes, away.Seconds) + "</size>");
                Text(NappiTeksti, "Close");
            }
        }

        PleaseWait?.SetActive(false);
    }

    private void Keep(DateTime time)
    {
        // An unset time is not written, as it would later count as a harvest ages ago and yield a
        // huge number of seeds.
        if (time != default) Store.SetString(OwlFoodKeys.StartTime2, time.ToString(CultureInfo.InvariantCulture));
    }

    public void SuljeTreeCanvas()
    {
        CanvasKontrollit?.SetActive(true);
        CanvasSpells?.SetActive(true);
        TreeCanvas?.SetActive(false);
        // The counter reads the stock only when told to, so without this message it would go on
        // showing the amount from before the harvest.
        World.Find("JyvaAmount")?.SendMessage("UpdateJyvaAmount");
    }

    private static void Text(UiText? text, string value)
    {
        if (text is not null) text.Text = value;
    }
}
