using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>
/// A bedroom's couches and bed: lying down changes the view; going to bed starts loading the dream of the Grim
/// mountains behind the scenes, and the dream begins when the falling asleep is over, unless the player got up first.
/// </summary>
public sealed class Nukkuminen : Component
{
    public const int CastleBedEvent = 318;
    public const int ForestBedEvent = 324;
    public const int CastleBedRoom = 134;
    public const int ForestBedRoom = 135;

    /// <summary>Dream states of <c>UNI</c>.</summary>
    public const int NeverDreamt = 0, DreamingFromCastle = 1, Woken = 2, WokenInBed = 3, DreamingFromForest = 4;

    public bool EiSankya;
    public bool HouseOnTheForest;
    public SceneObject? SohvaKamera1, SohvaButtonDown, SohvaButtonUp;
    public SceneObject? Sohva2Kamera, Sohva2ButtonDown, Sohva2ButtonUp;
    public SceneObject? Nukkumisjutut;
    public SceneObject? NukkumisKamera;
    public SceneObject? PelaajaKamera;
    public SceneObject? CanvasObjectives, SpellPanel, CanvasKontrollit;
    public SceneObject? ToBedButton, OutOfBedButton;
    public SceneObject? FADEIN;
    public SceneObject? ActionPanel;
    public TheDoors? TheDoors;

    /// <summary>The player has gone to bed and not got up: falling asleep may end in the dream.</summary>
    public bool menossaNukkumaan;

    protected override void Awake()
    {
        if (EiSankya) return;
        var store = World.DeviceStore;
        int uni = store.GetInt(ChapterKeys.UNI);
        if (uni == Woken)
        {
            BedView();
            FADEIN?.SetActive(true);
            store.SetInt(ChapterKeys.UNI, WokenInBed);
            return;
        }
        if (uni == NeverDreamt) Nukkumisjutut?.SetActive(true);
    }

    protected override void Start() => ActionPanel?.SetActive(true);

    public void Sohva1() => Couch(SohvaKamera1, SohvaButtonDown, SohvaButtonUp, true);

    public void Sohva1UP() => Couch(SohvaKamera1, SohvaButtonDown, SohvaButtonUp, false);

    public void Sohva2() => Couch(Sohva2Kamera, Sohva2ButtonDown, Sohva2ButtonUp, true);

    public void Sohva2UP() => Couch(Sohva2Kamera, Sohva2ButtonDown, Sohva2ButtonUp, false);

    private void Couch(SceneObject? camera, SceneObject? down, SceneObject? up, bool lying)
    {
        camera?.SetActive(lying);
        PelaajaKamera?.SetActive(!lying);
        Canvases(!lying);
        down?.SetActive(false);
        up?.SetActive(lying);
    }

    private void Canvases(bool on)
    {
        CanvasObjectives?.SetActive(on);
        SpellPanel?.SetActive(on);
        CanvasKontrollit?.SetActive(on);
    }

    private void BedView()
    {
        PelaajaKamera?.SetActive(false);
        NukkumisKamera?.SetActive(true);
        Canvases(false);
        ToBedButton?.SetActive(false);
        OutOfBedButton?.SetActive(true);
        ActionPanel?.SetActive(true);
    }

    public void Nukkumaan()
    {
        if (!NetworkCheck.IsOnline(World))
        {
            GameTemplates.Instantiate(World, GameTemplates.NoInternet);
            return;
        }
        menossaNukkumaan = true;
        BedView();
        Gamevents.Find(World)?.postEventID(HouseOnTheForest ? ForestBedEvent : CastleBedEvent);
        if (superlatari.instance is { } loader) loader.PreLoadStop = false;
        (TheDoors ?? TheDoors.instance)?.EnterTheGrimMountainsUni();
    }

    /// <summary>The end of falling asleep: the dream that has been loading may now take over.</summary>
    public void NaeUnta()
    {
        var store = World.DeviceStore;
        store.SetInt(TravelKeys.Room, HouseOnTheForest ? ForestBedRoom : CastleBedRoom);
        store.SetInt(ChapterKeys.UNI, HouseOnTheForest ? DreamingFromForest : DreamingFromCastle);
        if (superlatari.instance is { } loader) loader.PreAnimationDone = true;
    }

    public void YlosSangysta()
    {
        World.Log.Write("Ylös sängystä");
        menossaNukkumaan = false;
        PelaajaKamera?.SetActive(true);
        NukkumisKamera?.SetActive(false);
        Canvases(true);
        ToBedButton?.SetActive(false);
        OutOfBedButton?.SetActive(false);
        ActionPanel?.SetActive(true);
        // A dream still loading must not take over now.
        if (superlatari.instance is { } loader) loader.PreLoadStop = true;
    }
}
