/*
 * Each button method hands its own station to Go, which passes the position to the walker's
 * WalkToStation; that clears the current path before setting out.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>The Scribomat room's signpost: each of its buttons walks the player to a station of the room.</summary>
public sealed class OpasteScribomatRoom : Component
{
    public TapWalker? Navigointi;
    public Transform? ovenPaikka;
    public Transform? vieraskirjaPaikka;
    public Transform? broomPaikka;
    public Transform? kynomattiPaikka;
    public Transform? wandPaikka;
    public Transform? pianoPaikka;

    public void meneOvelle() => Go(ovenPaikka);

    public void meneVieraskirjalle() => Go(vieraskirjaPaikka);

    public void meneBroomille() => Go(broomPaikka);

    public void meneKynomattielle() => Go(kynomattiPaikka);

    public void meneWandille() => Go(wandPaikka);

    public void menePianolle() => Go(pianoPaikka);

    private void Go(Transform? station)
    {
        // The position is read at the press, so a moved station is still found; an unset station
        // or walker makes the button do nothing.
        if (station != null) Navigointi?.WalkToStation(station.Position);
    }
}
