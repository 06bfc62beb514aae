/*
 * Keeps the credits text found at Start and rebuilds the label from it on each call, so repeated
 * updates replace the count instead of stacking lines; a call before Start would drop the credits
 * text.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Online.Presence;

/// <summary>Adds the stored player count under a credits text.</summary>
public sealed class montaPelaajaa : Component
{
    public ScreenText? krediitit;
    public string baseText = "";

    protected override void Start() => baseText = krediitit?.Text ?? "";

    public void paivitaPelaajamaara()
    {
        if (krediitit is null) return;
        krediitit.Text = baseText + "\n<color=#5252527C>" + World.DeviceStore.GetInt(OnlineKeys.CountOfPlayers) + "</color>";
    }
}
