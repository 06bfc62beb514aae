using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Story.Examine;

/// <summary>
/// The examine scene: one item of the inventory large on the screen, or the latest letter; Back returns to the scene the
/// book was opened in. An item number that names no item shows nothing and keeps the way back.
/// </summary>
public sealed class examineScene : Component
{
    public const int KeyItem = 5;
    public const int KeyRoomBefore = 100;
    public const int KeyRoomAfter = 103;

    public const int LetterItem = 4;

    public UiText? KIRJE;
    public SceneObject? Magicwand, Broomstick, BookOfSpells, KirjeLappu, Avain, AvainForest, Permaroot;

    /// <summary>The duel letter's and the broom-race letter's button, picture and sheet, for those two letters.</summary>
    public SceneObject? ButtonEnterDuels, ImageDuels, DuelsLetter, ButtonEnterBroom, ImageBroom, BroomsLetter;
    public TheDoors? doors;
    public string returnScene = "";

    /// <summary>The item shown and the event its showing reports, by item number.</summary>
    private (SceneObject? Item, int Event)[] Items => [(Magicwand, 255), (Broomstick, 256), (BookOfSpells, 257), (KirjeLappu, 258), (Avain, 263), (AvainForest, 314), (Permaroot, 316)];

    protected override void Awake()
    {
        var s = World.DeviceStore;
        if (KIRJE is not null)
        {
            KIRJE.RichText = false;
            KIRJE.Text = s.GetString(StoryKeys.LatestLetter);
        }
        foreach (var (item, _) in Items) item?.SetActive(false);
        int esine = s.GetInt(ItemKeys.ESINE);
        if (esine >= 1 && esine <= Items.Length)
        {
            var (item, telemetry) = Items[esine - 1];
            item?.SetActive(true);
            Gamevents.Find(World)?.postEventID(telemetry);
            if (esine == KeyItem && s.GetInt(TravelKeys.Room) == KeyRoomBefore) s.SetInt(TravelKeys.Room, KeyRoomAfter);
            if (esine == LetterItem) PromotionLetter(s.GetString(StoryKeys.LatestLetter));
        }
        returnScene = s.GetString(TravelKeys.MinneTakasScene);
    }

    /// <summary>The two letters about the maker's games show their own sheet with its button in place of the words.</summary>
    private void PromotionLetter(string letter)
    {
        SceneObject?[]? shown = letter switch
        {
            Scenes.Story.PromoLetterSheets.DuelsText => [ButtonEnterDuels, ImageDuels, DuelsLetter],
            Scenes.Story.PromoLetterSheets.BroomsText => [ButtonEnterBroom, ImageBroom, BroomsLetter],
            _ => null,
        };
        if (shown is null) return;
        foreach (var o in shown) o?.SetActive(true);
        if (KIRJE is not null) KIRJE.Text = "";
    }

    public void EnterDuel() => DuelsLetter?.GetComponentInChildren<DuelsLetter>()?.EnterDuel();

    public void SuljeEnterDuel() => DuelsLetter?.GetComponentInChildren<DuelsLetter>()?.SuljeEnterDuel();

    public void LataaStaffboutPeli() => DuelsLetter?.GetComponentInChildren<DuelsLetter>()?.LataaStaffboutPeli();

    public void LataaSkydashPeli() => BroomsLetter?.GetComponentInChildren<BroomsLetter>()?.LataaSkydashPeli();

    public void palaaTakas()
    {
        var hub = doors ?? TheDoors.instance;
        var back = returnScene.Length > 0 ? returnScene : Scenes.Castle.TheScribomatRoom.SceneName;
        if (hub is not null) hub.LataaRoom(back);
        else World.Scenes.LoadScene(back);
    }
}
