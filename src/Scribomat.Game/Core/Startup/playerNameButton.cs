/*
 * Refreshes the shared player name from the device store, shows it on the button, and on a press
 * notes the scene to return to before opening the name screen.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Startup;

/// <summary>The button that shows the player's name and opens the name screen.</summary>
public sealed class playerNameButton : Component
{
    [SceneName]
    public string minneTakasOn = "";
    public ScreenText? pelaajanNimiNapissa;

    protected override void Start()
    {
        globalVariables.pelaajanNimi = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        if (pelaajanNimiNapissa != null)
        {
            pelaajanNimiNapissa.Literal = true;
            pelaajanNimiNapissa.Text = globalVariables.pelaajanNimi;
        }
    }

    public void SiirryPlayerName()
    {
        // The name screen loads this scene on Continue; if it is empty, that screen puts the
        // promotion scene in its place.
        globalVariables.minneTakas = minneTakasOn;
        World.Scenes.LoadScene(PlayerNameScene.SceneName);
    }
}
