using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Painting;

/// <summary>Doda and the wizard wait by the forest house's painting of the land of frost while the player is due there.</summary>
public sealed class PaintingQuest : Component
{
    public const int WaitingAtTheHouse = 8;

    public SceneObject? DodaJaWizard;

    protected override void Awake() => DodaJaWizard?.SetActive(World.DeviceStore.GetInt(StoryKeys.THEPAINTING) == WaitingAtTheHouse);
}
