using Scribomat.Engine.Core;
using Scribomat.Game.Player;

namespace Scribomat.Game.Economy.Arena;

/// <summary>Watching a staged match from the stands: the match's cameras and choices take the screen; BACK gives the player's view back.</summary>
public sealed class DuelWatch : Component
{
    public MatchCore? match;
    public SceneObject? WatchCanvas;
    public SceneObject? PelaajaKamera;
    public SceneObject[] Hud = [];

    public bool watching;

    public void Watch()
    {
        if (match == null || watching) return;
        watching = true;
        PlayerHold.Set(World, this, true);
        PelaajaKamera?.SetActive(false);
        foreach (var part in Hud) part.SetActive(false);
        WatchCanvas?.SetActive(true);
        match.CameraFar?.SetActive(true);
        match.CameraClose?.SetActive(false);
        // The match's own start moves to the close view the first time; later watches do the same themselves.
        if (match.SceneObject.ActiveSelf) match.Invoke(nameof(MatchCore.SwitchToCloseCamera), 1f);
        else match.SceneObject.SetActive(true);
    }

    public void Back()
    {
        if (!watching) return;
        watching = false;
        match?.CameraFar?.SetActive(false);
        match?.CameraClose?.SetActive(false);
        WatchCanvas?.SetActive(false);
        PelaajaKamera?.SetActive(true);
        foreach (var part in Hud) part.SetActive(true);
        PlayerHold.Set(World, this, false);
    }
}
