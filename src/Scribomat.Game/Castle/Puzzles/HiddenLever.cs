using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The lever behind the painting: pulled, the passage's way shows and the lever's zone goes.</summary>
public sealed class HiddenLever : Component
{
    public SceneObject? Passage;
    public triggerPiilotettuVipu? zone;

    public void VedaVivusta()
    {
        Passage?.SetActive(true);
        zone?.poistaTrigger();
        Transform.Rotate(System.Numerics.Vector3.UnitX, 50f);
    }
}
