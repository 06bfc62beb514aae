using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard at his corner: there once his letter has called the player, gone when the black stones are learnt.</summary>
public sealed class velhoPaikallaVaiEiII : Component
{
    public SceneObject? velhoSetti;
    public SceneObject? triggeri;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        velhoSetti?.SetActive(false);
        if (store.GetInt(StoryKeys.WizardAtTheCorner) < 2) return;
        velhoSetti?.SetActive(true);
        if (store.GetInt(ItemKeys.MagicWandBlackSpell) <= 0) return;
        store.SetInt(QuestKeys.ObjectiveCatSpell, 2);
        triggeri?.SetActive(false);
        velhoSetti?.SetActive(false);
    }
}
