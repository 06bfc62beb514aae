using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Takes the wizard out of the scene when called.</summary>
public sealed class showAndDeleteWizard : Component
{
    public SceneObject? velho;

    public void poistaVelho()
    {
        Destroy(velho);
        velho = null;
    }
}
