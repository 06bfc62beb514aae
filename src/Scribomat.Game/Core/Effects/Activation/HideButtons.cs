using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Hides a group of buttons when told to.</summary>
public sealed class HideButtons : Component
{
    public SceneObject? Buttons;

    public void PiilotaNapit() => Buttons?.SetActive(false);
}
