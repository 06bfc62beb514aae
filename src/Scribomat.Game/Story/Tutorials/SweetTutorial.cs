using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Player;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The dormitory suite's help: what the suite holds, until the player has understood it. It waits for the suite's
/// welcome panel to be closed, so that the two never lie over each other.
/// </summary>
public sealed class SweetTutorial : Component
{
    public const int ShownEvent = 1010;

    public SceneObject? help;

    /// <summary>The welcome panel the help waits for.</summary>
    public SceneObject? odotaPaneelia;

    public bool LahetaMainosEventti;

    protected override void Start()
    {
        if (LahetaMainosEventti) Gamevents.Find(World)?.postEventID(ShownEvent);
        help?.SetActive(false);
    }

    protected override void Update()
    {
        if (help is null || help.ActiveSelf || odotaPaneelia is { ActiveInHierarchy: true }) return;
        if (World.DeviceStore.GetInt(SpellKeys.SweetOpittu) >= 1) return;
        help.SetActive(true);
        World.FindObjectOfType<CursorCapture>()?.Release();
    }

    public void Ymmarretty()
    {
        World.DeviceStore.SetInt(SpellKeys.SweetOpittu, 1);
        Remove();
    }

    public void Sulje() => Remove();

    private void Remove()
    {
        if (help is not null) World.Destroy(help);
        help = null;
        Enabled = false;
    }
}
