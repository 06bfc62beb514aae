using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;

namespace Scribomat.Game.Writing;

/// <summary>
/// On the Scribomat in its room: clicking (or tapping) the machine opens the level chooser through the scene's
/// door hub, as walking up to it does.
/// </summary>
public sealed class ScribomatMachineDoor : Component
{
    public const string Operation = nameof(TheDoors.KirjoitaKynomattiella);

    /// <summary>The object whose handler the click calls; the scene's door hub when none is set.</summary>
    public SceneObject? host;
    public string method = Operation;

    /// <summary>How far from the camera a click still reaches the machine.</summary>
    public float reach = 40f;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Gui.PointerOverUi) return;
        var camera = Camera.Main;
        if (camera == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, reach, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
        if (hit.Transform.IsChildOf(Transform)) Open();
    }

    public void Open() => (host ?? TheDoors.instance?.SceneObject)?.SendMessage(method);
}
