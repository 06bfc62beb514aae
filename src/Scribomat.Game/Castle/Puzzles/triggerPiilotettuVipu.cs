using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The lever hidden behind a painting: near it the action panel shows its button (and a hint until dismissed).</summary>
public sealed class triggerPiilotettuVipu : Component
{
    public SceneObject? ActionPanel;
    public SceneObject? lukittuOviNappiCanvasUI;
    public SceneObject? Vihje;
    public bool shown;
    public bool active = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == BodyNames.Player) ActionPanel?.SetActive(true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (shown || other.SceneObject.Name != BodyNames.Player) return;
        ActionPanel?.SetActive(true);
        lukittuOviNappiCanvasUI?.SetActive(true);
        if (active) Vihje?.SetActive(true);
        shown = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!shown || other.SceneObject.Name != BodyNames.Player) return;
        ActionPanel?.SetActive(false);
        lukittuOviNappiCanvasUI?.SetActive(false);
        Vihje?.SetActive(false);
        shown = false;
    }

    public void PiilotaVihje()
    {
        active = false;
        Vihje?.SetActive(false);
    }

    /// <summary>The lever was pulled: its button, hint and zone go.</summary>
    public void poistaTrigger()
    {
        lukittuOviNappiCanvasUI?.SetActive(false);
        Vihje?.SetActive(false);
        World.Destroy(SceneObject);
    }
}
