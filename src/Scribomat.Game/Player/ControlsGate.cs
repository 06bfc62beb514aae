using Scribomat.Engine.Core;

namespace Scribomat.Game.Player;

/// <summary>
/// The player's controls as one switch: while its object is active the player walks, looks and turns and the
/// on-screen controls show as the input style says; while it is inactive the player stands still.
/// </summary>
public sealed class ControlsGate : Component
{
    public FP_Controller? controller;
    public FP_FastTurn? turn;
    public FP_Input? input;
    public SceneObject? touchControls;

    protected override void OnEnable() => Apply(true);

    protected override void OnDisable() => Apply(false);

    private void Apply(bool on)
    {
        if (controller != null) controller.canControl = on;
        if (turn != null) turn.Enabled = on;
        touchControls?.SetActive(on && input is { UseMobileInput: true });
    }
}
