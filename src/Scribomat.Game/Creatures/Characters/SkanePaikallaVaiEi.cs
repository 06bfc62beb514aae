using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Who is there depends on whether the wizard came along: `Monsu` only while he follows the player.</summary>
public sealed class SkanePaikallaVaiEi : Component
{
    public SceneObject? Monsu;

    protected override void Start() => Monsu?.SetActive(World.DeviceStore.GetInt(StoryKeys.WizardFollowingYou) > 0);
}
