using Scribomat.Engine.Core;

namespace Scribomat.Game.Writing;

/// <summary>Opens and closes an instruction panel.</summary>
public sealed class piilotaTypeohje : Component
{
    public SceneObject? ohje;

    public void piilotaOhje() => ohje?.SetActive(false);

    public void naytaOhje() => ohje?.SetActive(true);
}
