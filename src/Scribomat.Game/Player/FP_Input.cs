using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;

namespace Scribomat.Game.Player;

/// <summary>What the walking controls read: the touch widgets, or the keyboard and mouse.</summary>
public sealed class FP_Input : Component
{
    /// <summary>Setting that starts the walking controls on the on-screen widgets.</summary>
    public const string TouchControlsSetting = "controls.touch";

    public bool UseMobileInput = true;
    public Inputs mobileInputs = new();

    /// <summary>Raised when the input style flips, so the on-screen controls can show or hide.</summary>
    public event Action<bool>? InputStyleChanged;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Alpha3)) return;
        SetMobileInput(!UseMobileInput);
        Debug.Log("VAIDHETTU");
    }

    public void SetMobileInput(bool value)
    {
        UseMobileInput = value;
        InputStyleChanged?.Invoke(value);
    }

    public Vector3 MoveInput() => mobileInputs.moveJoystick != null ? mobileInputs.moveJoystick.MoveInput() : Vector3.Zero;

    public Vector2 LookInput() => mobileInputs.lookPad != null ? mobileInputs.lookPad.LookInput() : Vector2.Zero;

    public Vector2 ShotInput() => mobileInputs.shotButton != null ? mobileInputs.shotButton.MoveInput() : Vector2.Zero;

    public bool Run() => Held(mobileInputs.runButton);

    public bool Jump() => Held(mobileInputs.jumpButton);

    public bool Shoot() => Held(mobileInputs.shotButton);

    public bool Clean() => Held(mobileInputs.cleanButton);

    /// <summary>Crouch is a toggle on touch: each press flips it.</summary>
    public bool Crouch() => mobileInputs.crouchButton != null && mobileInputs.crouchButton.Toggle();

    public bool Reload() => mobileInputs.reloadButton != null && mobileInputs.reloadButton.OnRelease();

    private static bool Held(FP_Button? b) => b != null && b.IsPressed();
}
