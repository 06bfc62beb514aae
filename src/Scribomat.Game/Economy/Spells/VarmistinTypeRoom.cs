using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>The Scribomat room's button that puts four of the set spells on the bar, shown to players the game lets try them.</summary>
public sealed class VarmistinTypeRoom : Component
{
    public SceneObject? KisaNapit;

    protected override void Awake() => KisaNapit?.SetActive(World.DeviceStore.GetInt(OnlineKeys.Varmistin) > 0);

    public void UudetLoitsut()
    {
        var store = World.DeviceStore;
        store.SetInt(SpellKeys.S1, 24);
        store.SetInt(SpellKeys.S2, 25);
        store.SetInt(SpellKeys.S3, 26);
        store.SetInt(SpellKeys.S4, 27);
        SPELLCASTER.instance?.Reffressh();
    }
}
