
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>
/// On the keyboard and mouse the cursor is captured while walking, so the mouse looks around; Escape frees
/// it for menus and a click in the world captures it again. Touch controls never capture it.
/// </summary>
public sealed class CursorCapture : Component
{
    private FP_Input? input;
    private FP_Controller? controller;
    private bool released;
    private int lockedFrames;

    /// <summary>The player let the cursor go (Escape) and has not clicked back into the world.</summary>
    public bool Released => released;

    /// <summary>The cursor has been captured for a few frames: the jump of the pointer as it is caught is over.</summary>
    public bool Settled => World.Screen.CursorLocked && lockedFrames > 2;

    /// <summary>Lets the cursor go for a menu, as Escape does; a click in the world captures it again.</summary>
    public void Release() => released = true;

    protected override void Start()
    {
        input = GetComponent<FP_Input>();
        controller = GetComponent<FP_Controller>();
    }

    protected override void Update()
    {
        bool touch = input != null && input.UseMobileInput;
        if (Input.GetKeyDown(Key.Escape)) released = !released;
        else if (released && Input.GetMouseButtonDown(0) && !World.GetSystem<CanvasSystem>().IsPointerOverUi(Input.MousePosition)) released = false;
        bool capture = !touch && !released && (controller == null || controller.canControl);
        World.Screen.CursorLocked = capture;
        lockedFrames = capture ? lockedFrames + 1 : 0;
    }

    protected override void OnDisable()
    {
        if (World.Screen.CursorLocked) World.Screen.CursorLocked = false;
    }
}
