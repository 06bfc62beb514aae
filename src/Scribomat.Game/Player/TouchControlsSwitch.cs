
/*
 * Follows the touch setting of the FP_Input on the same object: Awake subscribes to its change
 * event and applies the current value once itself, and OnDestroy unsubscribes. Without an FP_Input
 * the controls stay as they were.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player;

/// <summary>Shows the on-screen controls only while the walking controls read them.</summary>
public sealed class TouchControlsSwitch : Component
{
    public SceneObject? controls;

    private FP_Input? input;

    protected override void Awake()
    {
        input = GetComponent<FP_Input>();
        if (input == null) return;
        input.InputStyleChanged += Apply;
        Apply(input.UseMobileInput);
    }

    protected override void OnDestroy()
    {
        if (input != null) input.InputStyleChanged -= Apply;
    }

    private void Apply(bool touch) => controls?.SetActive(touch);
}
