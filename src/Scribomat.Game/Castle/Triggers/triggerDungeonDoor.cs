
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
        ActionPanel = World.Find(PanelName);
        lukittuOviNappiCanvasUI = World.Find(eksitti ? "BackOut" : "Exitti");
        lukittuOviNappiCanvasUI?.SetActive(false);
    }
}
