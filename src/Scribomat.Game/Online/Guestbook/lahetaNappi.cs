using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>The books' send-and-go button: "Send" on its label, and the ways to the books and back to the room through the door hub.</summary>
public sealed class lahetaNappi : Component
{
    public SceneObject? continueTeksti;
    public TheDoors? TheDoors;

    protected override void Start() => BookButtons.Label(continueTeksti, "Send");

    public void lataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Room));

    public void lataaKirjoitus() => BookButtons.Go(World, TheDoors, BookScenes.WriteOf(BookChoice.Room));

    public void CAVElataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Cave));

    public void PAINTINGlataaNaytaVieraskirja() => BookButtons.Go(World, TheDoors, BookScenes.ReadOf(BookChoice.Painting));

    public void lataaHuone()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, 1);
        BookButtons.Hub(World, TheDoors)?.lataaHuone();
    }
}
