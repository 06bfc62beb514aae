using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Story.Letters;

/// <summary>
/// The letter reader of the letter scene: shows the letter waiting in the slot, or the last one read again, keeps it
/// as the last letter, and on Back empties the slot and returns to the scene the player came from. A letter with a
/// sheet of its own shows that sheet instead of the plain one.
/// </summary>
public sealed class NaytaViesti : Component
{
    public const string ObjectName = "NaytaViesti";

    /// <summary>The telemetry event of each reading of the million-players letter.</summary>
    public const int ThankYouEvent = 1001;

    public const string ThankYouText =
        "<size=47>THE MAGICAL SCRIBOMAT HAS  REACHED ONE MILLION PLAYERS!</size>\n\nWe have a very special announcement to make today: we've reached one million total users in The Magical Scribomat. Please visit the room with The Magical Scribomat and have some sweets. You made this possible, thank you for playing!";

    public UiText? KIRJE;
    public SceneObject? BlackCanvas;

    /// <summary>The plain sheet; hidden when the letter has a sheet of its own.</summary>
    public SceneObject? BasicSheet;

    /// <summary>The sheets of letters that have one, by the letter's exact text; all hidden until their letter is read.</summary>
    public Dictionary<string, SceneObject> sheets = new(StringComparer.Ordinal);

    public TheDoors? doors;

    /// <summary>The letter being read.</summary>
    public string Letter { get; private set; } = "";

    protected override void Awake()
    {
        var s = World.DeviceStore;
        if (s.GetString(StoryKeys.ViestiPelaajalle).Length == 0) s.SetString(StoryKeys.ViestiPelaajalle, s.GetString(StoryKeys.LatestLetter));
        Letter = s.GetString(StoryKeys.ViestiPelaajalle);
        // Letters come from other players too: their text shows as written.
        if (KIRJE is not null)
        {
            KIRJE.RichText = false;
            KIRJE.Text = Letter;
        }
        if (sheets.TryGetValue(Letter, out var sheet)) ShowSheet(sheet);
        // The game's own thank-you letter is the one written in markup.
        if (Letter == OneMillionEvent.Letter && KIRJE is not null)
        {
            KIRJE.RichText = true;
            KIRJE.Text = ThankYouText;
        }
        s.SetString(StoryKeys.LatestLetter, Letter);
    }

    protected override void Start()
    {
        if (Letter == OneMillionEvent.Letter) Gamevents.Find(World)?.postEventID(ThankYouEvent);
    }

    /// <summary>Shows a sheet in place of the plain one and empties the plain text.</summary>
    public void ShowSheet(SceneObject sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        BasicSheet?.SetActive(false);
        if (KIRJE is not null) KIRJE.Text = "";
        sheet.SetActive(true);
    }

    public void TakasHuoneeseen()
    {
        BlackCanvas?.SetActive(true);
        World.DeviceStore.SetString(StoryKeys.ViestiPelaajalle, "");
        (doors ?? TheDoors.instance)?.MihinTakasScene();
    }
}
