using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Promo;

/// <summary>
/// The duel corner in the arena: a lamp-lit table and a corner button offering the staff-duel and broom-race games,
/// shown once the server's switch says so; the switch is remembered once it is on.
/// </summary>
public sealed class DuelCanvas : Component
{
    public const string SwitchName = "staffboutcanvas";
    public const int On = 2;

    public SceneObject? DuelCanvasKulmassa;
    public SceneObject? Poytalamppu;
    public SceneObject? TriggerDuel;
    public SceneObject? LataaStaffbout;
    public SceneObject? LataaStaffboutButton;
    public SceneObject? LataaSkydash;
    public SceneObject? LataaSkydashButton;

    /// <summary>The server's switch was asked and its reply (or failure) has come.</summary>
    public bool answered;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(AdvertKeys.StaffboutCanvas) >= On) Show();
        else StartRoutine(AskSwitch());
    }

    private IEnumerator AskSwitch()
    {
        using var request = ServerVariable.Get(SwitchName);
        yield return request;
        answered = true;
        if (request.Error != null || ServerVariable.ParseInt(request.Text) is not { } value) yield break;
        World.DeviceStore.SetInt(AdvertKeys.StaffboutCanvas, value);
        if (value >= On) Show();
    }

    private void Show()
    {
        DuelCanvasKulmassa?.SetActive(true);
        Poytalamppu?.SetActive(true);
        TriggerDuel?.SetActive(true);
    }

    public void EnterDuel()
    {
        LataaStaffboutButton?.SetActive(false);
        LataaStaffbout?.SetActive(true);
    }

    public void SuljeEnterDuel()
    {
        LataaStaffbout?.SetActive(false);
        LataaStaffboutButton?.SetActive(true);
    }

    public void LataaStaffboutPeli()
    {
        World.Log.Write("Ladataan peli");
        Gamevents.Find(World)?.postEventID(DuelsLetter.GetGameEvent);
        PromoLink.Open(World, LinkKeys.STAFFBOUT_url);
        LataaStaffbout?.SetActive(false);
    }

    public void EnterSkydash()
    {
        LataaSkydashButton?.SetActive(false);
        LataaSkydash?.SetActive(true);
    }

    public void SuljeEnterRace()
    {
        LataaSkydash?.SetActive(false);
        LataaSkydashButton?.SetActive(true);
    }

    public void LataaSkydashPeli() => PromoLink.Open(World, LinkKeys.Skydash);
}
