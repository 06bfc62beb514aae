using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>An on/off switch: a click flips it and reports the new value; <see cref="SetIsOnWithoutNotify"/> changes it silently.</summary>
public sealed class UiToggle : UiSelectable, IPointerClickHandler
{
    private readonly List<(EngineObject Target, string Method)> bound = new();
    private bool isOn = true;

    /// <summary>Raised with the new value whenever it changes, except through SetIsOnWithoutNotify.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The graphic shown while on.</summary>
    public UiGraphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            CallBound(bound);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (Checkmark != null) Checkmark.Enabled = value;
    }

    public UiToggle AddHandler(Component target, string method)
    {
        bound.Add((target, method));
        return this;
    }

    public UiToggle AddHandler(SceneObject target, string method)
    {
        bound.Add((target, method));
        return this;
    }

    protected internal override void Start()
    {
        if (Checkmark != null) Checkmark.Enabled = isOn;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable) IsOn = !IsOn;
    }
}
