using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Talk;

/// <summary>Puts a conversation's camera where the player's camera is.</summary>
public sealed class siirraKamera : Component
{
    public SceneObject? PelaajanKamera;
    public SceneObject? DialoginKamera;

    public void KameraKohdilleen()
    {
        if (DialoginKamera != null && PelaajanKamera != null) DialoginKamera.Transform.Position = PelaajanKamera.Transform.Position;
    }
}
