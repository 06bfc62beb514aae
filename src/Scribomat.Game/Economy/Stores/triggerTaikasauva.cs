using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Stores;

/// <summary>The wand stand's volume: while the player stands at it and has no wand, it offers the wand store's button.</summary>
public sealed class triggerTaikasauva : ActionButtonTrigger
{
    public SceneObject? taikasauvaNappiCanvasUI;

    /// <summary>The wand is the player's: the stand offers nothing any more.</summary>
    public bool ostettu;

    protected override string BodyName => BodyNames.Player;

    protected override SceneObject? ButtonObject => taikasauvaNappiCanvasUI;

    protected override void Awake() => ostettu = World.DeviceStore.GetInt(ItemKeys.MagicWand) > 0;

    protected override bool CanShow() => !ostettu;

    public void WandOstettu()
    {
        ostettu = true;
        ActionPanel?.SetActive(false);
        taikasauvaNappiCanvasUI?.SetActive(false);
        shown = false;
    }
}
