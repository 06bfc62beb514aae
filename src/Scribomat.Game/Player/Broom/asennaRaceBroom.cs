using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Broom;

/// <summary>The race rig's set-up steps: its touch controls off and on, and its camera on.</summary>
public sealed class asennaRaceBroom : Component
{
    public SceneObject? CanvasKontrollit;
    public SceneObject? Aktivointi;

    public void KontrollitPois() => CanvasKontrollit?.SetActive(false);

    public void KontrollitPaalle() => CanvasKontrollit?.SetActive(true);

    public void KameraPaalle() => Aktivointi?.SetActive(true);
}
