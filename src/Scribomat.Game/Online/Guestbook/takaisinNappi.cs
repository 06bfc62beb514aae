using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>The books' way-out button: "Exit" on its label, the ways between each book's scenes, and back to where each book stands.</summary>
public sealed class takaisinNappi : Component
{
    /// <summary>Where the cave's stand puts the player back.</summary>
    public const int CaveStandRoom = 66;

    public SceneObject? continueTeksti;
    public TheDoors? TheDoors;

    /// <summary>The loading screen's template for the way back to the cave; the game's own when empty.</summary>
    public string CanvasLoading = "";

    protected override void Start() => BookButtons.Label(continueTeksti, "Exit");

    public void lataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Room));

    public void lataaKirjoitus() => BookButtons.Go(World, TheDoors, BookScenes.WriteOf(BookChoice.Room));

    public void CAVElataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Cave));

    public void CAVElataaKirjoitus() => BookButtons.Go(World, TheDoors, BookScenes.WriteOf(BookChoice.Cave));

    public void PAINTINGlataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Painting));

    public void PAINTINGlataaKirjoitus() => BookButtons.Go(World, TheDoors, BookScenes.WriteOf(BookChoice.Painting));

    public void lataaHuone() => BookButtons.Hub(World, TheDoors)?.lataaHuone();

    public void PAINTINGlataaHuone() => BookButtons.Hub(World, TheDoors)?.PAINTINGlataaHuone();

    public void CAVElataaHuone()
    {
        GameTemplates.Instantiate(World, CanvasLoading.Length > 0 ? CanvasLoading : GameTemplates.CanvasLoading);
        World.DeviceStore.SetInt(TravelKeys.Room, CaveStandRoom);
        World.DeviceStore.SetString(TravelKeys.RoomTarget, CastleScenes.OutsideTunneli);
        superlatari.instance?.LataaSuperTaso(CastleScenes.OutsideTunneli);
    }
}
