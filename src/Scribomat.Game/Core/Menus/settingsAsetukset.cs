using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Menus;

/// <summary>
/// The look-sensitivity slider: a value the slider comes to stand at is stored and handed to the menu book,
/// which applies it to the look cameras. The slider starts at the stored value, so opening it writes nothing.
/// </summary>
public sealed class settingsAsetukset : Component
{
    public const float Default = 2f;
    public const float Min = 0.5f;
    public const float Max = 6f;

    public UiSlider? mainSlider;
    public SceneObject? Juuri;
    public float viimeksiNahty;

    protected override void Awake()
    {
        var start = Stored(World.DeviceStore.GetFloat(OptionKeys.LookSensivityValue));
        viimeksiNahty = start;
        mainSlider?.SetValueWithoutNotify(start);
    }

    /// <summary>The stored sensitivity as the slider shows it: unset (0), out of range or not a number count as the default.</summary>
    public static float Stored(float value) => float.IsFinite(value) && value >= Min && value <= Max ? value : Default;

    /// <summary>Sets the slider; the next frame stores the value unless the slider already stood there.</summary>
    public void asetaArvoksi(float value) => mainSlider?.SetValueWithoutNotify(value);

    protected override void Update()
    {
        if (mainSlider == null || mainSlider.Value == viimeksiNahty) return;
        viimeksiNahty = mainSlider.Value;
        World.DeviceStore.SetFloat(OptionKeys.LookSensivityValue, viimeksiNahty);
        Juuri?.SendMessage("PaivitaSettings");
    }
}
