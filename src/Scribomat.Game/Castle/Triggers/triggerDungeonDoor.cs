
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The dungeon door button: finds the panel and its button ("BackOut" or "Exitti") by name.</summary>
public sealed class triggerDungeonDoor : ActionButtonTrigger
{
    public bool eksitti;
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;

    protected override void Start()
    {
        // The panel is hidden until a button goes up, so its buttons are looked up among hidden objects too.
        ActionPanel = World.FindIncludingInactive(PanelName) ?? ActionPanel;
        lukittuOviNappiCanvasUI = World.FindIncludingInactive(eksitti ? "BackOut" : "Exitti") ?? lukittuOviNappiCanvasUI;
        lukittuOviNappiCanvasUI?.SetActive(false);
    }
}
