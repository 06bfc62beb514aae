/*
 * Marks the duel letter read in the device store when the sheet starts, then swaps an enter button
 * and a download panel so that one hides as the other shows.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Promo;

/// <summary>The duel letter's sheet: read once it is marked, and its button offers the duel game's page.</summary>
public sealed class DuelsLetter : Component
{
    /// <summary>
    /// DuelCanvas and SPVLetter post this same number, so a change here changes the event they send
    /// too.
    /// </summary>
    public const int GetGameEvent = 329;

    public SceneObject? LataaStaffbout;
    public SceneObject? ButtonEnterDuels;

    protected override void Start() => World.DeviceStore.SetInt(OwlKeys.StaffboutLetter, 1);

    public void EnterDuel()
    {
        ButtonEnterDuels?.SetActive(false);
        LataaStaffbout?.SetActive(true);
    }

    public void SuljeEnterDuel()
    {
        LataaStaffbout?.SetActive(false);
        ButtonEnterDuels?.SetActive(true);
    }

    public void LataaStaffboutPeli()
    {
        World.Log.Write("Ladataan peli");
        Gamevents.Find(World)?.postEventID(GetGameEvent);
        PromoLink.Open(World, LinkKeys.STAFFBOUT_url);
    }
}
