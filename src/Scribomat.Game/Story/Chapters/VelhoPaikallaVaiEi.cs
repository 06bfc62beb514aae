using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard by his tower and his talk button: gone before he was first seen, and once every spell is learnt.</summary>
public sealed class VelhoPaikallaVaiEi : Component
{
    public SceneObject? TalkToWizardButton;

    private static readonly string[] Learnt =
        [ItemKeys.MagicWandImpactSpell, ItemKeys.MagicWandIceSpell, ItemKeys.MagicWand, ItemKeys.MagicWandLightningSpell, ItemKeys.MagicWandKarmesSpell];

    protected override void Awake()
    {
        var store = World.DeviceStore;
        if (store.GetInt(ChapterKeys.STORYWIZARD) < 1 || Learnt.All(k => store.GetInt(k) >= 1))
        {
            World.Destroy(TalkToWizardButton);
            World.Destroy(SceneObject);
        }
    }
}
