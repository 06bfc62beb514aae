
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.UI;

/// <summary>Runs the given drawing code in OnGui and optional code in Update.</summary>
public sealed class GuiProbe : Component
{
    public Action? Draw { get; set; }

    public Action? Tick { get; set; }

    protected internal override void OnGui() => Draw?.Invoke();

    protected internal override void Update() => Tick?.Invoke();
}

internal static class GuiHosts
{
    /// <summary>A host with one scene holding a single probe, loaded and started.</summary>
    public static HeadlessHost WithProbe(out GuiProbe probe, Action<SceneBuilder>? more = null)
    {
        var catalogue = new SceneCatalogue();
        GuiProbe? made = null;
        catalogue.Add("ui", b =>
        {
            b.Object("Probe").With<GuiProbe>(p => made = p);
            more?.Invoke(b);
        });
        var host = HeadlessHost.CreateTemporary(catalogue);
        host.LoadScene("ui");
        probe = made!;
        return host;
    }
}
