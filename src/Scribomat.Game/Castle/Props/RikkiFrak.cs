using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>A breakable object: the whole model and its triggers give way to its pieces.</summary>
public sealed class RikkiFrak : Component
{
    public SceneObject? Solidi;
    public SceneObject? Palaset;
    public SceneObject? Trigger1;
    public SceneObject? Trigger2;

    public void hajota()
    {
        // Without pieces there is nothing to break into: the object stays whole.
        if (Palaset == null) return;
        Solidi?.SetActive(false);
        Trigger1?.SetActive(false);
        Trigger2?.SetActive(false);
        Palaset.SetActive(true);
    }
}
