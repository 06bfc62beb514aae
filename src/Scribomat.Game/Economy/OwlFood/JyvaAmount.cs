using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Economy.OwlFood;

/// <summary>The owl food in stock, on the player's screen beside the seed button.</summary>
public sealed class JyvaAmount : Component
{
    public const string ObjectName = "JyvaAmount";

    private static readonly WorldSlot<JyvaAmount> Slot = new();

    /// <summary>The counter of the running scene; empty in a scene without one.</summary>
    public static JyvaAmount? instance => Slot.Current;

    public UiText? JyvaAmountTxt;

    /// <summary>The seed drawn beside the count; hidden with it when the stock is empty.</summary>
    public SceneObject? SeedIcon;

    protected override void Awake() => Slot.Claim(this);

    protected override void Start() => UpdateJyvaAmount();

    public void UpdateJyvaAmount()
    {
        float stock = World.DeviceStore.GetFloat(OwlFoodKeys.JyviaJaljellaOn);
        var text = stock <= 0f ? "" : ValueConverter.Convert(stock).Replace(',', '.');
        if (JyvaAmountTxt != null) JyvaAmountTxt.Text = text;
        SeedIcon?.SetActive(text.Length > 0);
    }
}
