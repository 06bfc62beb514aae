/*
 * Opens store pages from the "more games" buttons: a handler keeps no state and passes its World
 * and one LinkKeys entry to PromoLink.Open, so the handlers differ only in the key, and a new game
 * needs its own key and method.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Promo;

/// <summary>The "more games" buttons: each opens its game's store page.</summary>
public sealed class lisaaPelei : Component
{
    public void LataaSkydash() => PromoLink.Open(World, LinkKeys.Skydash);

    public void LataaHXF() => PromoLink.Open(World, LinkKeys.HXFRelease);

    public void LataaStaffbout() => PromoLink.Open(World, LinkKeys.STAFFBOUT_url);

    public void LataaSpeck() => PromoLink.Open(World, LinkKeys.SPECKQUEST);

    public void LataaFNB() => PromoLink.Open(World, LinkKeys.FNBRelease);

    public void LataaSproutvault() => PromoLink.Open(World, LinkKeys.Sproutvault);

    public void LataaVale() => PromoLink.Open(World, LinkKeys.Vale);

    public void LataaRUFI() => PromoLink.Open(World, LinkKeys.Runefind);
}
