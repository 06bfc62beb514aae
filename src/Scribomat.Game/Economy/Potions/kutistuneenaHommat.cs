using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// The castle storage seen shrunk: arriving small, a camera of its own shows the giant room before the player may
/// move; coming back out of the barrel, the player walks at once. The barrel leads inside.
/// </summary>
public sealed class kutistuneenaHommat : Component
{
    public const int FromTheBarrel = 78;
    public const int IntoTheBarrel = 79;

    public SceneObject? pelkkaKamera;
    public SceneObject? pelaaja;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(TravelKeys.Room) == FromTheBarrel)
        {
            pelkkaKamera?.SetActive(false);
            return;
        }

        var animator = GetComponent<Animator>();
        if (animator is not null) animator.Enabled = true;
        pelkkaKamera?.SetActive(true);
        pelaaja?.SetActive(false);
    }

    public void saaLiikkua()
    {
        pelkkaKamera?.SetActive(false);
        pelaaja?.SetActive(true);
    }

    public void lataaTynnyriSisalta()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, IntoTheBarrel);
        World.Scenes.LoadScene(CastleScenes.TheScribomatHugeVarastoBarrel);
    }
}
