/*
 * A press of mouse button 0 casts a ray from the main camera through the pointer, and the tag of
 * the object hit goes to the log and then to the label.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Effects.Diagnostics;

/// <summary>Shows the tag of the object the player taps: a help for building scenes.</summary>
public abstract class TagReader : Component
{
    public const string FieldText = "This is the actual field.";

    public ScreenText? theTextComponent;

    /// <summary>
    /// The result can be ignored because Allow itself disables this component when the setting is
    /// off.
    /// </summary>
    protected override void Start() => DiagnosticsSwitch.Allow(this, theTextComponent);

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var camera = Camera.Main;
        // Without a camera or a hit, the label keeps its last text.
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit)) return;
        string tag = hit.SceneObject.Tag;
        World.Log.Write(tag);
        if (theTextComponent != null) theTextComponent.Text = tag;
    }

    public void WriteToTextComponentTextField()
    {
        if (theTextComponent != null) theTextComponent.Text = FieldText;
    }
}
