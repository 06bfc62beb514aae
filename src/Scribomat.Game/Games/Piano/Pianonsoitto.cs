using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;

namespace Scribomat.Game.Games.Piano;

/// <summary>Opens and closes the piano: the keyboard shows, the HUD hides, and the player stands still with the cursor free.</summary>
public sealed class Pianonsoitto : Component
{
    public SceneObject? PianoOMatic;
    public SceneObject[] Piilota = [];
    public bool pianoOpen;

    public void AvaaPianoScene()
    {
        pianoOpen = !pianoOpen;
        // Unless the scene names what to hide, the keyboard covers the whole HUD that is up when it opens.
        if (pianoOpen && Piilota.Length == 0) Piilota = [.. World.FindObjectsOfType<Canvas>().Select(c => c.SceneObject).Where(o => o.ActiveInHierarchy)];
        PianoOMatic?.SetActive(pianoOpen);
        foreach (var o in Piilota) o.SetActive(!pianoOpen);
        PlayerHold.Set(World, this, pianoOpen);
        World.Screen.CursorLocked = false;
        World.Screen.CursorVisible = true;
    }
}
